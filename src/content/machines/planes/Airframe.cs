/*
 * Builds a plane's geometry at one of three levels of detail, all from the same ribs and sections.
 * Hull is the main path: it joins the body, intake, wings and fins, then adds more or less
 * depending on the detail. At full detail the glass, tailplanes and flaps are left out of Hull and
 * come from Glass, Tailplane and Flap, so a caller must add them. Below that, Hull holds the glass
 * and tailplanes and its wings are uncut. The painter reads HingeShare too, so painted hinge lines
 * and real ones agree.
 */
namespace Talvoran.Content;

/// <summary>Turns a <see cref="PlaneDesign"/> into shapes, mapped onto the <see cref="LiverySheet"/>.</summary>
internal sealed class Airframe(PlaneDesign design, Detail detail)
{
    private const float CreaseDegrees = 52;
    private static readonly Color DuctShadow = Color.Hex(0x07090c);

    /// <summary>Everything that neither moves nor is see-through.</summary>
    public Shape Hull()
    {
        var hull = Body(design.Fuselage) + Both(Intake(), design.Intake.Sections[0].X)
            + LiverySheet.Planform(Wing().Paired()) + Fins();
        // A canard belongs to the hull at every level of detail, and a design without one adds
        // nothing.
        if (design.Canard is { } canard)
            hull += LiverySheet.Planform(Surface(canard).Paired());
        // Coarser planes are a single mesh, so the parts that are separate at full detail are
        // merged in here.
        if (detail != Detail.Full)
            hull += Tailplane(-1) + Tailplane(1) + LiverySheet.Plain(Glass());
        // The silhouette ends before the exhaust is built.
        if (detail == Detail.Far)
            return hull;

        var fittings = Both(PlaneFittings.Exhaust(design.Nozzle, detail), design.Nozzle.Start.X);
        if (detail == Detail.Full)
        {
            hull += Shape.Merge(design.Fairings.Select(fairing => Both(Body(fairing, slim: true), fairing[0].X)));
            fittings += PlaneFittings.Stores(design) + PlaneFittings.Cockpit(design) + PlaneFittings.Aerials(design);
            if (design.VentralFin is { } ventral)
                fittings += Surface(ventral).Painted(design.Livery.Underside).Paired();
        }
        // Fittings are gathered apart from the hull because they take the sheet's plain mapping
        // instead of a place in the livery.
        return hull + LiverySheet.Plain(fittings);
    }

    public Shape Glass()
    {
        // The detail sets the steps between sections and the points round each ring. Far takes the
        // keys 0, 2 and last, so there must be at least three canopy sections.
        var (steps, points) = detail switch { Detail.Full => (2, 12), Detail.Near => (1, 6), _ => (1, 4) };
        var keys = PlaneFittings.CanopySections(design);
        var sections = detail == Detail.Far ? [keys[0], keys[2], keys[^1]] : Section.Refine(keys, steps);
        var (sill, crown) = (keys[2].Waist, keys[2].Top);
        // The rings are closed, so Facing drops the faces that point down into the fuselage. The
        // tint runs from dark at the third section's waist to bright at its top.
        return Shapes.Loft([.. sections.Select(section => section.Ring(points))], capped: false)
            .Facing(normal => normal.Y > -0.2f).Smoothed(80)
            .Painted(p => Color.Lerp(design.Livery.Glass.Shaded(0.55f), design.Livery.Glass.Shaded(1.35f),
                Maths.InverseLerp(sill, crown, p.Y)));
    }

    /// <summary>The left (-1) or right (1) tailplane, or nothing.</summary>
    public Shape Tailplane(int side) =>
        design.Tailplane is { } ribs ? LiverySheet.Planform(Surface(ribs).Scaled(side, 1, 1)) : Shape.Empty;

    /// <summary>The hinged rear edge of the left (-1) or right (1) wing over a stretch of its span.</summary>
    public Shape Flap((float From, float To) span, int side) => LiverySheet.Planform(
        Aerofoil.Through(RibsOver(span.From, span.To), rib => [HingeShare(rib), 1]).Smoothed(8).Scaled(side, 1, 1));

    /// <summary>The share of a rib's chord at which flaps are hinged.</summary>
    public static float HingeShare(Rib rib) => 1 - MathF.Min(0.3f, 0.95f / rib.Chord);

    /// <summary>
    /// A part on the centreline (x 0) is returned as it is, since mirroring it would lay a second
    /// copy over the first.
    /// </summary>
    private static Shape Both(Shape right, float x) => x > 0 ? right.Paired() : right;

    /// <summary>
    /// Shares of the chord at which a surface gets its points. A hinged one stops at the hinge and
    /// leaves the rest to Flap. HingeShare gives 0.81 for a chord of 5 and 0.7 for a chord of 2,
    /// where the 0.3 limit applies.
    /// </summary>
    private float[] Cuts(Rib rib, bool hinged) => detail switch
    {
        Detail.Full when hinged => [0, 0.03f, 0.15f, 0.4f, HingeShare(rib)],
        Detail.Full => [0, 0.03f, 0.15f, 0.4f, HingeShare(rib), 1],
        Detail.Near => [0, 0.25f, 1],
        _ => [0, 1],
    };

    /// <summary>
    /// Far keeps just the corners of the first and last ribs, so kinks between them vanish. The
    /// result is one flat sheet, hence TwoSided.
    /// </summary>
    private Shape Surface(Rib[] ribs, bool hinged = false) => detail == Detail.Far
        ? Shapes.Polygon(ribs[0].At(0), ribs[^1].At(0), ribs[^1].At(1), ribs[0].At(1)).TwoSided()
        : Aerofoil.Through(ribs, rib => Cuts(rib, hinged)).Smoothed(CreaseDegrees);

