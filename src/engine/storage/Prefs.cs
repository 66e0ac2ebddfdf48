namespace Talvoran.Engine;

/// <summary>The preference store. All that a step changes is committed together at its end.</summary>
public static class Prefs
{
    private const int RetrySteps = 2 * Clock.StepsPerSecond;

    // Counted in calls rather than by the clock, so that the check goes on while a card holds the game.
    private const int HoldCheckCalls = Clock.StepsPerSecond;

    private static Dictionary<string, object> values = [];
    private static IPreferenceFile? file;
    private static bool hasChanged;
    private static long retryAtStep;
    private static int callsToHoldCheck;

    public static IReadOnlyDictionary<string, object> Values => values;

    /// <summary>From a write that failed until one lands; meanwhile what changes is kept only in memory.</summary>
    public static bool IsFailing { get; private set; }

    /// <summary>
    /// False while this copy may not write at all: another copy holds the folder, or the folder takes no writes. Nothing
    /// is lost until something changes, but nothing would be saved either.
    /// </summary>
    public static bool IsHolding { get; private set; } = true;

    /// <summary>Damage found in the save, until the player has been told of it.</summary>
    public static SaveDamage? Damage { get; private set; }

    /// <summary>A missing value and one of the wrong type read as the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int number ? number : fallback;

    /// <inheritdoc cref="GetInt"/>
    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static bool Has(string key) => values.ContainsKey(key);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        values.Clear();
        hasChanged = true;
    }

    /// <summary>The player has read what <see cref="Damage"/> said.</summary>
    public static void DismissDamage() => Damage = null;

    /// <summary>Writes any changes now. After a failure they are kept and tried again.</summary>
    public static void Commit()
    {
        if (!hasChanged)
            return;
        hasChanged = file is not null && !file.TrySave(values);
        IsFailing = hasChanged;
        retryAtStep = hasChanged ? Clock.StepCount + RetrySteps : 0;
        TakeDamage();
    }

    internal static void CommitIfDue()
    {
        if (--callsToHoldCheck <= 0)
            CheckHold();
        if (Clock.StepCount >= retryAtStep)
            Commit();
    }

    internal static void Open(IPreferenceFile? source)
    {
        (file, values, hasChanged, IsFailing, retryAtStep, Damage) = (source, source?.Load() ?? [], false, false, 0, null);
        (IsHolding, callsToHoldCheck) = ((source?.Hold() ?? SaveHold.Held) != SaveHold.NotHeld, HoldCheckCalls);
        TakeDamage();
    }

    /// <summary>
    /// Once the folder is held again, all is written at once: whatever lies there now was written by another copy, or
    /// nothing does, after the folder was removed.
    /// </summary>
    private static void CheckHold()
    {
        callsToHoldCheck = HoldCheckCalls;
        if (file is null)
            return;
        var (wasHolding, hold) = (IsHolding, file.Hold());
        IsHolding = hold != SaveHold.NotHeld;
        if (hold == SaveHold.TakenAgain || IsHolding && !wasHolding)
            (hasChanged, retryAtStep) = (true, 0);
        TakeDamage();
    }

    private static void TakeDamage()
    {
        if (file?.TakeDamage() is { } found)
            Damage = Damage is { } earlier ? earlier.And(found) : found;
    }

    private static void Set(string key, object value)
    {
        hasChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
