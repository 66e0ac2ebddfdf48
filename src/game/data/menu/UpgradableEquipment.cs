namespace Talvoran.Game;

/// <summary>Equipment whose values grow over ten upgrade levels.</summary>
public abstract class UpgradableEquipment : Equipment
{
    public const int Levels = 10;

    /// <summary>The coins that it costs to reach each level.</summary>
    public int[] levelupgold = new int[Levels];
}
