namespace Talvoran.Engine;

/// <summary>The one seeded source of chance for the rules.</summary>
public static class Dice
{
    private static Random rules = new(0);

    /// <summary>For what only a window shows, such as particles, so that drawing never changes a battle.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>A whole number from min up to but not including max; min when there is none.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? rules.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => rules.Between(min, max);

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    internal static void Reset(int seed) => (rules, Cosmetic) = (new(seed), new(~seed));
}
