using System.Runtime.CompilerServices;
using static Talvoran.Content.TerrainNoise;
using static Talvoran.Engine.Maths;

namespace Talvoran.Content;

/// <summary>The pictures of the clouds: heaped ones that stand in the world, and the sheet that is painted on the sky.</summary>
internal static class CloudTextures
{
    /// <summary>The heaps lie in a grid of two by two, each twice as wide as it is high.</summary>
    public const int HeapKinds = 4;

    private const int HeapHeight = 256;

    private static readonly Color Shade = Color.Hex(0x94A8C8);

    /// <summary>White where the sun reaches, and blue-grey towards the base.</summary>
    public static readonly Texture Heaps = new(PaintHeaps);

    /// <summary>Red is fair-weather wisps, green the thickness of an overcast deck, and blue the light on that deck.</summary>
    public static readonly Texture Sheet = new(() => Image.Paint(512, 512, PaintSheet)) { Repeats = true };

    /// <summary>Where a heap lies in <see cref="Heaps"/>; the numbers go round the kinds.</summary>
    public static Rect HeapPicture(int number)
    {
        var corner = new Vector2(number % 2, number % HeapKinds / 2) / 2;
        return new(corner, corner + new Vector2(0.5f));
    }

    private static Image PaintHeaps()
    {
        var heaps = Enumerable.Range(0, HeapKinds).AsParallel().AsOrdered().Select(Heap).ToArray();
        return Image.Paint(4 * HeapHeight, 2 * HeapHeight, (u, v) =>
        {
            var (kind, local) = ((int)(u * 2) + 2 * (int)(v * 2), new Vector2(u * 2 % 1, v * 2 % 1));
            var look = heaps[kind].At(local * new Vector2(2 * HeapHeight, HeapHeight));

            // Cloud forms only above one height, so a heap has a flat, frayed, shaded base.
            var lowness = local.Y + 0.045f * Fractal(local * new Vector2(9, 16), kind, 3);
            var light = look.X * (1 - 0.62f * SmoothStep(0.45f, 0.9f, lowness));
            return Color.Lerp(Shade, Color.White, light * 1.3f - 0.1f).WithAlpha(look.Y * SmoothStep(0.92f, 0.76f, lowness));
        });
    }

    private static Billow Heap(int kind)
    {
        const int Balls = 9;
        var heap = new Billow(2 * HeapHeight, HeapHeight, 40 + kind);
        var (summit, tallness) = (heap.Next(0.36f, 0.64f), 1 - kind * 0.12f);
        for (var i = 0; i < Balls; i++)
        {
            var along = i / (Balls - 1f);
            var bulk = SmoothStep(0.7f, 0, MathF.Abs(along - summit));
            var radius = 30 + 26 * bulk * heap.Next(0.6f, 1);
            var centre = new Vector3(Lerp(78, 434, along), 222 - radius * heap.Next(0.3f, 0.9f) * bulk, heap.Next(15, 45));
            heap.Grow(centre, radius, 3, 115);
            if (bulk > 0.45f)
                heap.Grow(
                    centre with { Z = 10 } + new Vector3(heap.Next(-15, 15), -62 * tallness * bulk, 0), radius * 0.85f, 3, 125);
        }

        return heap;
    }

    [MethodImpl(Baking.Hot)]
    private static Color PaintSheet(float u, float v)
    {
        var p = new Vector2(u, v);
        var swirl = new Vector2(Fractal(p * 4, 11, 3, 4), Fractal(p * 4, 15, 3, 4));
        var streaks = Fractal((p + swirl * 0.035f) * new Vector2(8, 24), 20, 4, 8);
        var flecks = Fractal(p * 32, 25, 3, 32);
        var wisps = SmoothStep(-0.05f, 0.95f, swirl.X * 0.9f + streaks * 0.42f + flecks * 0.2f);

        float Deck(Vector2 at) => Fractal((at + swirl * 0.02f) * 8, 30, 5, 8);
        var deck = Deck(p);
        return new(wisps, 0.5f + 0.45f * deck + 0.3f * swirl.Y, 0.5f + 1.3f * (deck - Deck(p + new Vector2(0.006f, -0.007f))));
    }
}
