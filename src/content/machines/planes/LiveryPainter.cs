/*
 * Draws the whole texture of a plane in one pass. Paint scales the drawing to the requested size
 * and runs Sheet, which clips to the back, the belly and each fin in turn and moves the origin
 * there. Back and Belly share Wings and Surface, while Fin has a layout of its own. Everything
 * goes through one painter and later strokes cover earlier ones, so the order of calls is part of
 * the design: base colours first, then panels and dirt, then markings.
 */
namespace Talvoran.Content;

/// <summary>
/// Paints a plane's <see cref="LiverySheet"/>. Panels and markings are placed from the design's own ribs and sections,
/// so they fit every airframe. Drawing is in world units, with y running from the nose to the tail.
/// </summary>
internal sealed class LiveryPainter
{
    private const float SeamWidth = 0.032f;
    private static readonly Color Seam = Color.Hex(0x0c1016, 0.42f);
    private static readonly Color Rivet = Color.Hex(0x0c1016, 0.24f);
    private static readonly Color Grime = Color.Hex(0x0a0d12, 0.4f);
    private static readonly Color Cockpit = Color.Hex(0x15181d);

    private readonly Painter painter;
    private readonly PlaneDesign design;
    private readonly Livery livery;

    private LiveryPainter(Painter painter, PlaneDesign design) =>
        (this.painter, this.design, livery) = (painter, design, design.Livery);

    /// <summary>
    /// Sheet draws in the coordinates of LiverySheet.Size. A texture of half that size is scaled by
    /// 0.5, so the layout stays the same at any resolution.
    /// </summary>
    public static Image Paint(PlaneDesign design, int size) => Painter.Paint(size, size, Color.White,
        painter => painter.At(default, new((float)size / LiverySheet.Size), 0, new LiveryPainter(painter, design).Sheet));

    /// <summary>
    /// Looks straight down: height is dropped and z is negated, so (2, 1, -3) becomes (2, 3).
    /// </summary>
    private static Vector2 Plan(Vector3 point) => new(point.X, -point.Z);

    private void Sheet()
    {
        const float column = LiverySheet.SideColumn, row = LiverySheet.FinRowHeight, scale = LiverySheet.PixelsPerUnit;
        // Within clips, so strokes that run past a region's edge, as many here do on purpose,
        // can't spill into its neighbour.
        painter.Within(0, 0, column, LiverySheet.Size, () => painter.At(LiverySheet.BackOrigin, new(scale), 0, Back));
        painter.Within(column, 2 * row, LiverySheet.WhiteColumn - column, LiverySheet.Size,
            () => painter.At(LiverySheet.BellyOrigin, new(LiverySheet.BellyPixelsPerUnit), 0, Belly));
        foreach (var side in new[] { 1, -1 })
        {
            painter.Within(column, side > 0 ? 0 : row, LiverySheet.Size - column, row,
                () => painter.At(LiverySheet.FinOrigin(side), new(scale), 0, () => Fin(side)));
        }
    }

    private void Back()
    {
        // Drawn outside BothSides, so that scattered patterns differ between left and right.
        CamouflagePainter.Paint(painter, livery, new(7, 10));
        painter.BothSides(() =>
        {
            Wings(accented: true);
            BodyPanels();
            Shading();
            Nose();
        });

        // The badge lies 47% of the way from wing root to tip. Its size is a fifth of the chord
        // there, up to 0.72: a chord of 3 gives 0.6.
        var badge = Rib.Between(design.Wing, Maths.Lerp(design.WingRoot.X, design.Wing[^1].X, 0.47f));
        var (at, size) = (Plan(badge.At(0.48f)), MathF.Min(0.72f, badge.Chord * 0.2f));
        // The roundel goes on the left wing and the number on the right. Both are outside
        // BothSides, which would mirror the digits.
        Roundel(at with { X = -at.X }, size);
        painter.Number(livery.Marking, livery.Number, at, size * 1.25f);
        var cheek = Section.Between(design.Fuselage, design.Canopy.Front - 0.5f);
        var flank = LiverySheet.Unrolled(cheek, cheek.At(1.15f));
        // The numbers beside the cockpit are turned opposite ways so that each runs along its own
        // flank.
        painter.Number(livery.Marking, livery.Number, new(flank, -cheek.Z), 0.34f, -90);
        painter.Number(livery.Marking, livery.Number, new(-flank, -cheek.Z), 0.34f, 90);
    }

