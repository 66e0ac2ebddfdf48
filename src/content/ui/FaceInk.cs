namespace Talvoran.Content;

/// <summary>Keeps the caption and glyphs of an amber button readable when the rules turn its face grey.</summary>
public sealed class FaceInk(Sprite face, Widget[] inked) : Component
{
    protected override void OnAnimate()
    {
        var style = face.SpriteName == ButtonFace.For(isAvailable: false) ? ButtonStyle.Disabled : ButtonStyle.Primary;
        foreach (var widget in inked)
            widget.Color = style.Ink;
    }
}
