namespace Talvoran.Game;

/// <summary>A pack of missile lures.</summary>
public sealed class weapon_miss : Equipment
{
    public int num;
}
