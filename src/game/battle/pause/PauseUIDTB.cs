namespace Talvoran.Game;

/// <summary>The pause screen of defend the base.</summary>
public sealed class PauseUIDTB : MatchPauseScreen
{
    protected override GameUIState State => GameUIState.pausedtb;
}