    /// <summary>
    /// Draws from the centreline outwards on the positive side, without BothSides.
    /// </summary>
    private void Belly()
    {
        painter.Fill(livery.Underside);
        Wings(accented: false);
        for (var z = design.Nose - 3; z > -9; z -= 1.3f)
            Panel(new(0, -z), new(1.9f, -z), new(1.9f, 1.3f - z), new(0, 1.3f - z));
        // Ends 2.1 units behind the nose tip, as the radome on the back does: with Nose at 8 both
        // stop at y -5.9. Change the two together.
        painter.Box(livery.Radome, -1, -design.Nose - 1, 3, 3.1f);
        painter.Glow(Grime, Plan(design.Nozzle.Start), new(1.6f, 3));
        Roundel(Plan(Rib.Between(design.Wing, design.Wing[^1].X * 0.68f).At(0.5f)), 0.55f);
    }

    private void Wings(bool accented)
    {
        Surface(design.Wing, design.WingRoot.X, 5, accented);
        // OfType drops the null entries, so a plane without a tailplane or canard is skipped.
        foreach (var ribs in new[] { design.Tailplane, design.Canard }.OfType<Rib[]>())
            Surface(ribs, ribs[0].X + 0.3f, 2, accented);
    }

    /// <summary>
    /// Paints one wing-like surface from a given x to its tip, split along the span into equal
    /// bays. Positions along the chord are shares, 0 at the front edge and 1 at the rear, so
    /// details follow sweep and taper.
    /// </summary>
    private void Surface(Rib[] ribs, float from, int bays, bool accented)
    {
        var tip = ribs[^1].X;
        // Returns a line along the span, through interpolated ribs at both ends and the real ribs
        // strictly between them, so that it bends where the surface does.
        Vector2[] Edge(float inner, float outer, Func<Rib, float> share) =>
            [.. ribs.Where(rib => rib.X > inner && rib.X < outer).Prepend(Rib.Between(ribs, inner))
                .Append(Rib.Between(ribs, outer))
                .Select(rib => Plan(rib.At(share(rib))))];
        // Goes out along the front and returns along the back; without the reversal the outline
        // would cross itself.
        Vector2[] Area(float inner, float outer, Func<Rib, float> front, Func<Rib, float> back) =>
            [.. Edge(inner, outer, front), .. Enumerable.Reverse(Edge(inner, outer, back))];
        // The front strip is 0.45 units deep but at most 16% of the chord: a chord of 5 gives
        // 0.09, a chord of 2 gives 0.16.
        static float Slat(Rib rib) => MathF.Min(0.16f, 0.45f / rib.Chord);
        // Reaches 3% beyond both edges so that no camouflage shows along them.
        void Band(Color color, float inner, float outer) => painter.Polygon(color, Area(inner, outer, _ => -0.03f, _ => 1.03f));

        painter.Polygon(livery.Underside.WithAlpha(0.55f), Area(from, tip, _ => -0.02f, Slat));
        if (accented)
        {
            // For a surface from 1 to 6 the width is 0.85: the accent covers 5.15 to 6, and the
            // thin stripe about 4.85 to 5.02, leaving a gap between them.
            var width = (tip - from) * 0.17f;
            Band(livery.Accent, tip - width, tip);
            painter.Line(livery.Accent, 0.15f, Plan(ribs[^1].At(0)), Plan(ribs[^1].At(1)));
            Band(livery.Marking, tip - width * 1.35f, tip - width * 1.15f);
        }
        for (var bay = 0; bay < bays; bay++)
        {
            // Bay 2 of 5 covers 0.4 to 0.6 of the span. Each bay has a panel on either side of 42%
            // chord.
            var (inner, outer) = (Maths.Lerp(from, tip, (float)bay / bays), Maths.Lerp(from, tip, (bay + 1f) / bays));
            Panel(Area(inner, outer, Slat, _ => 0.42f));
            Panel(Area(inner, outer, _ => 0.42f, Airframe.HingeShare));
            var streak = Rib.Between(ribs, painter.Scatter(inner, outer));
            painter.Glow(Grime.WithAlpha(0.2f), Plan(streak.At(0.75f)), new(0.14f, streak.Chord * 0.3f));
        }
        painter.Polygon(Grime.WithAlpha(0.1f), Area(from, tip, Airframe.HingeShare, _ => 1));
        // Uses the share at which Airframe cuts the wing, so the painted seam falls on the real
        // hinge.
        painter.Line(Seam, SeamWidth * 1.6f, Edge(from, tip, Airframe.HingeShare));
        Rivets(Edge(from, tip, _ => 0.3f));
        Rivets(Edge(from, tip, _ => 0.56f));
    }

