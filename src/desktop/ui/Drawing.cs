using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Talvoran.Desktop;

/// <summary>A parsed SVG sprite, which can be rasterised at any size.</summary>
internal sealed partial class Drawing
{
    private static readonly ConditionalWeakTable<SpriteSource.Svg, Drawing> Parsed = [];
    private static readonly Lock Parser = new();

    // The picture lives only as long as the document that owns it.
    private readonly SKSvg document;
    private readonly SKPicture picture;

    private Drawing(string svg)
    {
        document = SKSvg.CreateFromSvg(svg);
        picture = document.Picture ?? throw new InvalidDataException("A sprite is not an SVG drawing.");
        Size = new(picture.CullRect.Width, picture.CullRect.Height);
        if (Slice().Match(svg).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var l, var t, var r, var b])
            Borders = (new(float.Parse(l), float.Parse(b)), new(float.Parse(r), float.Parse(t)));
    }

    /// <summary>In widget units.</summary>
    public Vector2 Size { get; }

    /// <summary>The widths of the edges that do not stretch: left and bottom, right and top.</summary>
    public (Vector2 Low, Vector2 High)? Borders { get; }

    public static Drawing Of(SpriteSource.Svg source)
    {
        if (Parsed.TryGetValue(source, out var drawing))
            return drawing;
        lock (Parser)
            return Parsed.GetValue(source, static svg => new(svg.Read()));
    }

    /// <summary>Spares the frame in which a sprite first appears the parsing. The sprites must all be registered.</summary>
    public static void ParseAllInBackground()
    {
        var sources = Sprites.Names.Select(Sprites.Find).OfType<SpriteSource.Svg>().ToList();
        Task.Run(() => sources.ForEach(source => Of(source)));
    }

    public Image Rasterise(PixelSize size) => Pictures.Paint(size, canvas =>
    {
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(picture);
    });

    [GeneratedRegex("data-slice=\"([^\"]*)\"")]
    private static partial Regex Slice();
}
