namespace Talvoran.Content;

/// <summary>The drawing of a fighter, nose towards +z. Parts off the centre line are given for the right side only.</summary>
public sealed record PlaneDesign
{
    /// <summary>How far below the plane's origin its wheels touch the ground.</summary>
    public const float GearHeight = 2.1f;

    public required string Name { get; init; }

    public required Section[] Fuselage { get; init; }

    /// <summary>Air ducts and engine bays.</summary>
    public required Duct Intake { get; init; }

    /// <summary>Further closed bodies: tail booms, spines, shock cones.</summary>
    public Section[][] Fairings { get; init; } = [];

    public required Canopy Canopy { get; init; }

    public required Nozzle Nozzle { get; init; }

    public required Rib[] Wing { get; init; }

    /// <summary>From where to where along the span (x) the aileron runs.</summary>
    public required (float From, float To) Aileron { get; init; }

    /// <summary>An all-moving tailplane. A plane without one pitches with flaps inboard of its ailerons.</summary>
    public Rib[]? Tailplane { get; init; }

    public Rib[]? Canard { get; init; }

    public required Rib[] Fin { get; init; }

    public Rib[]? VentralFin { get; init; }

    /// <summary>The x of each pylon under the wing.</summary>
    public required float[] Pylons { get; init; }

    public bool HasTipRails { get; init; }

    public bool HasNoseProbe { get; init; }

    public required Livery Livery { get; init; }

    public float Nose => Fuselage[0].Z;

    /// <summary>Where the wing leaves the body.</summary>
    public Rib WingRoot
    {
        get
        {
            var z = Wing[0].Trail + 2;
            var (body, duct) = (Section.Between(Fuselage, z), Section.Between(Intake.Sections, z));
            return Rib.Between(Wing, MathF.Max(body.HalfWidth, duct.X + duct.HalfWidth));
        }
    }

    /// <summary>The span of the flaps that a plane without a tailplane pitches with.</summary>
    public (float From, float To) Elevon => (WingRoot.X + 0.1f, Aileron.From);

    /// <summary>The mouth of the right gun, at the front of the wing's root.</summary>
    public Vector3 Muzzle => WingRoot.At(0) + new Vector3(0.15f, 0.2f, 0.4f);

    /// <summary>The middle of the missile under the pylon at x.</summary>
    public Vector3 StoreAt(float x) => Rib.Between(Wing, x).At(0.36f) - new Vector3(0, 0.5f, 0);
}
