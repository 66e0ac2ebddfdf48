using System.Globalization;

namespace Talvoran.Game;

/// <summary>A moment of the device clock in the saved progress, as decimal ticks; any other text reads as the default.</summary>
public sealed class SavedStamp(string key, string fallback)
{
    public string Value
    {
        get
        {
            var text = Prefs.GetString(key, fallback);
            var isNumber = long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks);
            return isNumber && ticks <= DateTime.MaxValue.Ticks ? text : fallback;
        }
        set => Prefs.SetString(key, value);
    }

    public void SetToNow() => Value = Clock.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture);
}
