/*
 * Checks the HUD's buttons, weapon counters, warnings and messages in a level where nothing
 * happens by itself. Input is posted as fingers and keys or the HUD's methods are called directly,
 * then the game waits and the labels and flags are read. The waits are chosen to fall just before
 * and just after a change, so altering a duration in the game means working them out again. Ammo
 * is a short way to the weapon counters of the current HUD.
 */
using static Talvoran.Tests.StagedBattle;

namespace Talvoran.Tests;

/// <summary>The HUD's controls, counters and messages.</summary>
public sealed class HudTests
{
    private static UIweaponCDcon Ammo => Hud.weaponUIcon;

    [Theory]
    [InlineData(960, PLANECTRLTYPE.BUTTON)]
    [InlineData(960, PLANECTRLTYPE.GRAVITY)]
    [InlineData(1680, PLANECTRLTYPE.BUTTON)]
    public void EveryControlIsOnScreenAndClearOfTheOthers(int width, PLANECTRLTYPE steering)
    {
        var game = Level(() => [], new() { Width = width }).Game;
        GlobalInf.PlaneCtrlType = steering;
        Hud.setcontrollUI();
        game.Step();

        var controls = GameUIController.instance.mainui2d.Node.All<Button>().Where(button => button.IsRunning).ToList();
        // Steering by buttons puts one control more on the screen than steering by tilt.
        Assert.Equal(steering == PLANECTRLTYPE.BUTTON ? 9 : 8, controls.Count);
        var screen = new Rect(-Display.UiSize / 2, Display.UiSize / 2);
        Assert.All(controls, control =>
        {
            var bounds = control.Widget.Bounds;
            Assert.True(control.IsReachable, $"{control.Node}");
            // Cutting a control to the screen must leave its size whole; the distance is the part
            // lost.
            Assert.InRange(Vector2.Distance(screen.Intersect(bounds).Size, bounds.Size), 0, 0.01f);
            // Neighbours may overlap by up to 6 units in either direction, as only more than that
            // in both counts.
            Assert.DoesNotContain(controls.Except([control]),
                other => other.Widget.Bounds.Intersect(bounds).Size is { X: > 6, Y: > 6 });
        });
    }

    [Fact]
    public void SeveralFingersHoldTheStickTheThrottleAndTheGunAtOnce()
    {
        var game = Level(() => []).Game;
        var stick = Display.ToScreen(Hud.joystickwi.Bounds.Centre);
        Input.PostTouchDown(0, stick);
        Input.PostTouchDown(1, Display.ToScreen(Hud.accflagBtn.Centre));
        Input.PostTouchDown(2, Display.ToScreen(Hud.machinegunbtn.Centre));
        Input.PostTouchMove(0, stick + new Vector2(200, 0));
        game.Wait(0.5f);
        Assert.True(Joystick.joystickAxis.X > 0.9f && Player.accflag && Ammo.cur_gun < Ammo.gun_max);

        // The release carries no useful position, so it has to be matched by finger number. Only
        // the throttle is let go, while the gun goes on firing.
        Input.PostTouchUp(1, default);
        game.Step();
        Assert.Equal((false, true, UIController.DimAlpha), (Player.accflag, Player.machinegunFlag, Hud.speedwi.Alpha));
    }

    [Fact]
    public void AnEmptyWeaponStopsFiringAndRefillsOnlyAfterItsButtonHasRested()
    {
        var game = Level(() => []).Game;
        // Four rounds in 8 seconds make 2 seconds a round. After the key is released nothing has
        // come back at 2.9 seconds, and the first round is there at 3.1, so about one second of
        // rest comes before the refill.
        Ammo.initinfo(new() { machgun_max = 4, machgun_fill_time = 8 });
        // Ammunition was given to the gun alone, so the buttons of the other weapons are gone.
        Assert.False(Hud.missilebtn.IsRunning || Hud.singlemissilebtn.IsRunning || Hud.youdaodanbtn.IsRunning);

        Input.PostKey(Key.J, isDown: true);
        game.Wait(6);
        Assert.Equal((0, false), (Ammo.cur_gun, Player.machinegunFlag));
        Input.PostKey(Key.J, isDown: false);
        game.Wait(2.9f);
        Assert.Equal((0, true, 2), (Ammo.cur_gun, Ammo.regunflag, Ammo.guntimelimit));
        game.Wait(0.2f);
        Assert.Equal(("1", 0.25f), (Ammo.machinegunlabel.Text, Ammo.machinegunFillSprite.Fill));
        game.Wait(10);
        Assert.Equal(4, Ammo.cur_gun);
    }

    [Fact]
    public void ADecoyIsOnlySpentOnAMissileAndNeverComesBack()
    {
        var game = Level(() => []).Game;
        // No missile is coming yet, so this press must leave the count as it was.
        game.Press(Key.F);
        Assert.Equal(Ammo.youdaodan_max, Ammo.cur_youdaodan);

        Hud.planeisaim(true);
        Assert.Contains("导弹来袭", game.VisibleTexts);
        game.Press(Key.F);
        // Five seconds leave time for a refill, which must not happen, and for the warning to go.
        game.Wait(5);
        Assert.Equal((Ammo.youdaodan_max - 1, false), (Ammo.cur_youdaodan, Hud.missilelockwi.IsRunning));
    }

