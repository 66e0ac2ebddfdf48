namespace Talvoran.Playtest;

/// <summary>Choices for scripts that play at random. They draw from a source of their own, never from the game's.</summary>
internal static class Chance
{
    public static bool OneIn(this Random random, int cases) => random.Next(cases) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var draw = random.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (draw -= weight(choice)) < 0, choices[^1]);
    }
}
