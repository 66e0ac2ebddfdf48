namespace Talvoran.Content;

/// <summary>What a value of a plane or weapon is called.</summary>
internal sealed record StatName(string Glyph, string Chinese, string English)
{
    public static readonly StatName Health = new("health", "生命", "HEALTH");
}
