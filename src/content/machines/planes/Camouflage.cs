namespace Talvoran.Content;

/// <summary>How the three colours of a <see cref="Livery"/> are laid out.</summary>
public enum Camouflage
{
    Blotches,
    Splinters,
    Pixels,
    Stripes,
    Chevrons,
}
