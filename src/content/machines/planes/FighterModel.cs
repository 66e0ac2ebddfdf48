namespace Talvoran.Content;

/// <summary>An AI fighter and the points in it that the game shoots from.</summary>
public sealed record FighterModel(Node Root, Node LeftMuzzle, Node RightMuzzle, Node FlarePoint);
