namespace Talvoran.Game;

/// <summary>The pause screen of free for all.</summary>
public sealed class PauseUIFFA : MatchPauseScreen
{
    protected override GameUIState State => GameUIState.pauseffa;
}
