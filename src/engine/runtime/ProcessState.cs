namespace Talvoran.Engine;

/// <summary>
/// Lets one process run the game many times. A type with statics that outlive a scene hands over, from its
/// static constructor, the method that gives them their first values.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Calls <paramref name="reset"/> now and at the start of every later run.</summary>
    public static void Track(Action reset)
    {
        Resets.Add(reset);
        reset();
    }

    internal static void Reset()
    {
        // A reset may touch a type that then adds its own.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
