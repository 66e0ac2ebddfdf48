namespace Talvoran.Playtest;

/// <summary>A save that lasts as long as the object, to start a run from and to restart it on.</summary>
public sealed class MemoryPreferenceFile(Dictionary<string, object>? values = null) : IPreferenceFile
{
    public Dictionary<string, object> Values { get; private set; } = values ?? [];

    public object this[string key]
    {
        get => Values[key];
        set => Values[key] = value;
    }

    public Dictionary<string, object> Load() => new(Values);

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        Values = new(values);
        return true;
    }
}
