namespace Talvoran.Content;

/// <summary>The two skies, the clouds that stand under them, and the sun.</summary>
public static class Skies
{
    /// <summary>
    /// The islands' shadows are baked for this sun, which stands low enough in the south-east to be seen in level flight.
    /// </summary>
    public static readonly Vector3 ToSun = Rotations.Euler(-27, 132, 0).Apply(Vector3.UnitZ);

    public static readonly Material Clear = new SkyMaterial
    {
        Zenith = Color.Hex(0x1C5CC0),
        Low = Color.Hex(0x74B2EE),

        Heaps = Color.White,
    };

    public static readonly Material Overcast = new SkyMaterial
    {
        Zenith = Color.Hex(0x343E52),
        Low = Color.Hex(0xB4BCC8),
        IsOvercast = true,
        Heaps = new(0.7f, 0.71f, 0.75f, 0.9f),
    };

    private static readonly LensFlare.Ghost[] Ghosts =
    [
        new(0, 0.62f, new(1, 0.94f, 0.8f, 0.9f), EffectSheet.Star),
        new(0.42f, 0.05f, new(1, 0.75f, 0.35f, 0.26f), EffectSheet.Iris),
        new(0.62f, 0.11f, new(0.45f, 1, 0.6f, 0.12f), EffectSheet.Iris),
        new(0.8f, 0.03f, new(1, 1, 0.8f, 0.4f), EffectSheet.Lamp),
        new(1.35f, 0.08f, new(0.5f, 0.7f, 1, 0.24f), EffectSheet.Iris),
        new(1.6f, 0.16f, new(1, 0.55f, 0.4f, 0.14f), EffectSheet.Iris),
        new(1.95f, 0.3f, new(0.55f, 0.8f, 1, 0.18f), EffectSheet.Ring),
    ];

    private static readonly Material Glare = new()
    {
        Texture = EffectSheet.Texture,
        Blend = BlendMode.Additive,
        Unlit = true,
        IgnoresDepth = true,
        IgnoresFog = true,
    };

    /// <summary>Puts a scene out of doors, in clear weather: sky, light, clouds and sea. Gives the sea's visual.</summary>
    public static MeshVisual Open(Node scene)
    {
        var air = Atmosphere.Current;
        (air.Sky, air.ToSun, air.FogEnd) = (Clear, ToSun, 20000);
        (air.SkyLight, air.GroundLight) = (new(0.64f, 0.68f, 0.75f), new(0.36f, 0.42f, 0.48f));
        scene.AddChild("clouds").Add(new CloudField());
        return scene.AddChild(Seas.Build()).Require<MeshVisual>();
    }

    internal static Node BuildSun()
    {
        var node = new Node("sun");
        node.Add(new SunController { curflare = node.Add(new LensFlare(Glare, Ghosts)) });
        return node;
    }
}
