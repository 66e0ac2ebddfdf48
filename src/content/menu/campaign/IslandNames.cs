namespace Talvoran.Content;

/// <summary>What the eight islands of the campaign are called.</summary>
public static class IslandNames
{
    public static readonly Phrase[] All =
    [
        new("翡翠湾", "EMERALD BAY"), new("珊瑚环礁", "CORAL ATOLL"), new("赤岩峡", "RED CANYON"), new("群星列岛", "STARRY ISLES"),
        new("金沙洲", "GOLDEN SANDS"), new("双子岛", "THE TWINS"), new("寒霜峰", "FROST PEAK"), new("烈焰山", "FIRE MOUNTAIN"),
    ];
}