    private void BodyPanels()
    {
        // Finds where a point of the fuselage skin lies on the sheet. The angle is measured from
        // the top, so π/2 is the side.
        Vector2 Skin(float z, float radians)
        {
            var section = Section.Between(design.Fuselage, z);
            return new(LiverySheet.Unrolled(section, section.At(radians)), -z);
        }

        const float bay = 1.25f;
        // Starts where the radome ends and stops half a unit behind the nozzle's start. With Nose
        // at 8 and the nozzle at -6 that gives nine bays.
        for (var z = design.Nose - 2.1f; z - bay > design.Nozzle.Start.Z - 0.5f; z -= bay)
        {
            Panel(Skin(z, 0.3f), Skin(z, 0.85f), Skin(z - bay, 0.85f), Skin(z - bay, 0.3f));
            // Runs half a unit past the side so that the seam reaches the edge of the back's skin.
            painter.Line(Seam, SeamWidth, new(0, -z), Skin(z, MathF.PI / 2) + new Vector2(0.5f, 0));
            Rivets(new(0, 0.12f - z), Skin(z - 0.12f, MathF.PI / 2));
            var hatch = Skin(z - 0.35f, painter.Scatter(0.4f, 1.2f));
            painter.Frame(Seam, SeamWidth * 0.8f, hatch.X, hatch.Y, 0.22f, painter.Scatter(0.25f, 0.6f));
        }

        var back = -design.Canopy.Back;
        // Starts 0.1 from the centre, so mirroring makes a pair of stripes with a gap between
        // them.
        painter.Box(livery.Accent, 0.1f, back + 0.2f, 0.11f, 4.4f);
        for (var slat = 0; slat < 6; slat++)
            painter.Box(Cockpit.WithAlpha(0.7f), 0.5f, back + 2.7f + slat * 0.12f, 0.36f, 0.06f);

        var mouth = design.Intake.Sections[0];
        var warning = Skin(design.Canopy.Back + 1.3f, 1.15f);
        painter.Polygon(livery.Accent, warning + new Vector2(-0.1f, -0.15f), warning + new Vector2(-0.1f, 0.15f),
            warning + new Vector2(0.14f, 0));
        // Marks the intake 0.75 units behind its mouth, but not for one on the centreline or one
        // whose top is at or below height 0.
        if (mouth.X > 0 && mouth.Top > 0)
            painter.Box(livery.Accent, mouth.X - 0.1f, 0.75f - mouth.Z, mouth.HalfWidth + 0.9f, 0.16f);
    }

    // Shadows where parts meet are painted in: the renderer casts none.
    private void Shading()
    {
        var (root, fin) = (design.WingRoot, design.Fin[0]);
        painter.Glow(Grime.WithAlpha(0.25f), Plan(root.At(0.55f)), new(0.45f, root.Chord * 0.62f));
        // The shadow moves outwards by a tenth of the fin's x, which is nothing for a fin on the
        // centreline.
        painter.Glow(Grime, Plan(fin.At(0.55f)) + new Vector2(fin.X * 0.1f, 0), new(0.7f, fin.Chord * 0.7f));
        painter.Glow(Color.Hex(0x241f1c, 0.9f), Plan(design.Nozzle.Start), new(1.5f, 1.7f));
    }

