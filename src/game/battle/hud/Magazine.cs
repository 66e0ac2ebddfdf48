namespace Talvoran.Game;

/// <summary>One weapon's rounds and their counter on the HUD. Spent rounds come back once its button is left alone.</summary>
/// <param name="label">Shows the count.</param>
/// <param name="gauge">Shows the count as a share.</param>
/// <param name="setFiring">Sets the plane's fire flag of this weapon.</param>
public sealed class Magazine(Label label, Sprite? gauge = null, Action<bool>? setFiring = null)
{
    // The rest, in seconds, before rounds start to come back.
    private const float recintertime = 1;

    private static readonly NumberTexts<string> CountTexts = new(999, count => $"{count}");

    public int Count { get; private set; }

    public int Max { get; private set; }

    public bool IsHeld { get; private set; }

    public bool IsRefilling { get; private set; }

    /// <summary>Since the button was released or the count changed, while the refill has not begun.</summary>
    public float RestSeconds { get; private set; }

    /// <summary>Spent so far on the round that is coming back.</summary>
    public float RoundSeconds { get; private set; }

    public float SecondsPerRound { get; private set; }

    public void Load(int max, float fillSeconds = 0)
    {
        (Count, Max, SecondsPerRound) = (max, max, max == 0 ? 0 : fillSeconds / max);
        Add(0);
    }

    public void Hold(bool isHeld)
    {
        (IsHeld, IsRefilling, RestSeconds, RoundSeconds) = (isHeld, false, 0, 0);
        setFiring?.Invoke(isHeld && Count > 0);
    }

    public void Add(int rounds)
    {
        (Count, RestSeconds, RoundSeconds) = (Math.Clamp(Count + rounds, 0, Max), 0, 0);
        label.Text = CountTexts[Count];
        gauge?.Fill = (float)Count / Max;
        if (Count == 0)
            setFiring?.Invoke(false);
    }

    public void Refill()
    {
        if (IsHeld || Count == Max)
            return;
        if (!IsRefilling)
            IsRefilling = (RestSeconds += Clock.Delta) >= recintertime;
        else if ((RoundSeconds += Clock.Delta) > SecondsPerRound)
            Add(1);
    }
}
