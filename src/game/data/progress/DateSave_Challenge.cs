namespace Talvoran.Game;

/// <summary>The saved attempts of one challenge mode.</summary>
public struct DateSave_Challenge
{
    /// <summary>The clock ticks from which attempts recover; empty when they never have.</summary>
    public string challengetime;
    /// <summary>Attempts left.</summary>
    public int challengenum;
}
