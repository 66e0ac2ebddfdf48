namespace Talvoran.Content;

/// <summary>The face of a button and the colours of what stands on it.</summary>
public sealed record ButtonStyle(string Face, Color Ink, Color SoftInk)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new("button-primary", Theme.OnAmber, Theme.OnAmber.WithAlpha(0.8f));

    public static readonly ButtonStyle Secondary = new("button-secondary", Theme.Text, Theme.Cyan);
    public static readonly ButtonStyle Disabled = new("button-disabled", Theme.Muted, Theme.Muted);
}
