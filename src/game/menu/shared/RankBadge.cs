namespace Talvoran.Game;

/// <summary>Shows the badge of a military rank. The generals' badges are wider than the rest.</summary>
public static class RankBadge
{
    public const int FirstGeneral = 15;

    public static string SpriteName(int level) => Ranks.Badge(Math.Clamp(level, 1, Ranks.Names.Length));

    public static void Show(Sprite badge, int level) => Show(badge, level, new(40, 44), new(56, 48));

    public static void Show(Sprite badge, int level, Vector2 size, Vector2 generalSize)
    {
        badge.SpriteName = SpriteName(level);
        badge.Size = level < FirstGeneral ? size : generalSize;
    }
}
