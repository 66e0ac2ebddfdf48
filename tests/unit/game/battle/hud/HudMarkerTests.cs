using static Talvoran.Tests.StagedBattle;

namespace Talvoran.Tests;

/// <summary>The reticle, the locks, the markers and the minimap.</summary>
public sealed class HudMarkerTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(150, false)]
    public void TheReticleCatchesATargetUnderItAndTheLongRangeLockOneNearIt(float aside, bool isCaught)
    {
        Level(() => [Fight([Units(Building, Barracks, new Vector3(aside, 0, 700))])]).SkipOpening().Game.Step(2);
        Assert.Equal((isCaught, isCaught), (Player.curAI == Enemies[0], Hud.playerAimFlag.Color == Color.Red));
        Assert.False(Hud.aiAimFlag.IsRunning);
        Assert.Same(Enemies[0], Player.missileCurAi);
        Assert.True(Hud.frameflag_yellow.IsRunning && Hud.missile_yellow_flag.IsRunning && !Hud.frameflags[0].IsRunning);
    }

    [Fact]
    public void LocksBeyondTheMissilesLeftAreWhiteAndALostLockGivesTheFrameBack()
    {
        var battle = Level(() =>
            [Fight([Units(Building, Barracks, new(0, 0, 600), new(-90, 0, 700), new(90, 0, 700), new(0, 90, 700))])]);
        Hud.weaponUIcon.initinfo(new() { missile_duo_max = 2, missile_max = 1, missile_fill_time = 99 });
        battle.SkipOpening().Game.Step(2);
        Color?[] locks = [Color.Red, Color.Red, Color.White, null];
        var frames = Enumerable.Range(0, 4).Select(slot => Hud.frameflags_red[slot]);
        Assert.Equal(locks, frames.Select(red => red.IsRunning ? red.Color : (Color?)null));

        Enemies[1].Node.Position = Sky + new Vector3(-90, 0, 3000);
        battle.Game.Step(2);
        Assert.True(Hud.frameflag_yellow.IsRunning && Hud.frameflags[1].IsRunning);

        battle.Game.Press(Key.L);
        battle.Game.Step();
        Assert.Equal((null, Color.White), (Player.missileCurAi, Hud.frameflag_yellow.Color));
    }

    [Fact]
    public void APlaneWithoutMissilesLocksNothing()
    {
        var unarmed = Loadout.Starter with { LongRange = Loadout.None };
        Level(() => [Fight([Units(Building, Headquarters, new Vector3(0, 0, 700))])], loadout: unarmed)
            .SkipOpening().Game.Step(2);
        Assert.False(Hud.frameflag_yellow.IsRunning || Hud.frameflags_red[0].IsRunning);
        Assert.Equal((true, "DT_A_suoDing_Boss"), (Hud.frameflags[0].IsRunning, Hud.frameflags[0].SpriteName));
    }

    [Theory]
    [InlineData(-3000, 500, -1)]
    [InlineData(3000, 500, 1)]
    [InlineData(-20, -3000, -1)]
    [InlineData(20, -3000, 1)]
    public void AGoalOutOfViewGetsAnArrowOnItsSide(float east, float north, int side)
    {
        Level(() => [Step(TaskID.takeoff, Sky + new Vector3(east, 0, north))]).SkipOpening();
        var arrow = Hud.Desdirflag.Node;
        Assert.True(arrow.IsActive && !Hud.Desflag.IsRunning);
        Assert.InRange(side * arrow.Position.X, Display.UiSize.X / 2 - 20, Display.UiSize.X / 2 - 10);
        Assert.True(side * arrow.Up.X > 0.9f);
    }

    [Fact]
    public void MarkersAndNamesNeverRunOut()
    {
        var crowd = Enumerable.Range(0, 45).Select(i => new Vector3(i * 20 - 450, 0, 2500)).ToArray();
        Level(() => [Fight([Units(Building, Barracks, crowd)])]).SkipOpening();
        Hud.ai_nameshow(new(9, 9, 9), 44, true);
        Assert.NotEqual("", Hud.aiplanenames[44].Text);
        Assert.True(Hud.hplist[44].IsRunning);

        var (frame, icon) = (Hud.frameflags[44], minimapcontroller.instance.building[44]);
        Hud.init_list();
        minimapcontroller.instance.findlist_init();
        Assert.Equal((frame, icon, 45), (Hud.frameflags[44], minimapcontroller.instance.building[44], Hud.frameflags.Count));
    }

    [Fact]
    public void TheMinimapPutsWhatIsAheadUpAndWhatIsFarOnItsRim()
    {
        var battle = Level(() => [Fight([Units(Building, Barracks, new(1500, 0, 0), new(0, 0, -7000))])]);
        MoveTo(Sky, heading: 90);
        battle.SkipOpening();
        var map = minimapcontroller.instance;
        Vector2 PlaceOf(int icon) =>
            (map.building[icon].Node.Position - map.sector.Node.Position).XY() / (map.sector.Width / 2 - 3);
        Assert.True(Vector2.Distance(new(0, 0.5f), PlaceOf(0)) < 0.01f, $"{PlaceOf(0)}");
        Assert.True(Vector2.Distance(new(1, 0), PlaceOf(1)) < 0.01f, $"{PlaceOf(1)}");

        Enemies[0].Setdied();
        battle.Game.Step();
        Assert.True(PlaceOf(0).Length() > 2);
    }

    [Theory]
    [InlineData(480)]
    [InlineData(720)]
    [InlineData(2160)]
    public void TheLockCircleCoversTheSameShareOfEveryWindow(int height)
    {
        Level(() => [], new() { Width = height * 16 / 9, Height = height });
        var middle = new Vector3(Display.Width / 2, height / 2, 1);
        Hud.SetPlayerAim(middle, true);
        Assert.Equal((true, false), (LocksAt(0.46f), LocksAt(0.48f)));

        bool LocksAt(float heights)
        {
            Hud.ai_frameshow(middle + Vector3.UnitX * heights * height, 0, true, AI_TYPE.aiplane);
            return Hud.missilelockai_red(0, true);
        }
    }

    [Fact]
    public void OfTwoNamesThatOverlapOnlyTheOneNearerTheMiddleIsShown()
    {
        var game = Level(() => []).Game;
        Hud.ai_nameshow(new(700, 400, 1), 0, true);
        Hud.fri_nameshow(new(690, 395, 1), 0, true);
        game.Wait(0.2f);
        Assert.Equal((0, 1), (Hud.aiplanenames[0].Alpha, Hud.friplanenames[0].Alpha));

        Hud.ai_nameshow(new(700, 430, 1), 0, true);
        game.Wait(0.2f);
        Assert.Equal((1, 1), (Hud.aiplanenames[0].Alpha, Hud.friplanenames[0].Alpha));
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(2.1f, 4)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    public void ABillboardTurnsItsBackAwayAndLiesHigherWhenNear(float distance, int depth)
    {
        var game = new Session().Open(_ => { });
        var panel = Scenes.Root.AddChild("billboard").Add(new Panel());
        panel.Node.Add(new lookcamui { panel = panel, target = Scenes.Root.AddChild("viewer", new(distance, 0, 0)) });
        game.Step();
        Assert.Equal(depth, panel.Depth);
        Assert.Equal(-1, panel.Node.Forward.X, 0.001f);
    }
}
