namespace Talvoran.Game;

/// <summary>What a loading screen shows: percentage, tip with its English line, the bar's fill, its marker and its groove.</summary>
public sealed record LoadingWidgets(Label percentlabel, Label tipslabel, Sprite slidersp, Node thumbtra, Sprite bgsp);
