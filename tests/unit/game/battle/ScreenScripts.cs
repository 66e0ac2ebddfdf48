namespace Talvoran.Tests;

/// <summary>The steps that the tests of the battle's screens have in common.</summary>
internal static class ScreenScripts
{
    /// <summary>Longer than a result screen's blocker, its counting rewards and its experience bar.</summary>
    private const float ResultSettleSeconds = 2.2f;

    public static GameUIController Screens => GameUIController.instance;

    public static GameUIState State => gamebackctl.instance.curstate;

    /// <summary>A campaign level in which nothing happens by itself, for a player who has lost before.</summary>
    public static Session QuietLevel(SessionOptions? options = null)
    {
        var game = StagedBattle.Level(() => [], options).Game;
        (SaveKeys.NoLossYet.Value, SaveKeys.MenuGuide.Value) = (0, 0);
        return game;
    }

    public static void EndLevel(this Session game, bool won)
    {
        StagedBattle.Tasks.gameover(won);
        game.WaitUntil(() => State == GameUIState.result);
    }

    public static void QuitMatch(this Session game)
    {
        game.Back();
        game.Click(Session.Shown<PauseScreen>().Buttons.quitbtn);
    }

    public static void SettleResult(this Session game) => game.Wait(ResultSettleSeconds);
}
