namespace Talvoran.Game;

/// <summary>How a campaign level is named and marked for the player.</summary>
public static class LevelNames
{
    /// <summary>The island and the place on it, both from 1: level 13 is "3-2".</summary>
    public static string Number(int level) => $"{level / GameSize.LevelsPerIsland + 1}-{level % GameSize.LevelsPerIsland + 1}";

    /// <summary>The sprite for a level that is fought against planes (1), buildings (2) or warships (3).</summary>
    public static string? Mark(int kind, bool isLocked = false) => kind switch
    {
        1 => isLocked ? "ZY_biaoZhiFeiJiHui" : "ZY_biaoZhiFeiJi",
        2 => isLocked ? "ZY_biaoZhiJianZhuHui" : "ZY_biaoZhiJianZhu",
        3 => isLocked ? "ZY_biaoZhiZhanJianHui" : "ZY_biaoZhiZhanJian",
        _ => null,
    };
}