    /// <summary>
    /// The strict comparisons keep a rib that lies exactly on an end from appearing twice. Ribs at
    /// 1, 3 and 5 cut from 2 to 5 give 2, 3 and 5.
    /// </summary>
    private Rib[] RibsOver(float from, float to) =>
        [Rib.Between(design.Wing, from), .. design.Wing.Where(rib => rib.X > from && rib.X < to), Rib.Between(design.Wing, to)];

    private Shape Wing()
    {
        if (detail != Detail.Full)
            return Surface(design.Wing);
        // Without a tailplane the cut starts at the elevon, so one stretch covers both elevon and
        // aileron. The three pieces meet at interpolated ribs.
        var (from, to) = (design.Tailplane is null ? design.Elevon.From : design.Aileron.From, design.Aileron.To);
        return Surface(RibsOver(design.Wing[0].X, from)) + Surface(RibsOver(from, to), hinged: true)
            + Surface(RibsOver(to, design.Wing[^1].X));
    }

    // Paired before mapping, so that the numbers read the right way round on both fins.
    private Shape Fins() => LiverySheet.Profile(Both(Surface(design.Fin), design.Fin[0].X), design.Fin);

    /// <summary>
    /// Far picks fuselage keys by index: six keys give 0, 2, 4 and 5. Fewer than three would be out
    /// of range, and with three or four an index repeats.
    /// </summary>
    private Section[] Stations(Section[] keys, bool slim) => detail switch
    {
        Detail.Full => Section.Refine(keys, slim ? 2 : 3),
        Detail.Near => keys,
        _ => slim ? [keys[0], keys[^1]] : [keys[0], keys[2], keys[keys.Length / 2 + 1], keys[^1]],
    };

    /// <summary>
    /// Steps in a quarter turn of a ring; a value of 1 makes the body four-sided.
    /// </summary>
    private int Quarter(bool slim) => detail switch { Detail.Full => slim ? 3 : 5, Detail.Near => 2, _ => 1 };

    private Shape Body(Section[] keys, bool slim = false) => Skin(Stations(keys, slim), Quarter(slim), (point, _) => point);

    /// <summary>
    /// The mouth is sheared about its centre, and the skin, lip and throat all go through Raked so
    /// that their edges meet. With a RakeUp of 0.5, a point 0.4 above the centre moves 0.2 forward
    /// and one 0.4 below moves 0.2 back.
    /// </summary>
    private Shape Intake()
    {
        var (duct, mouth) = (design.Intake, design.Intake.Sections[0]);
        var middle = new Vector3(mouth.X, (mouth.Top + mouth.Bottom) / 2, mouth.Z);
        Vector3 Raked(Vector3 point) =>
            point + Vector3.UnitZ * ((point.Y - middle.Y) * duct.RakeUp + (point.X - middle.X) * duct.RakeOut);

        var quarter = detail == Detail.Full ? 4 : Quarter(slim: true);
        // Row 0 is the mouth; the sections behind it stay upright.
        var skin = Skin(Stations(duct.Sections, slim: true), quarter, (point, row) => row == 0 ? Raked(point) : point);
        // Four quarters match the number of steps in the two halves of the skin, so the rim has
        // the same spacing.
        var rim = mouth.Ring(quarter * 4);
        // Share draws the rim towards the centre. A positive depth goes back into the duct, a
        // negative one forward.
        Vector3[] Inset(float share, float depth) =>
            [.. rim.Select(point => Raked(Vector3.Lerp(middle, point, share)) - Vector3.UnitZ * depth)];

        // A dark polygon closes the duct. At full detail it sits 0.06 back, level with the inner
        // edge of the lip.
        var throat = Shapes.Polygon(Inset(1, detail == Detail.Full ? 0.06f : 0)).InsideOut().Painted(DuctShadow);
        if (detail == Detail.Full)
        {
            // The lip rolls from the rim, forward by 0.07, then back inside. The first point is
            // appended to each ring so that the sheet closes.
            var lip = Shapes.Sheet([.. new[] { Inset(1, 0), Inset(0.93f, -0.07f), Inset(0.84f, 0.06f) }
                .Select(ring => ring.Append(ring[0]).Select(point => new Vertex(point, default, default)).ToArray())]);
            throat += lip.InsideOut().Smoothed(80).Painted(design.Livery.Underside);
        }
        return skin + LiverySheet.Plain(throat);
    }

    // The upper and lower halves are separate sheets, since they wear different paint.
    private static Shape Skin(Section[] sections, int quarter, Func<Vector3, int, Vector3> adjust)
    {
        // Angle 0 is the top of a section and π the bottom. Each half spans a quarter turn either
        // way, so a quarter of 5 gives 11 points. The texture position is taken after adjust, from
        // the point as it finally lies.
        Shape Half(float middle, Func<Section, Vector3, Vector2> uvAt) => Shapes.Sheet([.. sections.Select((section, row) =>
            Enumerable.Range(-quarter, quarter * 2 + 1).Select(i => section.At(middle + MathF.PI / 2 * i / quarter))
                .Select(point => adjust(point, row)).Select(point => new Vertex(point, default, uvAt(section, point)))
                    .ToArray())]);

        // Coarse rings turn more sharply from face to face, 45 degrees for a round one with a
        // quarter of 2, so they get a higher limit to stay smooth.
        return (Half(0, LiverySheet.OnBack) + Half(MathF.PI, LiverySheet.OnBelly)).Smoothed(quarter > 2 ? CreaseDegrees : 70);
    }
}
