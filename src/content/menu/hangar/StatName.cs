namespace Talvoran.Content;

/// <summary>What a value of a plane or weapon is called.</summary>
internal sealed record StatName(string Glyph, Phrase Text)
{
    public static readonly StatName Health = new("health", new("生命", "HEALTH"));
}