    [Fact]
    public void TheAltitudeWarningIsArmedByTheFirstClimb()
    {
        Level(() => []);
        (int Height, bool Warns, string Text)[] flight =
        [
            (-5, false, "0m"), (200, false, "400m"), (199, false, "398m"),
            (201, false, "402m"), (199, true, "398m"), (200, false, "400m"),
        ];
        // The order of the heights matters. At 199 there is no warning until 201 has been reached;
        // after that 199 warns, while exactly 200 does not. The label shows twice the height, 398m
        // for 199, and nothing below zero.
        foreach (var (height, warns, text) in flight)
        {
            Hud.showspeedandheight(960, height);
            Assert.Equal((warns, text, "960kph"), (Hud.iswarning, Hud.heightlabel.Text, Hud.speedlabel.Text));
        }
    }

    [Fact]
    public void HitsLeaveASliverOfHealthAndEveryHoleComesFreeAgain()
    {
        var game = Level(() => []).Game;
        for (var hit = 0; hit < 40; hit++)
        {
            // One of 1000 would be a bar of 0.001, too thin to see, so it is held at 0.006 until
            // health is really zero.
            Hud.change_playerHP(1, 1000, is_bullet: true);
            // The pauses run through 0, 0.2 and 0.4 seconds, so that new hits arrive while earlier
            // holes are at different stages.
            game.Wait(hit % 3 * 0.2f);
        }

        Assert.Equal((0.006f, true), (Hud.player_hp.Value, Hud.playerhp_for.IsRunning));
        game.Wait(3);
        Assert.Equal((0, Vector3.Zero), (Hud.holesnum, Hud.shakeui.m_transform.LocalPosition));
        Hud.change_playerHP(0, 1000, is_bullet: false);
        Assert.Equal((0, false), (Hud.holesnum, Hud.playerhp_for.IsRunning));
    }

    [Fact]
    public void TheKillFeedKeepsThreeLinesForTenSeconds()
    {
        var game = Level(() => []).Game;
        Array.ForEach([new("一", "KILL 1"), new("二", "KILL 2"), new("三", "KILL 3"), new Phrase("四", "KILL 4")], Hud.show_fight_info);
        // The fourth line has pushed out the first. The others are still up at 9.9 seconds and
        // empty at 10.1.
        game.Wait(9.9f);
        Assert.Equal([("二", "KILL 2"), ("三", "KILL 3"), ("四", "KILL 4")], Hud.fight_info.Select(line => (line.Text, line.EnglishLine!.Text)));
        Assert.Equal(
            new HashSet<string>(["二", "KILL 2", "三", "KILL 3", "四", "KILL 4"]),
            game.VisibleTexts.Intersect(["一", "KILL 1", "二", "KILL 2", "三", "KILL 3", "四", "KILL 4"]).ToHashSet());
        game.Wait(0.2f);
        Assert.All(Hud.fight_info, line => Assert.Equal(("", ""), (line.Text, line.EnglishLine!.Text)));
    }

    [Fact]
    public void ChangingReadoutsAndMarkersAllocateNothing()
    {
        var game = Level(() =>
            [Step(TaskID.flyto, new(900, 900, 5000), 99, Units(Building, Barracks, new(0, 300, 1800), new(900, 0, -900)))])
            .SkipOpening().Game;
        // The plane has to fly for the height to change, so the flag that keeps it hanging is
        // cleared.
        PlaneMoveController.instance.isdied = false;
        Array.ForEach([Key.Z, Key.Up], key => Input.PostKey(key, isDown: true));
        // Emptying the gun makes its counter refill and change as well.
        Ammo.Gun.Add(-Ammo.gun_max);
        // Two seconds of play come first, so that what is allocated only once at the start is not
        // measured.
        game.Wait(2);

        var readings = (Hud.heightlabel.Text, Hud.timelabel.Text);
        Assert.Equal(0, Garbage.BytesOf(() => game.Wait(1)));
        // Had the readouts stood still, measuring no allocation would prove nothing.
        Assert.NotEqual(readings, (Hud.heightlabel.Text, Hud.timelabel.Text));
    }

    [Fact]
    public void ANewHintIsNotFadedOutByTheOneBefore()
    {
        var game = Level(() => []).SkipOpening().Game;
        Hud.show_hitinfo(new("新的", "NEW"));
        Hud.hitinfo_appear();
        // The wait is long enough for a fade left over from the step's own hint to reach the new
        // one.
        game.Wait(3);
        Assert.Contains("新的", game.VisibleTexts);
    }

    // In capitals as wide as these, 44 letters need two lines of the banner; in narrow ones, 59 fit on one.
    [Theory]
    [InlineData("WWWW WWWW WWWW WWWW WWWW WWWW WWWW WWWW WWWW", 2)]
    [InlineData("IIII IIII IIII IIII IIII IIII IIII IIII IIII IIII IIII IIII", 1)]
    public void TheBannersEnglishTakesTheLinesThatTheFontBreaksItInto(string english, int lines)
    {
        var game = Level(() => []).SkipOpening().Game;
        var line = Hud.hitinfo_label.EnglishLine!;
        float HeightFor(string text)
        {
            Hud.show_hitinfo(new("一条提示", text));
            game.Step();
            return line.Height;
        }

        // The height of a short hint serves as the unit, so dividing by it gives the number of
        // lines. The text under test has to be measured last, because the layout check below reads
        // whatever the label then holds.
        var oneLine = HeightFor("A HINT");
        Assert.Equal(lines, HeightFor(english) / oneLine);

        // At that height the English is drawn at its own size, neither shrunk nor left with an empty line under it.
        var layout = new TextLayout(new Talvoran.Desktop.Fonts().Advance);
        layout.Arrange(line.Text, line.FontSize, line.Bold, line.Size, line.Wraps);
        Assert.Equal((line.FontSize, lines), (layout.Size, layout.Lines.Count));
    }
}
