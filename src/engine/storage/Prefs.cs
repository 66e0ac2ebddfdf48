namespace Talvoran.Engine;

/// <summary>The preference store. All that a step changes is committed together at its end.</summary>
public static class Prefs
{
    private const int RetrySteps = 2 * Clock.StepsPerSecond;

    private static Dictionary<string, object> values = [];
    private static IPreferenceFile? file;
    private static bool hasChanged;
    private static long retryAtStep;

    public static IReadOnlyDictionary<string, object> Values => values;

    /// <summary>From a write that failed until one lands; meanwhile what changes is kept only in memory.</summary>
    public static bool IsFailing { get; private set; }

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

    /// <summary>Writes any changes now. After a failure they are kept and tried again.</summary>
    public static void Commit()
    {
        if (!hasChanged)
            return;
        hasChanged = file is not null && !file.TrySave(values);
        IsFailing = hasChanged;
        retryAtStep = hasChanged ? Clock.StepCount + RetrySteps : 0;
    }

    internal static void CommitIfDue()
    {
        if (Clock.StepCount >= retryAtStep)
            Commit();
    }

    internal static void Open(IPreferenceFile? source) =>
        (file, values, hasChanged, IsFailing, retryAtStep) = (source, source?.Load() ?? [], false, false, 0);

    private static void Set(string key, object value)
    {
        hasChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
