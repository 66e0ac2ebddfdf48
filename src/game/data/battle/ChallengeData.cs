namespace Talvoran.Game;

/// <summary>The entry terms and the pay of one challenge difficulty.</summary>
public sealed class ChallengeData
{
    /// <summary>The campaign level that the player must have reached.</summary>
    public int openlevel;
    public int energy;
    public int exp;
    public int diamond;
    public int money;
    public DropItem dropitem = new();
    /// <summary>Experience for a loss.</summary>
    public int falseexp;
    /// <summary>Coins for a loss.</summary>
    public int falsemoney;
}
