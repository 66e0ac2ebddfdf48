namespace Talvoran.Game;

/// <summary>The nineteen military ranks and the experience between them.</summary>
public static class Ranks
{
    /// <summary>The experience that leads from each rank to the next.</summary>
    public static readonly int[] Steps =
        [160, 307, 1010, 1502, 1983, 3866, 4892, 5882, 6837, 10549, 15364, 13926, 15291, 16573, 22399, 19154, 20167, 21095];

    /// <summary>Each rank's name with its English, which also names its badge.</summary>
    public static readonly Phrase[] Names =
    [
        new("列兵", "Airman Basic"), new("二等兵", "Airman"), new("一等兵", "Airman First Class"), new("上等兵", "Senior Airman"),
        new("中士", "Staff Sergeant"), new("上士", "Technical Sergeant"), new("三级军士长", "Master Sergeant"),
        new("一级军士长", "Chief Master Sergeant"), new("少尉", "Second Lieutenant"), new("中尉", "First Lieutenant"),
        new("上尉", "Captain"), new("少校", "Major"), new("中校", "Lieutenant Colonel"), new("上校", "Colonel"),
        new("准将", "Brigadier General"), new("少将", "Major General"), new("中将", "Lieutenant General"), new("上将", "General"),
        new("五星上将", "General of the Air Force"),
    ];

    private static readonly string[] Badges = [.. Names.Select((name, index) => $"{index + 1}.{name.English}")];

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
            name = Name(index + 1),
            curexp = rest,
            maxexp = isTop ? 0 : Steps[index],
            nextname = isTop ? null : Name(index + 2),
        };
    }

    /// <summary>The name of a rank from 1 to 19, with its English in the capitals of the English lines.</summary>
    public static Phrase Name(int level) => Names[level - 1].InCapitals();
}
