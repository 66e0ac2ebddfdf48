namespace Talvoran.Content;

/// <summary>What the eight islands of the campaign are called.</summary>
public static class IslandNames
{
    public static readonly (string Chinese, string English)[] All =
    [
        ("翡翠湾", "EMERALD BAY"), ("珊瑚环礁", "CORAL ATOLL"), ("赤岩峡", "RED CANYON"), ("群星列岛", "STARRY ISLES"),
        ("金沙洲", "GOLDEN SANDS"), ("双子岛", "THE TWINS"), ("寒霜峰", "FROST PEAK"), ("烈焰山", "FIRE MOUNTAIN"),
    ];
}
