namespace Talvoran.Game;

/// <summary>The pause screen of team deathmatch.</summary>
public sealed class PauseUITDM : MatchPauseScreen
{
    protected override GameUIState State => GameUIState.pausetdm;
}
