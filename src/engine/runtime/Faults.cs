namespace Talvoran.Engine;

/// <summary>
/// Keeps one component's exception from ending the game: it is logged once. In a scripted run it is fatal, and so is a
/// failed allocation, after which nothing can be trusted to go on.
/// </summary>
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
        catch (Exception fault) when (!Runtime.IsScripted && !IsOutOfMemory(fault))
        {
            if (Reported.Add($"{fault.GetType()}{fault.StackTrace}"))
                Log.Error(fault.ToString());
            return false;
        }
    }

    /// <summary>Whether the exception is a failed allocation, also where a task or a type's set-up has wrapped it.</summary>
    public static bool IsOutOfMemory(Exception? fault) => fault switch
    {
        null => false,
        OutOfMemoryException => true,
        AggregateException tasks => tasks.InnerExceptions.Any(IsOutOfMemory),
        _ => IsOutOfMemory(fault.InnerException),
    };

    internal static void Reset() => Reported.Clear();
}
