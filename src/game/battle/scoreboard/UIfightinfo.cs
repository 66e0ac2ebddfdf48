namespace Talvoran.Game;

/// <summary>The widgets of one scoreboard row. Only defend the base has the column of buildings.</summary>
public sealed record UIfightinfo(Label name, Label kill, Label death, Label? build, Sprite bg);
