namespace Talvoran.Engine;

/// <summary>The top of a tree of widgets; its origin is the centre of the screen.</summary>
public sealed class Canvas : Panel
{
    internal static List<Canvas> Shown { get; } = [];

    protected internal override void OnShow()
    {
        base.OnShow();
        Shown.Add(this);
    }

    protected internal override void OnHide()
    {
        base.OnHide();
        Shown.Remove(this);
    }
}
