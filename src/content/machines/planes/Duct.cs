namespace Talvoran.Content;

/// <summary>
/// An engine's air duct, open at its first section. The mouth's edge moves forward by <paramref name="RakeUp"/> per
/// unit of height and by <paramref name="RakeOut"/> per unit of width.
/// </summary>
public sealed record Duct(float RakeUp, float RakeOut, Section[] Sections);
