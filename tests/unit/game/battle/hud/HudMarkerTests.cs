/*
 * Checks the HUD's marks for targets and goals, mostly by placing units at known offsets from a
 * hanging player, stepping the game and reading the widgets. Level has to come first, because Hud,
 * Player and Enemies refer to the battle it opens. Other tests call the HUD's own methods with
 * screen points, which gives exact control over where a marker should go. Marker lists are indexed
 * by slot, so Enemies[0], frameflags[0] and building[0] stand for the same unit.
 */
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
        // The target stands 700 ahead. Shifted 150 aside it leaves the reticle, but the long-range
        // lock still takes it, so only the first assertion depends on the case.
        Level(() => [Fight([Units(Building, Barracks, new Vector3(aside, 0, 700))])]).SkipOpening().Game.Step(2);
        Assert.Equal((isCaught, isCaught), (Player.curAI == Enemies[0], Hud.playerAimFlag.Color == Color.Red));
        Assert.False(Hud.aiAimFlag.IsRunning);
        Assert.Same(Enemies[0], Player.missileCurAi);
        // The yellow lock frame takes the place of the target's plain frame, so slot 0 of
        // frameflags must be off while it shows.
        Assert.True(Hud.frameflag_yellow.IsRunning && Hud.missile_yellow_flag.IsRunning && !Hud.frameflags[0].IsRunning);
    }

    [Fact]
    public void LocksBeyondTheMissilesLeftAreWhiteAndALostLockGivesTheFrameBack()
    {
        var battle = Level(() =>
            [Fight([Units(Building, Barracks, new(0, 0, 600), new(-90, 0, 700), new(90, 0, 700), new(0, 90, 700))])]);
        // Two missiles of the first kind allow two red locks, and the third lock turns white. The
        // long fill time keeps the single long-range missile from coming back after it is fired
        // below.
        Hud.weaponUIcon.initinfo(new() { missile_duo_max = 2, missile_max = 1, missile_fill_time = 99 });
        battle.SkipOpening().Game.Step(2);
        Color?[] locks = [Color.Red, Color.Red, Color.White, null];
        var frames = Enumerable.Range(0, 4).Select(slot => Hud.frameflags_red[slot]);
        Assert.Equal(locks, frames.Select(red => red.IsRunning ? red.Color : (Color?)null));

        // Moving the second target from 700 to 3000 ahead breaks its lock, and its plain frame
        // must return.
        Enemies[1].Node.Position = Sky + new Vector3(-90, 0, 3000);
        battle.Game.Step(2);
        Assert.True(Hud.frameflag_yellow.IsRunning && Hud.frameflags[1].IsRunning);

        // This fires the only long-range missile. The frame stays but turns white, and there is no
        // target left to aim a missile at.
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
        // With no lock to replace it, the plain frame stays on, here with the sprite for a
        // headquarters.
        Assert.Equal((true, "DT_A_suoDing_Boss"), (Hud.frameflags[0].IsRunning, Hud.frameflags[0].SpriteName));
    }

    [Theory]
    [InlineData(-3000, 500, -1)]
    [InlineData(3000, 500, 1)]
    [InlineData(-20, -3000, -1)]
    [InlineData(20, -3000, 1)]
    public void AGoalOutOfViewGetsAnArrowOnItsSide(float east, float north, int side)
    {
        // The player looks north, so a negative north lies behind. The cases 20 to either side at
        // 3000 behind check that the arrow's side follows even a slight offset there.
        Level(() => [Step(TaskID.takeoff, Sky + new Vector3(east, 0, north))]).SkipOpening();
        var arrow = Hud.Desdirflag.Node;
        Assert.True(arrow.IsActive && !Hud.Desflag.IsRunning);
        // Multiplying by side folds left and right into one check: the arrow sits 10 to 20 units
        // inside the edge, and its tip points outwards.
        Assert.InRange(side * arrow.Position.X, Display.UiSize.X / 2 - 20, Display.UiSize.X / 2 - 10);
        Assert.True(side * arrow.Up.X > 0.9f);
    }

    [Theory]
    [InlineData(1024, 768, PLANECTRLTYPE.BUTTON)]
    [InlineData(1280, 720, PLANECTRLTYPE.BUTTON)]
    [InlineData(1920, 1080, PLANECTRLTYPE.GRAVITY)]
    [InlineData(2560, 1080, PLANECTRLTYPE.BUTTON)]
    public void NoMarkerLiesOnAControlTheHealthBarOrAReadout(int width, int height, PLANECTRLTYPE steering)
    {
        // Units all round the plane, near and far, ahead and behind.
        var around = Enumerable.Range(0, 45).Select(i =>
        {
            // Fifteen units make one turn, 24 degrees apart, and i / 15 picks the ring. Unit 20 is
            // in ring 1 at 480 degrees, which is 120, so it stands at about (-325, 394, 700).
            var (turn, ring) = (i * 2 * MathF.PI / 15, i / 15);
            var reach = (float[])[260, 650, 1400];
            return new Vector3(MathF.Cos(turn) * reach[ring], MathF.Sin(turn) * reach[ring] * 0.7f, ring == 2 ? -500 : 700);
        });
        var game = Level(() => [Fight([Units(Building, Barracks, [.. around])])], new() { Width = width, Height = height }).Game;
        GlobalInf.PlaneCtrlType = steering;
        Hud.setcontrollUI();
        // Each weapon gets ammunition because a weapon without any has no button, and then its
        // place would go unchecked.
        Hud.weaponUIcon.initinfo(new() { missile_duo_max = 4, missile_max = 2, youdaodan = 4 });
        game.Wait(5);

        // Every readout up at once: the race clock, both banners, the missile warning and the kill feed. The icon of a
        // dead unit is parked far beyond the radar's edge, where nothing of it is drawn.
        Hud.show_time(20);
        Hud.show_hitinfo(new("赶到西岸", "REACH THE WEST SHORE"));
        Hud.hitinfo_appear();
        Hud.show_hitinfo_down(new("复活倒计时 3", "RESPAWN IN 3"));
        Hud.show_fight_info(new("你摧毁了塔楼", "YOU DESTROYED A TOWER"));
        Hud.planeisaim(true);
        Enemies[^1].Setdied();
        game.Wait(0.5f);
        // The areas are taken once, while every readout is up, and the sweeps below test against
        // this same array.
        var areas = Hud.keepclear.Areas.ToArray();
        var hud = GameUIController.instance;
        var controls = hud.mainui2d.Node.All<Button>().Where(button => button.IsRunning).Select(button => button.Widget.Bounds);
        // Names of units are markers that give way themselves, so they are left out of the texts
        // that must be covered.
        var names = Hud.ai_name_parent.All<Label>().ToHashSet();
        var words = hud.mainui2d.Node.All<Label>().Concat(hud.mainui3d.Node.All<Label>())
            .Where(label => label is { VisibleAlpha: > 0, Text.Length: > 0 } && !names.Contains(label)).ToArray();
        Assert.Contains(Hud.timelabel, words);
        Assert.True(words.Length > 10, $"{words.Length} readouts");
        Assert.All([.. controls, Hud.playerhp_for.Bounds, minimapcontroller.instance.sector.Bounds],
            shown => Assert.Contains(areas, area => area.Intersect(shown) == shown));
        // An intersection equal to the word's own bounds means that a single area holds all of it;
        // two areas that cover half each would not do.
        Assert.All(words, word => Assert.True(areas.Any(area => area.Intersect(word.Bounds) == word.Bounds), word.Text));
        // One area as large as the screen would pass the checks above, so each has to stay below a
        // quarter of it.
        Assert.All(areas, area => Assert.True(area.Size.X * area.Size.Y < Display.UiSize.X * Display.UiSize.Y / 4, $"{area}"));
        AssertClear("in battle");

        // Then every place on the screen, and every place of an arrow at its edge.
        var step = Display.PixelsPerUnit * 12;
        for (var x = 0f; x <= width; x += step)
        {
            for (var y = 0f; y <= height; y += step)
            {
                var point = new Vector3(x, y, 1);
                Hud.ai_frameshow(point, 0, true, AI_TYPE.aiboss);
                Hud.ai_showHP(point, 0, true);
                Hud.ai_nameshow(point, 0, true);
                Hud.Des_flagshow(point, true, 1);
                Hud.missileframe_yellow(point, 0, true);
                AssertClear($"at {point}");
            }
        }

        for (var angle = 0f; angle < 360; angle += 1.5f)
        {
            // The point runs along an ellipse with the whole window's width and height as radii,
            // so it is outside the window at any angle. At 0 degrees it lies one and a half widths
            // from the left edge. The sign of Z puts half the turn ahead and half behind.
            var far = new Vector3(Display.Size / 2 + Display.Size * new Vector2(MathF.Cos(angle * Maths.DegToRad), MathF.Sin(angle * Maths.DegToRad)), 1);
            var (edge, scale) = ScreenEdge.Arrow(far with { Z = angle < 180 ? 1 : -1 }, 0, 1);
            Hud.ai_dirshow(edge, 0, true, scale, AI_TYPE.aiplane);
            Hud.fri_dirshow(edge, 0, true, scale, AI_TYPE.aiship);
            Hud.Des_dirshow(edge, true, scale);
            AssertClear($"at {angle} degrees");
        }

        void AssertClear(string where)
        {
            // Single markers are named one by one; the pooled ones are found as children of their
            // parents, so markers added to a pool later are checked too.
            Widget[] singles = [Hud.Desflag, Hud.Desdirflag, Hud.frameflag_yellow, Hud.aiAimFlag];
            var markers = singles.Concat(new[] { Hud.lockframe_parent, Hud.dirflag_parent, Hud.dirflagfri_parent,
                    Hud.hp_parent, Hud.hpfri_parent, Hud.ai_name_parent }
                .SelectMany(parent => parent.Children).Select(child => child.Widget!));
            foreach (var marker in markers.Where(marker => marker.VisibleAlpha > 0))
            {
                // The parts drawn are measured instead of the marker itself, since a marker's own
                // widget may be smaller than its children. Parts without a size are skipped.
                var drawn = marker.Node.Tree().Select(node => node.Widget)
                    .Where(part => part is { IsRunning: true } && part.Size != Vector2.Zero).Select(part => part!.Bounds);
                foreach (var part in drawn)
                {
                    // Touching edges are allowed: an overlap counts only when it exceeds 0.01 in
                    // both directions.
                    var covered = areas.Where(area => area.Intersect(part).Size is { X: > 0.01f, Y: > 0.01f });
                    Assert.False(covered.Any(), $"{marker.Node} {where} lies on {covered.FirstOrDefault()}");
                }
            }
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheGoalRingsPointersGiveWayToTheControls(int width, int height)
    {
        var battle = Level(() => [Step(TaskID.takeoff, Sky + new Vector3(0, 0, 900))], new() { Width = width, Height = height });
        var ring = ((PointTask)Tasks.CurTask!).DesObj;
        var pointers = ring.Find("pointers")!.Require<MeshVisual>();
        battle.SkipOpening().Game.Step(3);
        // The pointers must show first, or finding them off later would prove nothing.
        Assert.True(pointers.Enabled);

        var eye = Player.mainCam;
        foreach (var control in (Widget[])[Hud.machinegunbtn.Widget, Hud.playerhp_for, Hud.accflagBtn.Widget])
        {
            // The control's centre is turned into a screen point and then into a world point at
            // depth 2500, so the ring appears exactly behind that control.
            ring.Position = eye.ToWorld(new(Display.ToScreen(control.Bounds.Centre), 2500));
            battle.Game.Step(2);
            Assert.False(pointers.Enabled, $"{control.Node}");
        }
    }

    [Fact]
    public void MarkersAndNamesNeverRunOut()
    {
        var crowd = Enumerable.Range(0, 45).Select(i => new Vector3(i * 20 - 450, 0, 2500)).ToArray();
        Level(() => [Fight([Units(Building, Barracks, crowd)])]).SkipOpening();
        Hud.ai_nameshow(new(9, 9, 9), 44, true);
        Assert.NotEqual("", Hud.aiplanenames[44].Text);
        Assert.True(Hud.hplist[44].IsRunning);

        // The last unit's frame and icon are kept here to show that setting up the lists again
        // reuses the same objects and leaves the count at 45.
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
        // Distances are scaled so that 1 is the rim, 3 units inside the sector's edge.
        Vector2 PlaceOf(int icon) =>
            (map.building[icon].Node.Position - map.sector.Node.Position).XY() / (map.sector.Width / 2 - 3);
        // Heading 90 looks east, so the unit 1500 to the east is straight up at half the radius.
        // The one 7000 to the south lies to the right and is held at the rim.
        Assert.True(Vector2.Distance(new(0, 0.5f), PlaceOf(0)) < 0.01f, $"{PlaceOf(0)}");
        Assert.True(Vector2.Distance(new(1, 0), PlaceOf(1)) < 0.01f, $"{PlaceOf(1)}");

        Enemies[0].Setdied();
        battle.Game.Step();
        // A dead unit's icon is moved out of sight, more than two radii from the middle.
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
        // The circle's radius lies between 0.46 and 0.48 of the window's height. At 720 that is
        // between 331 and 346 pixels.
        Assert.Equal((true, false), (LocksAt(0.46f), LocksAt(0.48f)));

        bool LocksAt(float heights)
        {
            // The frame has to be placed first, because the lock is then asked for by slot number,
            // without a position.
            Hud.ai_frameshow(middle + Vector3.UnitX * heights * height, 0, true, AI_TYPE.aiplane);
            return Hud.missilelockai_red(0, true);
        }
    }

    [Fact]
    public void OfTwoNamesThatOverlapOnlyTheOneNearerTheMiddleIsShown()
    {
        var game = Level(() => []).Game;
        // The names start 10 by 5 pixels apart and overlap. Moving this one to y 430 leaves 35
        // pixels between them, and both show again.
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
        // The viewer stands on the positive X side, so a forward of -1 points away from it.
        panel.Node.Add(new lookcamui { panel = panel, target = Scenes.Root.AddChild("viewer", new(distance, 0, 0)) });
        game.Step();
        // A distance of exactly 2 still belongs to the nearest band with depth 5, while 2.1
        // already falls into the next with 4.
        Assert.Equal(depth, panel.Depth);
        Assert.Equal(-1, panel.Node.Forward.X, 0.001f);
    }
}
