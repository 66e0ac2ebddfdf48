namespace Talvoran.Content;

/// <summary>What the screen switcher needs of the HUD: its controls, its view of the world and the tutorial.</summary>
public sealed record HudParts(Widget mainui2d, Widget mainui3d, GameGuideUI gameguideui);
