namespace Talvoran.Engine;

/// <summary>Where the preferences are kept between runs. Every value is an int or a string.</summary>
public interface IPreferenceFile
{
    Dictionary<string, object> Load();

    /// <summary>Replaces all that is kept, or nothing; false when it could not.</summary>
    bool TrySave(IReadOnlyDictionary<string, object> values);
}
