namespace Talvoran.Game;

/// <summary>The pause screen of survival: the waves cleared and the record.</summary>
public sealed class PauseUISur : ChallengePauseScreen
{
    public required WaveCount Waves { get; init; }

    protected override GameUIState State => GameUIState.pausesur;

    protected override void init_ui_info() => Waves.initinfo();
}
