namespace Talvoran.Game;

/// <summary>The two kinds of projectile.</summary>
public enum BULLET_TYPE
{
    bullet,
    missile,
}
