/*
 * Computes an island's height grid in two passes over its points. The first gives each point a
 * rough height from the plan and seeded noise alone: signed distances to the drawn forms choose
 * sea bed or land, mountains, crags and volcanoes raise it, and the canyon is cut last. The second
 * needs the finished rough grid, since erosion reads slopes from neighbouring points, and it
 * levels the pads afterwards so that no gully crosses them.
 */
using System.Runtime.CompilerServices;
using static Talvoran.Content.TerrainNoise;
using static Talvoran.Engine.Maths;

namespace Talvoran.Content;

/// <summary>Turns an island's plan into heights: coast and sea bed, mountains, the canyon, erosion, and last the pads.</summary>
internal static class Relief
{
    public const float OceanDepth = 60;

    /// <summary>Beyond this distance from any shore the sea bed is flat, and no noise need be spent on it.</summary>
    private const float ShelfReach = 1000;

    /// <summary>Levelled ground stays level this far past its radius, so that no cell of it is tilted.</summary>
    private const float LevelMargin = 1.5f * IslandPlan.Spacing;

    /// <summary>
    /// Called through plan.Heights, whose lazy value waits for the result, so nothing below may
    /// read that property.
    /// </summary>
    public static HeightGrid Raise(IslandPlan plan)
    {
        var grid = new HeightGrid(
            plan.Origin, plan.Chunks.East * IslandPlan.ChunkCells + 1, plan.Chunks.North * IslandPlan.ChunkCells + 1,
            IslandPlan.Spacing);
        var rough = grid.Map((column, row) => Shape(plan, grid.PlaceOf(column, row)));
        return rough.Map((column, row) => Level(plan, grid.PlaceOf(column, row), Erode(rough, column, row, plan.Seed)));
    }

    /// <summary>How far inside the nearest of the forms a point lies; negative outside them all.</summary>
    [MethodImpl(Baking.Hot)]
    public static float Inside(Landform[] forms, Vector2 p)
    {
        // With no forms the answer stays this far outside, which switches off the bays, reefs or
        // canyon a plan lacks, yet leaves a finite number to reckon with.
        var deepest = -1e5f;
        foreach (var form in forms)
            deepest = MathF.Max(deepest, form.Inside(p));
        return deepest;
    }

    [MethodImpl(Baking.Hot)]
    private static float Shape(IslandPlan plan, Vector2 p)
    {
        float levelled = Inside(plan.Levelled, p), crags = Inside(plan.Crags, p);
        if (MathF.Max(MathF.Max(Inside(plan.Land, p), Inside(plan.Reefs, p)), MathF.Max(levelled, crags)) < -ShelfReach)
            return -OceanDepth;

        // Fractal adds 1 to the seed per octave, so the offsets are spaced to keep the noises'
        // ranges apart; a new noise needs an unused range or it would echo another.
        var seed = plan.Seed;
        var bend = new Vector2(Fractal(p / 900, seed, 4), Fractal(p / 900, seed + 10, 4));
        var bent = p + bend * 230;
        // Cuts the bays out of the land with a rounded join: 200 inside the land and 50 inside a
        // bay gives -50, which is sea.
        var inland = -SmoothMax(-Inside(plan.Land, bent), Inside(plan.Bays, p + bend * 70), 120);
        var lobes = SmoothStep(-0.45f, 0.7f, Fractal(p / 560, seed + 15, 3));
        inland = SmoothMax(inland, levelled + 70 + lobes * 300 - MathF.Max(0, Inside(plan.Bays, p) + 160), 120);

        // Within 40 units of a crag the sea counts as no more than 40 offshore, so the water
        // around it is shallow.
        var height = inland < 0
            ? SeaBed(plan, p, bent, MathF.Max(inland, MathF.Min(crags, -40)))
            : 10 * (1 - MathF.Exp(-inland / 70)) + SmoothStep(60, 520, inland) * (30 + 34 * Fractal(p / 520, seed + 20, 3));
        if (inland > 0)
            height += Mountains(plan, p, p + bend * 120) * SmoothStep(0, 300, inland);
        // A crag's skirt falls 0.3 per unit, so about 200 units out it has sunk to the ocean floor
        // and no longer matters.
        if (crags > -200)
            height = MathF.Max(height, Crags(plan, p, p + bend * 50));
        foreach (var volcano in plan.Volcanoes)
            height += Cone(volcano.Distance(p + bend * 40) / volcano.Radius) * volcano.Height * SmoothStep(0, 160, inland);
        return MathF.Min(height, CanyonWall(plan, p));
    }

    [MethodImpl(Baking.Hot)]
    private static float SeaBed(IslandPlan plan, Vector2 p, Vector2 bent, float inland)
    {
        var offshore = -inland / (270 + 150 * Smooth(p / 800, plan.Seed + 30));
        // Offshore is in shelf widths: at 1 the depth is 13 + 5.4 = 18.4, at 2 it is 66, held to
        // 60 below. A reef can only make it shallower.
        var depth = 13 * offshore + 40 * SmoothStep(0.7f, 2, offshore);
        var bank = SmoothStep(-380, 160, Inside(plan.Reefs, bent));
        if (bank > 0)
            depth = MathF.Min(depth, Lerp(OceanDepth, 9 + 8 * Fractal(p / 480, plan.Seed + 31, 3), bank));

        // The shelf must have ended where the grid does.
        var fromEdge = Vector2.Min(p - plan.Origin, plan.Origin + plan.Size - p);
        return -Lerp(OceanDepth, MathF.Min(depth, OceanDepth), SmoothStep(0, 260, MathF.Min(fromEdge.X, fromEdge.Y)));
    }

