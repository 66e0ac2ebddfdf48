namespace Talvoran.Engine;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Opaque where the alpha is at least a half, absent elsewhere.</summary>
    Cutout,
    Alpha,
    Additive,
}
