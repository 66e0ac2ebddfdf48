namespace Talvoran.Game;

/// <summary>Anything that is fitted to a plane.</summary>
public abstract class Equipment : Unlockable
{
    /// <summary>The lowest <see cref="plane_buy.level"/> that can carry it.</summary>
    public int planelevel;
}
