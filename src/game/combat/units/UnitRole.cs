namespace Talvoran.Game;

/// <summary>How one kind of unit moves, fights and goes down. It serves both sides.</summary>
public abstract class UnitRole
{
    public Unit Unit { get; internal set; } = null!;

    protected Node Node => Unit.Node;

    /// <summary>Once in each life, where the unit has been placed.</summary>
    public virtual void SetUp() { }

    /// <summary>At every spawn.</summary>
    public abstract void Equip(Attribute values);

    public abstract void Update();

    public abstract void UpdateWreck();
}
