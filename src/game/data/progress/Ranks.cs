namespace Talvoran.Game;

/// <summary>The nineteen military ranks and the experience between them.</summary>
public static class Ranks
{
    /// <summary>The experience that leads from each rank to the next.</summary>
    public static readonly int[] Steps =
        [160, 307, 1010, 1502, 1983, 3866, 4892, 5882, 6837, 10549, 15364, 13926, 15291, 16573, 22399, 19154, 20167, 21095];

    public static readonly string[] Names =
    [
        "列兵", "二等兵", "一等兵", "上等兵", "中士", "上士", "三级军士长", "一级军士长", "少尉", "中尉",
        "上尉", "少校", "中校", "上校", "准将", "少将", "中将", "上将", "五星上将",
    ];

    public static readonly string[] EnglishNames =
    [
        "Airman Basic", "Airman", "Airman First Class", "Senior Airman", "Staff Sergeant", "Technical Sergeant",
        "Master Sergeant", "Chief Master Sergeant", "Second Lieutenant", "First Lieutenant", "Captain", "Major",
        "Lieutenant Colonel", "Colonel", "Brigadier General", "Major General", "Lieutenant General", "General",
        "General of the Air Force",
    ];

    private static readonly string[] Badges = [.. EnglishNames.Select((name, index) => $"{index + 1}.{name}")];

    /// <summary>The name of the badge sprite of a rank from 1 to 19.</summary>
    public static string Badge(int level) => Badges[level - 1];

    public static expdata For(int experience)
    {
        var index = 0;
        var rest = experience;
        while (index < Steps.Length && rest >= Steps[index])
            rest -= Steps[index++];

        var isTop = index == Steps.Length;
        return new expdata
        {
            allexp = experience,
            level = index + 1,
            name = Names[index],
            curexp = rest,
            maxexp = isTop ? 0 : Steps[index],
            nextname = isTop ? null : Names[index + 1],
        };
    }

    /// <summary>A rank's name in English capitals, as captions show it.</summary>
    public static string EnglishFor(string name) =>
        EnglishNames.ElementAtOrDefault(Array.IndexOf(Names, name))?.ToUpperInvariant() ?? name;
}
