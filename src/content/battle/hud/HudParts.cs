namespace Talvoran.Content;

/// <summary>What the battle's screen switcher needs of the HUD: its controls, its view of the world and the tutorial overlay.</summary>
public sealed record HudParts(Widget mainui2d, Widget mainui3d, GameGuideUI gameguideui);
