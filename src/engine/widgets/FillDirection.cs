namespace Talvoran.Engine;

/// <summary>The way in which a partly filled sprite grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>Around the centre, from twelve o'clock.</summary>
    Clockwise,
}
