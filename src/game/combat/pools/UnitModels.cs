namespace Talvoran.Game;

/// <summary>The templates of the computer-controlled units, by class and model number.</summary>
public static class UnitModels
{
    public const int Headquarters = 2;

    private static readonly string[] Folders = ["Planes", "Ships", "Building"];

    private static readonly string[][] Names =
    [
        ["F22", "F2000"],
        ["smallship", "bigship", "mujian"],
        ["hgtw", "bunker", "zhihuibu", "Xinhaota", "LeiDa", "fangzi1", "fangzi2", "seabuild1", "seabuild2"],
    ];

    public static int Count(UnitClass unitClass) => Names[(int)unitClass].Length;

    /// <summary>The template's resource path; null for a model number that does not exist.</summary>
    public static string? Path(UnitClass unitClass, int model, bool isFriendly) => model >= 0 && model < Count(unitClass)
        ? $"{Folders[(int)unitClass]}/{Names[(int)unitClass][model]}_{(isFriendly ? "Fri" : "AI")}"
        : null;
}
