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
    /// Whether this copy may write at all, as last looked; never <see cref="SaveHold.Reacquired"/>. While it may not, nothing
    /// is lost until something changes, but nothing would be saved either.
    /// </summary>
    public static SaveHold Holding { get; private set; } = SaveHold.Held;

    /// <summary>False while another copy holds the folder, has saved there since, or the folder takes no writes.</summary>
    public static bool IsHolding => Holding == SaveHold.Held;

    /// <summary>Damage found in the save, until the player has been told of it.</summary>
    public static SaveDamage? Damage { get; private set; }

    /// <summary>A missing value and one of the wrong type read as the fallback; the file is told of the second.</summary>
    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) switch
    {
        int number => number,
        null => fallback,
        _ => Unusable(key, fallback),
    };

    /// <inheritdoc cref="GetInt"/>
    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) switch
    {
        string text => text,
        null => fallback,
        _ => Unusable(key, fallback),
    };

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

        // The notice, and the word on quitting, say why.
        if (IsFailing)
            CheckHold();
        CollectDamage();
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
        (Holding, callsToHoldCheck) = (WithoutReacquired(source?.Hold() ?? SaveHold.Held), HoldCheckCalls);
        CollectDamage();
    }

    /// <summary>
    /// Once the folder is held again, all is written at once: the save there is still the one this copy last read or
    /// wrote, as the file has made sure, or there is none, after the folder was removed.
    /// </summary>
    private static void CheckHold()
    {
        callsToHoldCheck = HoldCheckCalls;
        if (file is null)
            return;
        var (wasHolding, hold) = (IsHolding, file.Hold());
        Holding = WithoutReacquired(hold);
        if (hold == SaveHold.Reacquired || IsHolding && !wasHolding)
            (hasChanged, retryAtStep) = (true, 0);
        CollectDamage();
    }

    /// <summary>The hold as it lasts: one that was just taken again is held, once the store has written all at once.</summary>
    private static SaveHold WithoutReacquired(SaveHold hold) => hold == SaveHold.Reacquired ? SaveHold.Held : hold;

    private static void CollectDamage()
    {
        if (file?.CollectDamage() is { } found)
            Damage = Damage is { } earlier ? earlier.And(found) : found;
    }

    private static T Unusable<T>(string key, T fallback)
    {
        file?.Unusable(key);
        return fallback;
    }

    private static void Set(string key, object value)
    {
        hasChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
