namespace Talvoran.Game;

/// <summary>The widgets of a loading screen: percentage, tip in both languages, the bar's fill, its marker and its groove.</summary>
public sealed record LoadingWidgets(
    Label percentlabel, Label tipslabel, Label englishlabel, Sprite slidersp, Node thumbtra, Sprite bgsp);
