namespace Talvoran.Engine;

/// <summary>The sky, fog and light of a scene. Every scene starts with a fresh one.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current { get; internal set; } = new();

    public Material? Sky { get; set; }

    public Color FogColor { get; set; } = new(0.83f, 0.85f, 0.9f);

    /// <summary>The sky straight above, as shiny surfaces mirror it; towards the horizon it turns into the fog.</summary>
    public Color ZenithColor { get; set; } = new(0.22f, 0.45f, 0.82f);

    public float FogStart { get; set; } = 5000;

    /// <summary>The distance from which there is only fog.</summary>
    public float FogEnd { get; set; } = 16000;

    /// <summary>The unit vector that points at the sun.</summary>
    public Vector3 ToSun { get; set; } = new Vector3(0.5f, 0.62f, 0.6f).Normalized();

    public Color SunColor { get; set; } = Color.White;

    /// <summary>The light that reaches upward faces in the shade.</summary>
    public Color SkyLight { get; set; } = new(0.5f, 0.58f, 0.7f);

    /// <summary>The light that reaches downward faces.</summary>
    public Color GroundLight { get; set; } = new(0.28f, 0.34f, 0.4f);

    internal static void Reset() => Current = new();
}
