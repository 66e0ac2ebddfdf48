namespace Talvoran.Game;

/// <summary>Which screen of the battle is on top.</summary>
public enum GameUIState
{
    loading,
    normal,
    pauselevel,
    pausetdm,
    pausedtb,
    pauseffa,
    pausesur,
    option,
    result,
    piece,
    rank,
    rate,

    /// <summary>The controls help.</summary>
    inter,

    /// <summary>The revive prompt.</summary>
    relive,
}
