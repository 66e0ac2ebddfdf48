namespace Talvoran.Content;

/// <summary>A levelled disc of land: the pad of a base, or an outpost. Its plots are free for units to stand on.</summary>
public sealed class Site
{
    /// <summary>Every plot has this much free, flat ground around it.</summary>
    public const float PlotRadius = 65;

    private Site(string name, Vector3 centre, float radius, int ringPlots, float ringRadius)
    {
        Name = name;
        Centre = centre;
        Radius = radius;
        Plots =
        [
            centre,
            .. Enumerable.Range(0, ringPlots)
                .Select(i => centre + Rotations.Euler(0, 360f * i / ringPlots, 0).Apply(Vector3.UnitZ) * ringRadius),
        ];
    }

    public string Name { get; }

    /// <summary>The middle of the disc, at the height of its ground.</summary>
    public Vector3 Centre { get; }

    public float Radius { get; }

    /// <summary>The centre first, then a ring that starts in the north and goes clockwise.</summary>
    public IReadOnlyList<Vector3> Plots { get; }

    /// <summary>Nine plots, with room outside them for the base's own buildings.</summary>
    public static Site Pad(string name, Vector3 centre) => new(name, centre, 380, 8, 190);

    /// <summary>Five plots.</summary>
    public static Site Outpost(string name, Vector3 centre) => new(name, centre, 200, 4, 130);
}
