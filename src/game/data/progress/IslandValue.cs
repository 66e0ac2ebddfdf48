namespace Talvoran.Game;

/// <summary>The saved number of an island: a million once it is open, and below that a digit of stars for each level.</summary>
public static class IslandValue
{
    private const int OpenMark = 1_000_000;
    private static readonly int[] Places = [1, 10, 100, 1_000, 10_000, 100_000];

    public static bool IsOpen(int value) => value >= OpenMark;

    public static int Opened(int value) => value % OpenMark + OpenMark;

    /// <summary>The stars of the island's level at <paramref name="position"/>, 0 to 5.</summary>
    public static int StarsAt(int value, int position) => value / Places[position] % 10;

    public static int WithStars(int value, int position, int stars) =>
        value + (stars - StarsAt(value, position)) * Places[position];

    public static int Stars(int value)
    {
        var stars = 0;
        for (var position = 0; position < Places.Length; position++)
            stars += StarsAt(value, position);
        return stars;
    }

    /// <summary>The nearest value that play could have produced.</summary>
    public static int Repair(int value)
    {
        var sound = IsOpen(value) ? OpenMark : 0;
        for (var position = 0; position < Places.Length; position++)
            sound += Math.Clamp(StarsAt(value, position), 0, GameSize.StarsPerLevel) * Places[position];
        return sound;
    }
}
