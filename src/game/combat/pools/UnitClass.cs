namespace Talvoran.Game;

/// <summary>The three classes of unit, numbered as in <see cref="NpcData.npctype"/>.</summary>
public enum UnitClass
{
    Plane,
    Ship,
    Building,
}
