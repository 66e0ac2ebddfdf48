/*
 * Paints two shared pictures: a repeating grain whose three channels hold brightness for different
 * kinds of ground, and a strip of four trees. Each grain pixel is computed on its own from
 * periodic noise, while three crowns and a palm are first made whole, then sampled and coloured
 * into the strip. In the tree pictures y grows downwards, so trunks stand at the bottom.
 */
using System.Runtime.CompilerServices;
using static Talvoran.Content.TerrainNoise;
using static Talvoran.Engine.Maths;

namespace Talvoran.Content;

/// <summary>The close-up pictures that all islands share.</summary>
internal static class GroundTextures
{
    /// <summary>Trees lie side by side in <see cref="Trees"/>; the last is the palm.</summary>
    public const int TreeKinds = 4;

    /// <summary>
    /// The tree painters' positions are pixel numbers that assume this size, so changing it alone
    /// would misplace the trees.
    /// </summary>
    private const int TreeSize = 128;

    /// <summary>Brightness around a half: red for grass and sand, green for tree tops, blue for a rock face.</summary>
    public static readonly Texture Detail = new(() => Image.Paint(512, 512, PaintDetail)) { Repeats = true };

    /// <summary>Pale trees, to be tinted by the climate.</summary>
    public static readonly Texture Trees = new(PaintTrees);

    [MethodImpl(Baking.Hot)]
    private static Color PaintDetail(float u, float v)
    {
        var p = new Vector2(u, v);
        // Each noise here and below repeats after as many features as fit across the picture, or a
        // divisor of that; otherwise seams would show where copies meet.
        var (fine, coarse) = (Fractal(p * 128, 1, 2, 128), Fractal(p * 16, 4, 3, 16));
        var crown = Cells(p * 16 + new Vector2(fine * 0.13f), 7, 16);
        // The offset from the crown's centre along the sun's horizontal direction brightens the
        // sunny side; the squared distance darkens the rim.
        var canopy = 0.6f + 0.36f * Vector2.Dot(crown.XY(), new(Skies.ToSun.X, Skies.ToSun.Z))
            - 0.5f * crown.XY().LengthSquared() + 0.16f * (crown.Z - 0.5f) + 0.13f * fine;

        var block = Cells(new Vector2(u * 16, v * 8) + new Vector2(coarse * 0.35f), 9, 8);
        var beds = Fractal(new(u * 4, v * 32 + coarse * 0.7f), 12, 3, 4);
        var rock = 0.53f + 0.2f * (block.Z - 0.5f) + 0.13f * block.X + 0.15f * beds + 0.07f * fine
            - 0.2f * block.XY().LengthSquared();
        return new(0.5f + 0.075f * fine + 0.06f * coarse, canopy, rock);
    }

    private static Image PaintTrees()
    {
        var crowns = Enumerable.Range(0, TreeKinds - 1).Select(Crown).ToArray();
        var palm = Painter.Paint(TreeSize, TreeSize, Color.Clear, PaintPalm);
        return Image.Paint(TreeKinds * TreeSize, TreeSize, (u, v) =>
        {
            // For u = 0.6, u * 4 is 2.4: kind 2, at 0.4 * 128 = 51.2 pixels across its tile. Both
            // u and v must stay below 1, or the lookups would run past their arrays.
            var (kind, pixel) = ((int)(u * TreeKinds), new Vector2(u * TreeKinds % 1, v) * TreeSize);
            if (kind == crowns.Length)
            {
                var packed = palm.Pixels[(int)pixel.Y * TreeSize + (int)pixel.X];
                var color = new Color(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24 > 90 ? 1 : 0);
                // Clear pixels carry a leafy colour instead of black, so blending across the
                // outline brings in no dark fringe.
                return color.A > 0 ? color.Shaded(1 / 255f) : new(0.6f, 0.65f, 0.45f, 0);
            }

            var (look, leaves) = (crowns[kind].At(pixel), Smooth(pixel / 3.3f, kind));
            if (look.Y < 0.3f && pixel.Y > 80 && MathF.Abs(pixel.X - 64) < 3.5f)
                return new(0.6f, 0.3f, 0.3f);
            var light =
                (look.X * 1.5f - 0.35f + leaves * 0.2f) * (1.15f - 0.9f * SmoothStep(35, 108, pixel.Y)) * (0.5f + 0.5f * look.Y);
            return Color.Lerp(new(0.16f, 0.26f, 0.3f), new(1, 0.98f, 0.72f), light).WithAlpha(look.Y + leaves * 0.22f * look.Y);
        });
    }

    private static Billow Crown(int kind)
    {
        var crown = new Billow(TreeSize, TreeSize, 70 + kind);
        crown.Grow(new(64, 52, 10), 26, 2, 150);
        crown.Grow(new(38, crown.Next(70, 82), 16), 20, 2, 170);
        crown.Grow(new(90, crown.Next(70, 82), 16), 20, 2, 170);
        crown.Grow(new(64, 82, 24), 19, 2, 170);
        return crown;
    }

    private static void PaintPalm(Painter painter)
    {
        foreach (var (foot, top, reach) in new[] { (74f, new Vector2(88, 58), 32f), (58f, new Vector2(46, 32), 40f) })
        {
            // The middle point is half the way up but a quarter of the way across, which bends the
            // trunk.
            painter.Line(new(1, 0.52f, 0.62f), 3.6f, new(foot, 128), new(Lerp(foot, top.X, 0.25f), Lerp(128, top.Y, 0.5f)), top);
            for (var i = 0; i < 13; i++)
            {
                // Steps of 137.5 degrees, wrapped into -130..130 with 0 straight up, scatter
                // successive fronds and leave a gap beneath for the trunk.
                var (sin, cos) = MathF.SinCos((i * 137.5f % 260 - 130) * DegToRad);
                var green = Color.Lerp(new(0.35f, 0.48f, 0.35f), new(1, 1, 0.62f), i / 16f + cos * 0.3f);
                Vector2 Along(float t) => top + new Vector2(sin * t, 0.5f * t * t - cos * t * 0.95f) * reach;
                // Ten pieces, each reaching 0.13 at steps of 0.1, overlap so that the changing
                // width leaves no breaks.
                for (var t = 0f; t < 0.95f; t += 0.1f)
                    painter.Line(green, 1.5f + 5.5f * MathF.Sin(t * 2.7f + 0.3f), Along(t), Along(t + 0.13f));
            }
        }
    }
}
