namespace Talvoran.Game;

/// <summary>The widgets that every result screen has. The blocker keeps a finger that was still firing off the buttons.</summary>
public sealed record ResultFrame(Button mainbtn, Label explabel, Label moneylabel, ExperienceBar Experience, Widget colliderwi);
