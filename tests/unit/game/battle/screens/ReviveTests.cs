using static Talvoran.Tests.ScreenScripts;

namespace Talvoran.Tests;

/// <summary>The offer to fly on after being shot down.</summary>
public sealed class ReviveTests
{
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void AReviveCostsFiveDiamonds(int owned, bool revives)
    {
        var game = QuietLevel();
        SaveKeys.Diamonds.Value = owned;
        StagedBattle.KillPlayer();
        game.Wait(2.9f);
        Assert.Equal(GameUIState.normal, State);
        game.Wait(0.2f);
        Assert.Contains($"你拥有 {owned}", game.VisibleTexts);

        game.Click(Screens.reliveui.yesbtn);
        Assert.Equal(
            revives ? (GameUIState.normal, 1, 0) : (GameUIState.relive, 0, owned),
            (State, Clock.TimeScale, SaveKeys.Diamonds.Value));
        Assert.Equal((!revives, !revives), (StagedBattle.Player.isdied, Screens.reliveui.hintwi.IsRunning));
    }

    [Fact]
    public void TheBackKeyRefusesTheReviveOnce()
    {
        var game = QuietLevel();
        StagedBattle.KillPlayer();
        game.WaitUntil(() => State == GameUIState.relive);
        game.Back();
        var coins = SaveKeys.Coins.Value;
        game.Back();
        Assert.IsType<ResultUI_level_lose>(Session.Shown<ResultScreen>());
        Assert.Equal((GameUIState.result, 1, coins), (State, Clock.TimeScale, SaveKeys.Coins.Value));
    }

    [Fact]
    public void NoReviveIsOfferedOnceTheLevelIsWon()
    {
        var game = QuietLevel();
        StagedBattle.KillPlayer();
        game.Wait(1);
        game.EndLevel(won: true);
        Assert.False(Screens.reliveui.IsRunning);
    }

    [Fact]
    public void ALevelThatEndsUnderThePromptTakesItAway()
    {
        var game = QuietLevel();
        StagedBattle.KillPlayer();
        game.WaitUntil(() => State == GameUIState.relive);
        game.EndLevel(won: true);
        Assert.IsType<ResultUI_level_win>(Session.Shown<ResultScreen>());
    }

    /// <summary>
    /// Leaving for the menu from a pause taken at any step of the prompt's delay: in one of them the delay runs out in
    /// the step of the click, and the prompt must neither open over the way out nor stop the menu's time.
    /// </summary>
    [Fact]
    public void APromptThatFallsDueAsTheBattleIsLeftStaysBehind()
    {
        var pauses = 0;
        for (var steps = (int)(GameUIController.ReviveDelaySeconds * Clock.StepsPerSecond) - 8; ; steps++)
        {
            var game = QuietLevel();
            var host = RecordingHost.Bind();
            StagedBattle.KillPlayer();
            game.Step(steps);
            game.Back();
            if (State != GameUIState.pauselevel)
                break;
            pauses++;
            game.Click(Screens.pauseuilevel.Buttons.quitbtn);

            Assert.Equal(MenuUIState.mainui, new MenuDriver(game).AwaitMenu().State);
            Assert.Equal(1, Clock.TimeScale);
            Assert.Equal("internalHideFeatureView()", host.Calls.Last(call => call.Contains("FeatureView")));
        }

        Assert.True(pauses > 0);
    }
}
