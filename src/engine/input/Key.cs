namespace Talvoran.Engine;

/// <summary>The keys that the game uses, by their physical position on a US keyboard.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    Z,
    X,
    J,
    K,
    L,
    F,
    LeftShift,
    LeftCtrl,
    Space,
    Escape,
}
