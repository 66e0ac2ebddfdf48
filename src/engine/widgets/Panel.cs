namespace Talvoran.Engine;

/// <summary>A layer of widgets. Panels of greater depth lie on top; within one depth, later nodes do.</summary>
public class Panel : Widget
{
    /// <summary>Null takes the depth of the panel above.</summary>
    public int? Depth { get; set; }

    /// <summary>Nothing under this panel is drawn or clicked outside its rectangle.</summary>
    public bool Clips { get; init; }
}
