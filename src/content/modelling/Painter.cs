using System.Runtime.InteropServices;
using SkiaSharp;

namespace Talvoran.Content;

/// <summary>Paints a texture with shapes, lines and stencilled numbers, in whatever units suit the model.</summary>
public sealed class Painter
{
    // Digits on a grid of 4 by 8. Markings use no font, since fonts differ from one system to the next.
    private static readonly string[] Digits =
    [
        "M1 0H3L4 1V7L3 8H1L0 7V1Z", "M1 1L2.5 0V8", "M0 1L1 0H3L4 1V3L0 6V8H4", "M0 1L1 0H3L4 1V3L3 4H1.5H3L4 5V7L3 8H1L0 7",
        "M3 8V0L0 5.5H4.5", "M4 0H0V3.5H3L4 4.5V7L3 8H0", "M3.5 0H1L0 1V7L1 8H3L4 7V4.5L3 3.5H0", "M0 0H4V1L1.5 8",
        "M1 4L0 3V1L1 0H3L4 1V3L3 4H1L0 5V7L1 8H3L4 7V5L3 4", "M0.5 8H3L4 7V1L3 0H1L0 1V3.5L1 4.5H4",
    ];

    private readonly SKCanvas canvas;
    private readonly SKPaint paint;
    private uint dice = 2463534242;

    private Painter(SKCanvas canvas, SKPaint paint) => (this.canvas, this.paint) = (canvas, paint);

    /// <summary>A picture in pixel units, y downwards, that starts out as the background colour.</summary>
    public static Image Paint(int width, int height, Color background, Action<Painter> draw)
    {
        var pixels = new uint[width * height];
        using var memory = new PinnedGCHandle<uint[]>(pixels);
        var address = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, address);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Bevel };
        Array.Fill(pixels, background.Shaded(background.A).Pack());
        draw(new(surface.Canvas, paint));

        // Skia paints with premultiplied alpha, which differs from straight alpha only where the picture is see-through.
        if (pixels.AsSpan().ContainsAnyInRange(0u, 0xFEFFFFFF))
            surface.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), address, format.RowBytes, 0, 0);
        return new(width, height, pixels);
    }

    /// <summary>A scattered number in a range; the sequence is the same for every picture and every run.</summary>
    public float Scatter(float from, float to)
    {
        dice ^= dice << 13;
        dice ^= dice >> 17;
        dice ^= dice << 5;
        return from + (to - from) * (dice >> 8) / (1 << 24);
    }

    /// <summary>Draws with the origin moved to a point, the units scaled and the axes turned clockwise.</summary>
    public void At(Vector2 origin, Vector2 scale, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale.X, scale.Y);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws once as given and once mirrored in x = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        At(default, new(-1, 1), 0, draw);
    }

    /// <summary>Draws only inside a rectangle.</summary>
    public void Within(float x, float y, float width, float height, Action draw)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(x, y, width, height));
        draw();
        canvas.Restore();
    }

    public void Fill(Color color) => canvas.DrawPaint(Brush(color));

    public void Box(Color color, float x, float y, float width, float height) =>
        canvas.DrawRect(x, y, width, height, Brush(color));

    public void Frame(Color color, float stroke, float x, float y, float width, float height) =>
        canvas.DrawRect(x, y, width, height, Brush(color, stroke));

    public void Disc(Color color, Vector2 centre, float radius) => canvas.DrawCircle(centre.X, centre.Y, radius, Brush(color));

    public void Ring(Color color, float stroke, Vector2 centre, float radius) =>
        canvas.DrawCircle(centre.X, centre.Y, radius, Brush(color, stroke));

    public void Polygon(Color color, params Vector2[] points) => Draw(PathOf(points, closed: true), Brush(color));

    public void Line(Color color, float stroke, params Vector2[] points) =>
        Draw(PathOf(points, closed: false), Brush(color, stroke));

    public void Dashes(Color color, float stroke, float dash, float gap, params Vector2[] points)
    {
        using var effect = SKPathEffect.CreateDash([dash, gap], 0);
        paint.PathEffect = effect;
        Line(color, stroke, points);
        paint.PathEffect = null;
    }

    /// <summary>A polygon with soft edges.</summary>
    public void Shadow(Color color, float blur, params Vector2[] points)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        paint.MaskFilter = filter;
        Polygon(color, points);
        paint.MaskFilter = null;
    }

    /// <summary>An oval that fades away from its centre: soot, stains, pools of light.</summary>
    public void Glow(Color color, Vector2 centre, Vector2 radii) => At(centre, radii, 0, () =>
    {
        SKColor[] colors = [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.4f)), ToSkia(color.WithAlpha(0))];
        Shade(SKShader.CreateRadialGradient(default, 1, colors, SKShaderTileMode.Clamp), SKRect.Create(-1, -1, 2, 2));
    });

    /// <summary>A rectangle that blends from one colour at its low y to another at its high y.</summary>
    public void Fade(Color from, Color to, float x, float y, float width, float height) => Shade(
        SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [ToSkia(from), ToSkia(to)], SKShaderTileMode.Clamp),
        SKRect.Create(x, y, width, height));

    /// <summary>Stencilled digits, centred on a point.</summary>
    public void Number(Color color, string digits, Vector2 centre, float height, float degrees = 0) =>
        At(centre, new(height / 8), degrees, () =>
        {
            canvas.Translate(1.25f - digits.Length * 3.25f, -4);
            foreach (var digit in digits)
            {
                Draw(SKPath.ParseSvgPathData(Digits[digit - '0']), Brush(color, 1.4f));
                canvas.Translate(6.5f, 0);
            }
        });

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPath PathOf(Vector2[] points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), closed);
        return builder.Detach();
    }

    private void Draw(SKPath path, SKPaint brush)
    {
        using (path)
            canvas.DrawPath(path, brush);
    }

    private void Shade(SKShader shader, SKRect area)
    {
        using (shader)
        {
            paint.Shader = shader;
            canvas.DrawRect(area, Brush(Color.White));
            paint.Shader = null;
        }
    }

    private SKPaint Brush(Color color, float stroke = 0)
    {
        paint.Color = ToSkia(color);
        paint.IsStroke = stroke > 0;
        paint.StrokeWidth = stroke;
        return paint;
    }
}
