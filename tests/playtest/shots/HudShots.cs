namespace Talvoran.Playtest;

/// <summary>The HUD at its busiest, in both layouts and at both ends of the window's shapes.</summary>
public sealed class HudShots : IShotSet
{
    public string Prefix => "hud";

    public void Take(Photographer photographer)
    {
        var game = BattlePlan.Challenge(TaskID.defendthebase, loadout: new(Plane: 6)).Start(photographer.Start());
        var (hud, player, height) = (UIController.instance, plane_smothfollow.instance, Display.Height);
        game.Wait(2);
        photographer.Save("opening");

        // An enemy is towed along ahead of the nose, so that every lock holds.
        game.Wait(6);
        game.Stepped += () => AIPool.instance.AIList[0].Node.Position = player.Node.ToWorld(new(70, 45, 420));
        game.Press(Key.J, seconds: 2);
        hud.show_fight_info(KillFeed.PlayerKilled(AI_TYPE.aiplane, 2));
        hud.show_fight_info(KillFeed.PlayerKilled(AI_TYPE.aihgtw, 0));
        hud.show_fight_info(KillFeed.PlayerKilled(AI_TYPE.aiship, 0));
        game.Step();
        photographer.Save("locks");

        // Enemies behind the controls and the health bar, and others all round for the arrows at the edges.
        Widget[] controls = [hud.machinegunbtn.Widget, hud.missilebtn.Widget, hud.singlemissilebtn.Widget,
            hud.joystickwi, hud.accflagBtn.Widget, hud.playerhp_for];
        var towed = AIPool.instance.AIList.Where(enemy => !enemy.isdie).Skip(1).ToList();
        void Tow()
        {
            var eye = player.mainCam;
            for (var i = 0; i < towed.Count; i++)
            {
                towed[i].Node.Position = i < controls.Length
                    ? eye.ToWorld(new(Display.ToScreen(controls[i].Bounds.Centre), 900))
                    : eye.Node.ToWorld(new(MathF.Cos(i) * 3000, MathF.Sin(i) * 1500, -400));
            }
        }

        game.Stepped += Tow;
        game.Step(3);
        photographer.Save("clear");
        game.Stepped -= Tow;

        Display.Resize(height * 4 / 3, height);
        hud.planeisaim(true);
        for (var hit = 0; hit < 4; hit++)
            player.getdamage(player.PlayerHealth.MaxHP / 5, player.PlayerHealth.ArmorVal, Shooter.Nobody, true);
        game.Step(6);
        photographer.Save("under-fire-4x3");

        Display.Resize(height * 21 / 9, height);
        GlobalInf.PlaneCtrlType = PLANECTRLTYPE.GRAVITY;
        hud.setcontrollUI();
        hud.planeisaim(false);
        player.ShootDown();
        game.Wait(2);
        photographer.Save("respawn-tilt-21x9");
        RingOverhead(photographer);
    }

    /// <summary>The race against the clock with its ring just flown under, so that the ring's arrow points up at the clock.</summary>
    private static void RingOverhead(Photographer photographer)
    {
        if (!photographer.Wants("race"))
            return;
        var game = BattlePlan.Level(1).Start(photographer.Start());
        var (player, height) = (plane_smothfollow.instance, Display.Height);
        var race = (PointTask)TasksController.instance.CurTask!;
        game.Stepped += () => race.DesObj.Position = race.Des_pos = player.mainCam.Node.ToWorld(new(-3, 500, 40));
        game.Wait(5);
        foreach (var (name, aspect) in (ReadOnlySpan<(string, float)>)[("16x9", 16 / 9f), ("4x3", 4 / 3f), ("21x9", 21 / 9f)])
        {
            Display.Resize((int)(height * aspect), height);
            game.Wait(1);
            photographer.Save($"race-ring-overhead-{name}");
        }
    }
}
