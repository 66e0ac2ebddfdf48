namespace Talvoran.Game;

/// <summary>One number of the saved progress, read so that a damaged save still gives a value that the game can use.</summary>
public sealed class SavedInt(string key, Func<int, int> repair, int fallback)
{
    public string Key => key;

    public int Default => fallback;

    public int Value
    {
        get => repair(Prefs.GetInt(key, fallback));
        set => Prefs.SetInt(key, repair(value));
    }

    /// <summary>An amount: a value out of range becomes the nearest one in range.</summary>
    public static SavedInt Amount(string key, int fallback, int min, int max) =>
        new(key, value => Math.Clamp(value, min, max), fallback);

    /// <summary>An index or a state: a value out of range means nothing, so it becomes the default.</summary>
    public static SavedInt Choice(string key, int fallback, int min, int max) =>
        new(key, value => value >= min && value <= max ? value : fallback, fallback);

    public static SavedInt Flag(string key, int fallback) => Choice(key, fallback, 0, 1);

    /// <summary>Adds without overflowing, and returns the new value.</summary>
    public int Add(int amount)
    {
        Value = int.CreateSaturating((long)Value + amount);
        return Value;
    }

    /// <summary>The amount can be added in full, so that what is bought for it is not lost to the saved maximum.</summary>
    public bool HasRoomFor(int amount)
    {
        var wanted = (long)Value + amount;
        return wanted is >= int.MinValue and <= int.MaxValue && repair((int)wanted) == wanted;
    }

    /// <summary>Takes the amount away, unless there is less than that.</summary>
    public bool Spend(int amount)
    {
        if (Value < amount)
            return false;
        Add(-amount);
        return true;
    }

    /// <summary>Keeps the larger of the saved value and this one, and returns it.</summary>
    public int Raise(int value)
    {
        if (value > Value)
            Value = value;
        return Value;
    }
}
