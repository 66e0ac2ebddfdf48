namespace Talvoran.Game;

/// <summary>One difficulty of survival; every list has an entry for each wave.</summary>
public sealed class SurData : ChallengeRow
{
    public List<int> enemynum = [];
    /// <summary>The index of the wave's <see cref="Attribute"/>.</summary>
    public List<int> enemyatt = [];
    public List<int> explist = [];
    public List<int> moneylist = [];
    /// <summary>Diamonds.</summary>
    public List<int> gemlist = [];
    /// <summary>The part that the wave may drop, or -1.</summary>
    public List<int> piecelist = [];
    /// <summary>That part's chance in percent.</summary>
    public List<int> gailvlist = [];
}
