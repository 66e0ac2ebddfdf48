namespace Talvoran.Game;

/// <summary>What a loading screen shows: percentage, tip in both languages, the bar's fill, its marker and its groove.</summary>
public sealed record LoadingWidgets(
    Label percentlabel, Label tipslabel, Label englishlabel, Sprite slidersp, Node thumbtra, Sprite bgsp);
