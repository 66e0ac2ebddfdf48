/*
 * Plays three switches in a row, to battle, back to the menu and to battle again, stepping through
 * the loader scene and sampling its panel before each step. One session serves the whole trip, so
 * a switch starts from the scene that the one before it loaded.
 */
namespace Talvoran.Tests;

/// <summary>The way through the loader, in both directions.</summary>
public sealed class LoadingTests
{
    [Fact]
    public void EverySwitchCountsToAHundredUnderOneTipBeforeTheSceneRuns()
    {
        var game = new Session();
        MenuDriver.Open(game);
        foreach (var (leave, target) in new (Action, string)[]
        {
            (MidLoading.ToBattle, SceneNames.Battle),
            (MidLoading.ToMenu, SceneNames.Menu),
            (MidLoading.ToBattle, SceneNames.Battle),
        })
        {
            GlobalInf.CurrentLevel = 1;
            MenuDataController.Current?.SetGlobalWeapon(0);
            leave();
            game.Step();
            Assert.Equal(SceneNames.Loader, Scenes.CurrentName);

            var (percents, tips) = (new List<int>(), new HashSet<string>());
            while (!GlobalInf.loading_over)
            {
                var panel = game.Find<LoadingPanel>();
                percents.Add(int.Parse(panel.percentlabel.Text.TrimEnd('%')));
                tips.Add(panel.tipslabel.Text);
                // Without a tasks controller the time counts as 0, so this catches a battle whose
                // clock runs behind the loader.
                Assert.Equal(0, TasksController.Current?.alltime ?? 0);

                // The back key does nothing meanwhile.
                Input.PostKey(Key.Escape, isDown: percents.Count == 50);
                game.Step();
            }

            // Distinct allows a percentage to stay for several steps, but a skipped one fails, and
            // so does a 100 seen before loading_over.
            Assert.Equal(Enumerable.Range(0, 100), percents.Distinct());
            Assert.StartsWith("提示:", Assert.Single(tips));
            Assert.Equal((target, false, 1), (Scenes.CurrentName, game.Find<LoadingPanel>().IsRunning, Clock.TimeScale));
        }

        Assert.True(GameUIController.instance.mainui2d.IsRunning);
        Assert.True(AudioController.instance.gamebg!.IsPlaying);
    }
}
