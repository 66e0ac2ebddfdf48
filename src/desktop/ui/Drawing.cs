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

    private readonly SKPicture picture;

    private Drawing(string svg)
    {
        // The parsed document is many times the size of its picture, but takes the picture with it unless that is copied.
        using var document = SKSvg.CreateFromSvg(svg);
        var drawn = document.Picture ?? throw new InvalidDataException("A sprite is not an SVG drawing.");
        using var recorder = new SKPictureRecorder();
        drawn.Playback(recorder.BeginRecording(drawn.CullRect));
        picture = recorder.EndRecording();
        Size = new(picture.CullRect.Width, picture.CullRect.Height);
        IsSoft = svg.Contains("data-soft=");
        if (Slice().Match(svg).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var l, var t, var r, var b])
            Borders = (new(float.Parse(l), float.Parse(b)), new(float.Parse(r), float.Parse(t)));
    }

    /// <summary>In widget units.</summary>
    public Vector2 Size { get; }

    /// <summary>It has no edges, so one small picture serves at every size.</summary>
    public bool IsSoft { get; }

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
