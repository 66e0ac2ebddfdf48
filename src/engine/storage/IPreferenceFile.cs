namespace Talvoran.Engine;

/// <summary>Where the preferences are kept between runs. Every value is an int or a string.</summary>
public interface IPreferenceFile
{
    Dictionary<string, object> Load();

    /// <summary>Replaces all that is kept, or nothing; false when it could not.</summary>
    bool TrySave(IReadOnlyDictionary<string, object> values);

    /// <summary>
    /// Whether this copy of the game may write now. Asked about once a second, so it must be cheap; where another copy
    /// or the disk stands in the way, it tries again each time.
    /// </summary>
    SaveHold Hold() => SaveHold.Held;

    /// <summary>The game found the value under the key of another type than it reads it as, and cannot use it.</summary>
    void Unusable(string key)
    {
    }

    /// <summary>What was found damaged or in the way, and done about it, since the last time this was asked.</summary>
    SaveDamage? CollectDamage() => null;
}
