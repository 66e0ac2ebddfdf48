/*
 * Turns an island's height grid into helper grids of slope, shadow, crests, dryness, woods and
 * built ground, then colours pictures from them pixel by pixel. The constructor fills the grids in
 * order of need; afterwards they are only read. Each paint method hands Paint a resolution and a
 * colour function, and Paint runs that function over the rows in parallel, passing it a tiled
 * noise value. The point queries read the same grids, so whoever plants trees by them agrees with
 * the painted forest.
 */
using System.Runtime.CompilerServices;
using static Talvoran.Content.TerrainNoise;
using static Talvoran.Engine.Maths;

namespace Talvoran.Content;

/// <summary>Bakes all that is costly about an island's look into two pictures: one of its ground, one of its waters.</summary>
internal sealed class TerrainPainter
{
    private const int GroundPixelsPerCell = 5;
    private const int WaterPixelsPerCell = 2;
    /// <summary>
    /// Side of the square noise tile in pixels. The tile repeats every 51.2 cells in the ground
    /// picture but every 128 in the waters, which have fewer pixels to a cell.
    /// </summary>
    private const int GrainSize = 256;

    /// <summary>Surf reaches this far out from the waterline.</summary>
    private const float SurfWidth = 85;

    private static readonly Vector3 Surf = Vector3.One;
    private static readonly Vector3 Tarmac = Color.Hex(0x8E8A80).ToVector3();
    private static readonly Vector3 Snow = new(0.95f, 0.97f, 1);
    private static readonly Vector3 Lava = new(1, 0.36f, 0.06f);

    /// <summary>Small-scale noise, one value to a ground pixel: blotches in X, specks in Y, sunlit tree crowns in Z.</summary>
    private static readonly Vector3[] Grain = [.. Enumerable.Range(0, GrainSize * GrainSize).Select(GrainAt)];

    private readonly IslandPlan plan;
    private readonly HeightGrid heights, east, north, shadowTop, crest, dryness, woods, levelled, roads;

    /// <summary>
    /// The order matters: Ash reads crest, and WoodsAt reads the slopes, crest, levelled and roads,
    /// so woods has to be filled after all of these.
    /// </summary>
    public TerrainPainter(IslandPlan plan)
    {
        this.plan = plan;
        heights = plan.Heights;
        east = heights.Map((column, row) => heights.Slope(column, row).X);
        north = heights.Map((column, row) => heights.Slope(column, row).Y);
        shadowTop = heights.Map(ShadowTop);
        crest = heights.Map((column, row) => 0.6f * Prominence(column, row, 2) + 0.4f * Prominence(column, row, 6));
        levelled = OnLand(p => Relief.Inside(plan.Levelled, p));
        roads = OnLand(p => Relief.Inside(plan.Roads, p));
        dryness = OnLand(p => Fractal(p / 420, plan.Seed + 70, 3));
        woods = OnLand(WoodsAt);
    }

    /// <summary>The colour of the ground. Alpha is below 0.2 in the sea, and on land runs from shade (0.3) to full sun.</summary>
    public Image PaintGround() => Paint(GroundPixelsPerCell, Ground);

    /// <summary>Red is the root of the depth, green the sunlight, blue dark coral, and alpha the nearness of the shore.</summary>
    public Image PaintWaters() => Paint(WaterPixelsPerCell, Waters);

    /// <summary>The shallows and the surf as a picture of their own, for an island that is shown without a sea.</summary>
    public Image PaintShallows() => Paint(GroundPixelsPerCell, (p, grain) =>
    {
        var waters = Waters(p, grain);
        // Red is a square root, so 0.1 to 0.6 spans 1 to 36 percent of the ocean's depth.
        var color = Color.Lerp(Color.Hex(0x70E4D4), Color.Hex(0x1488B8), SmoothStep(0.1f, 0.6f, waters.R));
        // Fades the water out in a circle that touches the picture's sides, so that no straight
        // border shows.
        var rim = SmoothStep(0.5f, 0.4f, ((p - plan.Origin) / plan.Size - new Vector2(0.5f)).Length());
        // Leaving grain aside, in shallow water an alpha of 0.85 lies about 13 units offshore and
        // 0.62 about 32: foam is solid within the first and gone beyond the second.
        return Color.Lerp(
            color.Shaded(0.78f + 0.22f * waters.G), Color.White, SmoothStep(0.62f, 0.85f, waters.A + grain.Y * 0.15f))
            .WithAlpha(SmoothStep(0.8f, 0.25f, waters.R) * rim);
    });

    /// <summary>Above zero in a wood.</summary>
    public float Woods(Vector2 p) => woods.At(p);