    private void Nose()
    {
        var canopy = design.Canopy;
        painter.Box(livery.Radome, -0.02f, -design.Nose - 1, 2.5f, 3.1f);
        painter.Box(livery.Marking.WithAlpha(0.7f), 0, 2.1f - design.Nose, 2.5f, 0.06f);
        // A dark patch from one unit ahead of the canopy to 0.9 behind its front, widening from
        // 0.12 to the canopy's half width.
        painter.Polygon(Cockpit.WithAlpha(0.85f), new(-0.02f, -canopy.Front - 1), new(0.12f, -canopy.Front - 1),
            new(canopy.HalfWidth, 0.9f - canopy.Front), new(-0.02f, 0.9f - canopy.Front));
        var sections = Section.Refine(PlaneFittings.CanopySections(design), 2);
        // Follows the canopy's sections but a little wider, so a dark border shows round the
        // glass.
        painter.Polygon(Cockpit,
            [new(-0.02f, -canopy.Front), .. sections.Select(s => new Vector2(s.HalfWidth * 1.2f + 0.04f, -s.Z)),
            new(-0.02f, -canopy.Back)]);
    }

    private void Fin(int side)
    {
        var (root, tip, middle) = (design.Fin[0], design.Fin[^1], LiverySheet.FinMiddle(design.Fin));
        var height = tip.Y - root.Y;
        // The side flips x, so the two fins are drawn as mirror images while their numbers are
        // not. Up the fin is negative y, with the root at 0.
        Vector2 On(Rib rib, float share) => new((rib.At(share).Z - middle) * side, root.Y - rib.Y);
        // Measures height between the last two ribs, not from the root, so the fin needs at least
        // two.
        Vector2 At(float up, float share) => On(Rib.Lerp(design.Fin[^2], tip, up), share);

        CamouflagePainter.Paint(painter, livery with { Pattern = Camouflage.Splinters, Ground = livery.Second }, new(3, 4));
        // A 60% wash of the second colour mutes the splinters beneath it.
        painter.Fill(livery.Second.WithAlpha(0.6f));
        painter.Line(livery.Underside.WithAlpha(0.55f), 0.4f, [.. design.Fin.Select(rib => On(rib, 0))]);
        // Covers the top fifth of the fin: with a height of 3 it ends at y -2.4, and the stripe
        // below starts at -2.31.
        painter.Box(livery.Accent, -4, -height - 1, 8, 1 + height * 0.2f);
        painter.Box(livery.Marking, -4, -height * 0.77f, 8, height * 0.035f);
        // The outline goes to 110% of the chord, so its rear seam falls off the fin and just the
        // front one shows as the rudder's hinge.
        Panel(At(0.05f, 0.76f), At(0.72f, 0.76f), At(0.72f, 1.1f), At(0.05f, 1.1f));
        Panel(At(0.05f, 0.14f), At(1, 0.14f), At(1, 0.76f), At(0.05f, 0.76f));
        Rivets(At(0, 0.22f), At(1, 0.22f));
        Roundel(At(0.53f, 0.46f), height * 0.125f);
        painter.Number(Color.White, livery.Number, At(0.19f, 0.48f), height * 0.15f);
        painter.Fade(Grime.WithAlpha(0), Grime, -4, -0.7f, 8, 1);
    }

    // Each panel gets a tone of its own, as metal does that was painted at different times.
    private void Panel(params Vector2[] outline)
    {
        // The sign chooses white or black and the size is the opacity, at most 7%. The first
        // corner is repeated below to close the seam.
        var tone = painter.Scatter(-0.07f, 0.07f);
        painter.Polygon((tone > 0 ? Color.White : Color.Black).WithAlpha(MathF.Abs(tone)), outline);
        painter.Line(Seam.WithAlpha(0.28f), SeamWidth, [.. outline, outline[0]]);
    }

    private void Rivets(params Vector2[] line) => painter.Dashes(Rivet, 0.03f, 0.035f, 0.09f, line);

    private void Roundel(Vector2 centre, float radius)
    {
        // Largest disc first: the accent leaves a white ring, and at 0.8 of the radius the swift's
        // wing tips reach about 0.85, inside the accent.
        painter.Disc(Color.White, centre, radius * 1.1f);
        painter.Disc(livery.Accent, centre, radius * 0.95f);
        painter.At(centre, new(radius * 0.8f), 0, () => Swift(Cockpit));
    }

    // The air arm's badge: a swift, climbing.
    private void Swift(Color color) => painter.Polygon(color, new(0, -1), new(0.22f, -0.35f), new(1, 0.35f), new(0.2f, 0.1f),
        new(0.34f, 0.95f), new(0, 0.55f), new(-0.34f, 0.95f), new(-0.2f, 0.1f), new(-1, 0.35f), new(-0.22f, -0.35f));
}