    [MethodImpl(Baking.Hot)]
    private static float Mountains(IslandPlan plan, Vector2 p, Vector2 bent)
    {
        var height = 0f;
        foreach (var mountain in plan.Mountains)
        {
            var rise = Clamp01(mountain.Inside(bent) / mountain.Radius);
            // Flanks steepen inwards: halfway in, the rise is 0.34 of the height. Taking the
            // larger keeps overlapping mountains from piling up.
            height = MathF.Max(height, mountain.Height * rise * (0.35f + 0.65f * rise));
        }

        return height > 0 ? height * (0.55f + 0.55f * Ridged(p / 760, plan.Seed + 40, 3)) : 0;
    }

    [MethodImpl(Baking.Hot)]
    private static float Crags(IslandPlan plan, Vector2 p, Vector2 bent)
    {
        var height = -OceanDepth;
        var rough = Fractal(p / 210, plan.Seed + 50, 2);
        foreach (var crag in plan.Crags)
        {
            var inside = crag.Inside(bent) + rough * MathF.Min(45, crag.Radius * 0.25f);
            // 78 percent of the rise happens across this wall, the rest evenly up to the middle
            // line. A radius of 200 gives 150; one of 400 is capped at 260.
            var wall = MathF.Min(crag.Radius * 0.75f, 260);
            var rise = 0.78f * SmoothStep(-0.1f * wall, wall, inside) + 0.22f * Clamp01(inside / crag.Radius);
            height = MathF.Max(height, rise * crag.Height * (1 + 0.1f * rough) + MathF.Min(inside * 0.3f, 0));
        }

        return height;
    }

    /// <summary>A volcano's profile, from the middle of its crater (0) to its foot (1).</summary>
    private static float Cone(float distance)
    {
        const float Rim = 0.15f;
        var flank = Clamp01((1 - distance) / (1 - Rim));
        // Both branches give 1 at the rim, so they meet there; the crater floor lies at 0.78, and
        // beyond the foot the result is 0.
        return distance < Rim ? 0.78f + 0.22f * SmoothStep(0.04f, Rim, distance) : flank * (0.25f + 0.75f * flank);
    }

    private static float CanyonWall(IslandPlan plan, Vector2 p)
    {
        var outside = -Inside(plan.Canyon, p);
        if (outside > 500)
            return float.MaxValue;

        // Buttresses and ledges only ever widen the gorge, so the water's width is always free to fly.
        outside -= 38 * (1 + Fractal(p / 300, plan.Seed + 60, 2));
        var wall = outside * 2.1f;
        // The sine makes ledges; its slope is at most 17/21 of the wall's, so the wall flattens
        // but never descends. The bed under the water stops at -11.
        return outside < 0 ? MathF.Max(outside * 0.3f, -11) : wall + 17 * MathF.Sin(wall / 21);
    }

    [MethodImpl(Baking.Hot)]
    private static float Erode(HeightGrid rough, int column, int row, int seed)
    {
        var height = rough[column, row];
        // Shores, sea bed and canyon water keep their shape; from here up to 90 the strength fades
        // in, so no edge shows.
        if (height < 12)
            return height;

        var (p, slope) = (rough.PlaceOf(column, row), rough.Slope(column, row, 2));
        var strength = MathF.Min(slope.Length(), 0.7f) * SmoothStep(12, 90, height);
        foreach (var size in (ReadOnlySpan<float>)[250, 115])
        {
            var across = new Vector2(-slope.Y, slope.X).Normalized();
            var cut = Gullies(p / size, across, seed + (int)size);
            height += cut.X * strength * size * 0.115f;

            // Smaller gullies branch off the flanks of the larger ones.
            slope += across * (cut.Y * strength * 0.7f);
        }

        return height;
    }

    [MethodImpl(Baking.Hot)]
    private static float Level(IslandPlan plan, Vector2 p, float height)
    {
        var (weight, level) = (0f, 0f);
        foreach (var ground in plan.Levelled)
        {
            // A deep cut or a high bank gets a wider slope.
            var bank = 60 + MathF.Min(MathF.Abs(height - ground.Height) * 0.8f, 130);
            var outside = -ground.Inside(p) - LevelMargin;
            if (outside > 2 * bank)
                continue;
            var pull = SmoothStep(bank * (1.15f + 0.7f * Fractal(p / 240, plan.Seed + 65, 2)), 0, outside);
            // The strongest pull wins outright, and on a tie the pad listed first, so overlapping
            // pads are not averaged.
            if (pull > weight)
                (weight, level) = (pull, ground.Height);
        }

        return weight < 1 ? Lerp(height, level, weight) : level;
    }

    private static float SmoothMax(float a, float b, float blend)
    {
        var overlap = MathF.Max(blend - MathF.Abs(a - b), 0) / blend;
        // Equal inputs come out blend / 4 higher, 30 for a blend of 120; inputs at least a blend
        // apart give the plain maximum.
        return MathF.Max(a, b) + overlap * overlap * blend / 4;
    }
}
