namespace Talvoran.Game;

/// <summary>The widgets that every result screen has.</summary>
/// <param name="mainbtn">Leads to the main menu.</param>
/// <param name="fixobj">The reward items that are always shown: experience and coins.</param>
/// <param name="explabel">The experience paid.</param>
/// <param name="moneylabel">The coins paid.</param>
/// <param name="Experience">The way to the next rank.</param>
/// <param name="colliderwi">Keeps a finger that was still firing off the buttons.</param>
public sealed record ResultFrame(
    Button mainbtn, IReadOnlyList<Node> fixobj, Label explabel, Label moneylabel, ExperienceBar Experience, Widget colliderwi);
