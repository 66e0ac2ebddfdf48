/*
 * Paints two repeating pictures from noise: the open water and a ship's wake. The water first gets
 * a grid of wave heights, from which each pixel takes its slope; both pictures share one lace of
 * foam. Noise is given a period equal to its scale, so that opposite edges meet where a picture
 * repeats.
 */
using System.Runtime.CompilerServices;
using static Talvoran.Content.TerrainNoise;
using static Talvoran.Engine.Maths;

namespace Talvoran.Content;

/// <summary>The pictures of the water's surface.</summary>
internal static class SeaTextures
{
    /// <summary>Red and green are the slope of the waves, blue a lace of foam, and alpha broad patches of wind.</summary>
    public static readonly Texture Waves = new(PaintWaves) { Repeats = true };

    /// <summary>Churned water, repeating along a wake.</summary>
    public static readonly Texture Wake = new(() => Image.Paint(128, 256, PaintWake)) { Repeats = true };

    private static Image PaintWaves()
    {
        const int Size = 512;
        var swell = new HeightGrid(default, Size, Size, 1).Map((x, y) => Swell(new Vector2(x, y) / Size));
        return Image.Paint(Size, Size, (u, v) =>
        {
            // Addition binds before the mask, so neighbours wrap round the edge: column 0 with dx
            // -1 gives -1 & 511 = 511. Size must stay a power of two.
            float Height(int dx, int dy) => swell[(int)(u * Size) + dx & Size - 1, (int)(v * Size) + dy & Size - 1];
            var p = new Vector2(u, v);
            var slope = new Vector2(Height(1, 0) - Height(-1, 0), Height(0, 1) - Height(0, -1)) * 1.25f;
            return new(0.5f + slope.X, 0.5f + slope.Y, Lace(p, 32), 0.5f + 0.6f * Fractal(p * 4, 8, 3, 4));
        });
    }

    /// <summary>Crests are sharper than troughs, and longer across the wind than along it.</summary>
    [MethodImpl(Baking.Hot)]
    private static float Swell(Vector2 p)
    {
        var height = 0f;
        for (var octave = 0; octave < 5; octave++)
        {
            var period = 8 << octave;
            // Whole-number factors keep the tiling, as moving p by 1 shifts both coordinates by
            // whole periods. Odd octaves are also turned by 45 degrees.
            var skewed = octave % 2 == 0 ? new Vector2(p.X, 2 * p.Y) : new Vector2(p.X + p.Y, p.Y - p.X);
            var noise = Smooth(skewed * period, octave, period);
            // The root is a rounded absolute value; without the 0.03 the surface would crease
            // where noise crosses zero.
            height += (noise * 0.6f - MathF.Sqrt(noise * noise + 0.03f) * 0.55f) * MathF.Pow(0.52f, octave);
        }

        return height;
    }

    [MethodImpl(Baking.Hot)]
    private static float Lace(Vector2 p, int period)
    {
        var ragged = Fractal(p * period, 6, 3, period);
        return Clamp01(Cells(p * period + new Vector2(ragged * 0.45f), 5, period).XY().Length() * 0.95f + ragged * 0.3f);
    }

    private static Color PaintWake(float u, float v)
    {
        // Runs from 0 on the wake's midline to 1 at either edge, made ragged by noise. Churn peaks
        // in the middle and again near 0.72.
        var side = MathF.Abs(2 * u - 1) + 0.07f * Fractal(new Vector2(u, v) * 8, 3, 2, 8);
        var churn = MathF.Max(SmoothStep(0.62f, 0.05f, side), 0.8f * SmoothStep(0.24f, 0, MathF.Abs(side - 0.72f)));
        var foam = SmoothStep(0.55f, 1.25f, Lace(new(u * 0.6f, v), 16) * 0.75f + churn * 0.8f) * SmoothStep(1, 0.88f, side);
        return Color.Lerp(Color.Hex(0x7CD0D8), Color.White, foam * 1.5f).WithAlpha(MathF.Max(foam, churn * 0.35f));
    }
}
