namespace Talvoran.Engine;

/// <summary>One finger, or the held mouse button, from landing to lifting. Positions are screen pixels.</summary>
public sealed class Touch(int id, Vector2 position)
{
    public int Id => id;

    public Vector2 Start { get; } = position;

    public Vector2 Position { get; set; } = position;

    /// <summary>The movement in this step.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>It landed in this step.</summary>
    public bool Began { get; internal set; } = true;

    /// <summary>It lifted in this step, and is gone in the next.</summary>
    public bool Ended { get; internal set; }

    /// <summary>The control that it landed on.</summary>
    public Button? Target { get; internal set; }

    /// <summary>The list that it landed in.</summary>
    internal ScrollView? List { get; set; }

    /// <summary>It rested on a control beneath a card that came up, so lifting it is no click.</summary>
    public bool IsCovered { get; internal set; }

    /// <summary>It has dragged a list or the like along, so lifting it is no click.</summary>
    public bool IsScrolling { get; set; }
}
