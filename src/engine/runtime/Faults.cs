namespace Talvoran.Engine;

/// <summary>Keeps one component's exception from ending the game: it is logged once. In a scripted run it is fatal.</summary>
public static class Faults
{
    private static readonly HashSet<string> Reported = [];

    /// <returns>False when the call threw.</returns>
    public static bool Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
            return true;
        }
        catch (Exception fault) when (!Runtime.IsScripted)
        {
            if (Reported.Add($"{fault.GetType()}{fault.StackTrace}"))
                Log.Error(fault.ToString());
            return false;
        }
    }

    internal static void Reset() => Reported.Clear();
}
