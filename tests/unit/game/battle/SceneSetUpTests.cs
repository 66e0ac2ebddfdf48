/*
 * Opens battles from a BattlePlan and compares the scene with the level's data and the player's
 * settings. One test follows the control settings from Prefs into GlobalInf; the other opens a
 * level for every plane at three qualities.
 */
namespace Talvoran.Tests;

/// <summary>The world, the plane and the controls that a battle starts with.</summary>
public sealed class SceneSetUpTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheTutorialResetsTheControls(bool isTutorial)
    {
        var game = new Session();
        // Both settings are saved as 1 before SetBegin, so a reset to 0 shows in the live values
        // and in the saved ones.
        Prefs.SetInt("isinverty", 1);
        Prefs.SetInt("controltype", 1);
        GlobalInf.SetBegin();

        (isTutorial ? BattlePlan.Tutorial : BattlePlan.Level(0)).Open(game);

        var kept = isTutorial ? 0 : 1;
        Assert.Equal((isTutorial, !isTutorial, kept), (GlobalInf.gamefirst, GlobalInf.isinverty, (int)GlobalInf.PlaneCtrlType));
        Assert.Equal((kept, kept), (Prefs.GetInt("isinverty"), Prefs.GetInt("controltype")));
    }

    [Theory]
    [InlineData(Quality.Worst, false)]
    [InlineData(Quality.Low, true)]
    [InlineData(Quality.High, true)]
    public void EachPlaneStartsInItsLevelsWorldCutBackByQuality(Quality quality, bool hasBases)
    {
        var weathers = new HashSet<bool>();
        for (var plane = 0; plane < GameSize.Planes; plane++)
        {
            BattlePlan.Level(plane * 5, new(plane)).Open(new(new() { Quality = quality, Seed = plane }));
            var (level, flight) = (DataController.instance.DataLevel[plane * 5], PlaneMoveController.instance);
            var (player, isClear) = (plane_smothfollow.instance.Node, SceneController.instance.isblue);
            weathers.Add(isClear);

            Assert.Equal((SceneController.playernames[plane] + "(Clone)", level.start_pr.pos), (player.Name, player.Position));
            // A start below a height of 50 counts as standing on the ground, with no speed; a
            // higher one begins at takeoff speed.
            Assert.Equal(level.start_pr.pos.Y < 50 ? 0 : flight.TakeoffSpeed, flight.speed);
            // A negative id means that the level has no such base.
            Assert.Equal(hasBases
                ? new[] { level.jidi1id, level.jidi2id }.Count(id => id >= 0)
                : 0, Scenes.Root.All<JDController>().Count());
            Assert.Equal(isClear && quality > Quality.Low, Scenes.Root.All<SunController>().Any());
            Assert.Same(isClear ? Skies.Clear : Skies.Overcast, Atmosphere.Current.Sky);
        }

        // Both weathers must have come up, or the checks of sun and sky would have covered only
        // one branch.
        Assert.Equal(2, weathers.Count);
    }
}