    /// <summary>Neither built on, nor too steep or too high for a tree.</summary>
    public bool IsWild(Vector2 p) =>
        levelled.At(p) < -20 && Relief.Inside(plan.Clearings, p) < 0 && roads.At(p) < -14
            && heights.At(p) < plan.Climate.SnowLine && Ash(p, 0) == 0
        && new Vector2(east.At(p), north.At(p)).Length() < plan.Climate.Steepest;

    /// <summary>How squarely the ground faces the sun, from 0 to 1.</summary>
    public float Facing(Vector2 p) => FacingOf(new(east.At(p), north.At(p)));

    /// <summary>
    /// The shadow's edge is soft. With a shadow top of 50, a point is fully lit from height 58 up
    /// and fully dark from 24 down.
    /// </summary>
    public float Sunlight(Vector2 p, float height) => SmoothStep(-26, 8, height - shadowTop.At(p));

    private Image Paint(int pixelsPerCell, Func<Vector2, Vector3, Color> colorAt)
    {
        // Grid points are the corners of cells, so 101 columns make 100 cells and 500 ground
        // pixels.
        int width = (heights.Columns - 1) * pixelsPerCell, height = (heights.Rows - 1) * pixelsPerCell;
        var pixels = new uint[width * height];
        // One colour serves all cells at ocean depth, which saves most of the work at sea. It is
        // taken at the plan's origin, so that corner must itself be open sea.
        var openSea = colorAt(plan.Origin, default).Pack();
        // Each row writes its own stretch of the array, so no lock is needed as long as the colour
        // function only reads shared state.
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                // Samples the middle of the pixel: at 5 pixels to a cell, pixel 7 lies 1.5 cells
                // from the origin.
                var p = plan.Origin + new Vector2(x + 0.5f, y + 0.5f) * (heights.Spacing / pixelsPerCell);
                pixels[y * width + x] = heights[x / pixelsPerCell, y / pixelsPerCell] <= -Relief.OceanDepth
                    ? openSea
                    : colorAt(p, Grain[y % GrainSize * GrainSize + x % GrainSize]).Pack();
            }
        });
        return new(width, height, pixels);
    }

    /// <summary>
    /// Lays the ground down in layers, each over the last: grass, sand, rock, forest, snow, lawns
    /// and roads, surf, lava. Moving a layer changes what covers what. Light is kept out of the
    /// colour and goes into alpha.
    /// </summary>
    [MethodImpl(Baking.Hot)]
    private Color Ground(Vector2 p, Vector3 grain)
    {
        var (climate, height) = (plan.Climate, heights.At(p));
        if (height < -1)
            return Color.White.WithAlpha(0);

        var (slope, ridge) = (new Vector2(east.At(p), north.At(p)), crest.At(p));
        var steepness = slope.Length();
        // Roughen bends the slope for the lighting further down, while steepness keeps the grid's
        // own value, so fine rills do not alter it. Below height 6 the strength is zero and
        // beaches stay smooth.
        var rill = Roughen(p, ref slope, MathF.Min(steepness, 0.9f) * SmoothStep(6, 30, height));

        var color = Mix(climate.Grass.ToVector3(), climate.Meadow, 0.35f + dryness.At(p) * 0.8f + grain.X * 0.3f + ridge * 2.5f);
        color *= 1 + grain.Y * 0.06f;
        // Slope counts as height here. Without grain, ground at height 6 is pure sand at a slope
        // of 0.2 (6.8) but has none at 0.6 (8.4).
        color = Mix(color, climate.Sand, SmoothStep(8.2f, 7, height + grain.X * 1.6f + steepness * 4));

        var ash = Ash(p, grain.X + rill);
        var bare = steepness + rill * 0.22f + grain.X * 0.16f + ridge * 0.9f + SmoothStep(300, 560, height) * 0.4f;
        // Steep ground near the waterline turns to rock even where the climate's limit for
        // steepness would leave it green.
        var wavewashed = SmoothStep(22, 8, height) * SmoothStep(0.5f, 1, steepness);
        var rock = MathF.Max(SmoothStep(-0.14f, 0.14f, bare + wavewashed * 2 - climate.Steepest), ash);
        // The noise runs fast with height and slowly sideways, which gives nearly level bands in
        // the stone.
        var band = 0.5f + 0.7f * Smooth(new(height / 17, (p.X + p.Y) / 700), plan.Seed);
        var stone = Mix(Mix(climate.Rock.ToVector3(), climate.Strata, band), Climate.Ashen.Rock, ash * 0.9f);
        color = Lerp(color, stone * (1 + rill * 0.14f + grain.Y * 0.1f), rock);

        var wooded = SmoothStep(-0.03f, 0.04f, woods.At(p) + grain.X * 0.17f + grain.Z * 0.07f - rill * 0.08f) * (1 - rock);
        color = Lerp(color, climate.Forest.ToVector3() * (1 + grain.Z * 0.3f + grain.X * 0.22f + dryness.At(p) * 0.2f), wooded);
        // Steep ground holds snow less: a slope of 1 needs 25 more height than level ground for
        // the same white.
        color = Lerp(color, Snow, SmoothStep(0, 30, height - climate.SnowLine + grain.X * 40 - rill * 40 - steepness * 25));
        color = Cultivate(color, p);

        // Hollows see less of the sky.
        color *= Math.Clamp(1 + ridge * 1.1f + rill * 0.06f, 0.76f, 1.1f);
        color = Lerp(color, Surf, SmoothStep(1, 0.2f, height) * SmoothStep(0.5f, 0.2f, steepness));

        var sun = Clamp01(FacingOf(slope) + wooded * grain.Z * 0.2f) * Sunlight(p, height);
        foreach (var volcano in plan.Volcanoes)
        {
            // Lava is mixed in after the sunlight is known and pulls it to 1, so it stays bright
            // in a crater's shadow.
            var molten = SmoothStep(0.075f, 0.04f, volcano.Distance(p) / volcano.Radius + grain.X * 0.03f);
            (color, sun) = (Lerp(color, Lava * (1 + grain.Z * 0.4f), molten), Lerp(sun, 1, molten));
        }

        // The second term lets the shore fade into the sea: it gives 0.2 at height -0.25 and
        // passes 1 just above height 1, from where the sunlight alone decides.
        return new(color.X, color.Y, color.Z, MathF.Min(0.3f + 0.7f * sun, 0.2f + (height + 0.25f) * 0.6f));
    }

    /// <summary>
    /// Carries the erosion on below the size of a cell, in light alone. Gives the rills' height in about -1..1.
    /// </summary>
    [MethodImpl(Baking.Hot)]
    private float Roughen(Vector2 p, ref Vector2 slope, float strength)
    {
        // Gentle ground skips the noise. This also keeps a zero slope away from the normalizing
        // below.
        if (strength < 0.04f)
            return 0;
        var height = 0f;
        // The finer pass starts from the slope the coarser one has bent, so small rills branch off
        // the large ones.
        foreach (var size in (ReadOnlySpan<float>)[58, 25])
        {
            var across = new Vector2(-slope.Y, slope.X).Normalized();
            var cut = Gullies(p / size, across, plan.Seed + (int)size);
            slope += across * (cut.Y * strength * 0.5f);
            height += cut.X * strength * size / 58;
        }

        return height;
    }

    /// <summary>Mown stripes on the levelled ground, and the roads.</summary>
    [MethodImpl(Baking.Hot)]
    private Vector3 Cultivate(Vector3 color, Vector2 p)
    {
        var lawn = SmoothStep(-10, 90, levelled.At(p));
        if (lawn > 0)
        {
            // Floor keeps the stripes even across zero: x = -10 falls in stripe -1 and x = 10 in
            // stripe 0, where a plain cast would put both in 0.
            var mown =
                Mix(plan.Climate.Grass.ToVector3(), plan.Climate.Meadow, (int)MathF.Floor(p.X / 48) % 2 == 0 ? 0.25f : 0.55f);
            color = Lerp(color, mown, lawn * 0.6f);
        }

        // The grid is good enough to rule out distant roads cheaply. Near one, the exact distance
        // is measured again, because the tarmac's edge is only 5 units wide.
        if (roads.At(p) < -IslandPlan.Spacing)
            return color;
        var onRoad = Relief.Inside(plan.Roads, p);
        return Lerp(Mix(color, plan.Climate.Sand, SmoothStep(-10, 0, onRoad) * 0.6f), Tarmac, SmoothStep(-3, 2, onRoad));
    }

    /// <summary>
    /// Takes the strongest volcano instead of a sum, so overlapping ones stay within 1. Ash is full
    /// inside half the radius and gone past 0.66; crests lose it sooner and hollows keep it longer.
    /// </summary>
    private float Ash(Vector2 p, float ragged)
    {
        var ash = 0f;
        foreach (var volcano in plan.Volcanoes)
            ash = MathF.Max(
                ash, SmoothStep(0.66f, 0.5f, volcano.Distance(p) / volcano.Radius + ragged * 0.1f + crest.At(p) * 0.7f));
        return ash;
    }

    [MethodImpl(Baking.Hot)]
    private Color Waters(Vector2 p, Vector3 grain)
    {
        var depth = -heights.At(p);
        // Depth over slope estimates the distance to the waterline: depth 3 on a slope of 0.1 is
        // 30 units, a surf of about 0.65. The floor of 0.045 keeps a flat seabed from dividing by
        // zero.
        var offshore = depth / MathF.Max(new Vector2(east.At(p), north.At(p)).Length(), 0.045f);
        var coral = SmoothStep(0.1f, 0.45f, grain.X + grain.Y * 0.25f + dryness.At(p) * 0.7f) * SmoothStep(3, 8, depth);
        var surf = (1 - offshore / SurfWidth) * SmoothStep(45, 20, depth);
        // The root spends more of the red channel on shallow water: a quarter of the ocean's depth
        // already gives 0.5.
        return new(MathF.Sqrt(Clamp01(depth / Relief.OceanDepth)), Sunlight(p, 6), coral * SmoothStep(34, 14, depth), surf);
    }

    /// <summary>
    /// Adds up what favours and hinders trees. Moderate slopes and hollows gain; crests, cliffs,
    /// beaches, heights and ash lose.
    /// </summary>
    private float WoodsAt(Vector2 p)
    {
        var height = heights.At(p);
        var steepness = new Vector2(east.At(p), north.At(p)).Length();
        var cover =
            plan.Climate.Woods - 0.52f + 0.5f * Fractal(p / 520, plan.Seed + 80, 4) - MathF.Min(crest.At(p), 0.15f) * 1.5f;
        cover += 0.22f * SmoothStep(0.1f, 0.45f, steepness) - SmoothStep(-0.1f, 0.45f, steepness - plan.Climate.Steepest) * 0.6f;
        cover -= SmoothStep(13, 6, height) + SmoothStep(290, 520, height) * 0.6f + Ash(p, 0);
        // Caps the cover by the distance to built or cleared ground, so woods thin out towards it:
        // 22 units away the cap is 0, 35 units away 0.1.
        return MathF.Min(
            cover, MathF.Min(-MathF.Max(levelled.At(p), Relief.Inside(plan.Clearings, p)) - 22, -roads.At(p) - 14) / 130);
    }

    /// <summary>The height below which a place lies in the shadow of the land between it and the sun.</summary>
    [MethodImpl(Baking.Hot)]
    private float ShadowTop(int column, int row)
    {
        const float Reach = 900, Nothing = -60;
        if (heights[column, row] <= -Relief.OceanDepth)
            return Nothing;
        var (p, top) = (heights.PlaceOf(column, row), Nothing);
        // Scaled to a horizontal length of 1, so that Y is the sun ray's rise for each unit of
        // ground.
        var sunward = Skies.ToSun / Skies.ToSun.Flat().Length();
        // Steps grow with distance (30, 45, 61.5), as far land needs less detail. Land 100 high at
        // 150 units, under a ray rising 0.5 a unit, shades everything below 25.
        for (var distance = 30f; distance < Reach; distance += 12 + distance * 0.1f)
            top = MathF.Max(top, heights.At(p.X + sunward.X * distance, p.Y + sunward.Z * distance) - sunward.Y * distance);
        return top;
    }

    /// <summary>Above zero on a crest, below in a hollow.</summary>
    private float Prominence(int column, int row, int reach)
    {
        var around = heights[column - reach, row] + heights[column + reach, row]
            + heights[column, row - reach] + heights[column, row + reach];
        // Dividing by the run makes it a slope, so both reaches can be blended: 6 above the
        // neighbours' mean over a run of 60 is 0.1.
        return (heights[column, row] - around / 4) / (reach * heights.Spacing);
    }

    /// <summary>
    /// Skips the costly functions in the deep sea. There -100 reads as far from any road or
    /// levelled ground, and as no wood.
    /// </summary>
    private HeightGrid OnLand(Func<Vector2, float> valueAt) =>
        heights.Map((column, row) => heights[column, row] > -Relief.OceanDepth ? valueAt(heights.PlaceOf(column, row)) : -100);

    /// <summary>
    /// Ground edge-on to the sun still gets 0.14, and full light is reached from a dot product of
    /// about 0.82.
    /// </summary>
    private static float FacingOf(Vector2 slope) =>
        Clamp01(Vector3.Dot(Vector3.Normalize(new(-slope.X, 1, -slope.Y)), Skies.ToSun) * 1.05f + 0.14f);

    private static Vector3 Mix(Vector3 from, Color to, float t) => Lerp(from, to.ToVector3(), t);

    /// <summary>
    /// Each scale is passed again as the noise's last argument so that the tile's opposite edges
    /// meet without a seam.
    /// </summary>
    private static Vector3 GrainAt(int index)
    {
        var p = new Vector2(index % GrainSize, index / GrainSize) / GrainSize;
        var crown = Cells(p * 64, 3, 64);
        var lit = crown.X * Skies.ToSun.X + crown.Y * Skies.ToSun.Z - crown.XY().LengthSquared() * 1.6f + crown.Z * 0.7f;
        return new(Fractal(p * 16, 1, 3, 16), Smooth(p * 128 + new Vector2(0.5f), 2, 128), lit);
    }
}
