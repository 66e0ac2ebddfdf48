namespace Talvoran.Game;

/// <summary>The reward items that a challenge's result screen has beside experience and coins.</summary>
public sealed record ChallengeExtras(Node diamondobj, Label diamondlabel, Node pieceobj, Piece_item pieceitem);
