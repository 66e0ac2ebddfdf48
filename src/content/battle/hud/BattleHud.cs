/*
 * Builds the battle HUD on the scene's canvas and returns the parts that the other screens need.
 * Each area makes its own widgets on one of two layers, and the UIController receives references
 * to them, so the areas must be built before it. Components that must run while the HUD is hidden
 * sit on a separate rules node. The tutorial overlay comes last, since it points at widgets of the
 * other areas.
 */
namespace Talvoran.Content;

/// <summary>Puts the HUD together from its areas and wires it to its rules.</summary>
public static class BattleHud
{
    public static HudParts Build(Node canvas)
    {
        // Markers and instruments share the view layer; messages, controls, weapons and the
        // minimap go on the flat one. The two have depths of their own and are returned
        // separately, so the caller can treat them apart.
        var view = canvas.Layer("HUD view", Depths.Markers);
        var flat = canvas.Layer("HUD", Depths.Hud);

        // The rules stay awake while the HUD is hidden behind the loading panel.
        var rules = canvas.AddChild("HUD rules");
        var markers = new HudMarkers(view.Node);
        var instruments = new HudInstruments(view.Node);
        var messages = new HudMessages(flat.Node);
        var flight = new HudFlightControls(flat.Node, rules);
        var weapons = new HudWeapons(flat.Node);
        var minimap = HudMinimap.Build(flat.Node, rules);

        // Offsets count from the top right corner, so they are negative. The two buttons are 40
        // units apart, 8 more than their size of 32.
        var corner = flat.Node.Anchored(1, 1);
        var pause = corner.IconButton("pause", -28, -26, 32);
        var settings = corner.IconButton("settings", -68, -26, 32);
        pause.Node.KeyCap("Esc", 0, -25, 13);

        // Built ahead of the controller because its banner is among the readouts that markers must
        // keep clear of; it joins the rules only afterwards.
        var tilt = TiltGuide.Build(flat.Node);
        // Fields set from Node.Parent take the group round a widget, so such a label has to stay a
        // direct child of its group. The holes are copied into a collection here, so holes put on
        // the canopy later are not among them. A new button or readout also belongs in keepclear,
        // which names the nodes that markers must not cover.
        var hud = rules.Add(new UIController
        {
            pausebtn = pause,
            setbtn = settings,

            accflagBtn = flight.Throttle,
            decflagBtn = flight.Brake,
            speedanchor = flight.ThrottleAnchor,
            speedwi = flight.ThrottlePanel,
            joystickwi = flight.Stick,

            weaponUIcon = rules.Add(weapons.Counters()),
            machinegunbtn = weapons.Gun.Button,
            missilebtn = weapons.MultiTarget.Button,
            singlemissilebtn = weapons.LongRange.Button,
            youdaodanbtn = weapons.Decoy.Button,
            youdaodan_flag = weapons.Decoy.Button.Widget,
            missile_red_flag = weapons.MultiTargetLock,
            missile_yellow_flag = weapons.LongRangeLock,

            player_hp = instruments.Health,
            playerhp_for = instruments.Health.Foreground,
            shakeui = rules.Add(instruments.Shake),
            holeparent = instruments.Canopy,
            holes = [.. instruments.Canopy.All<UIhole>()],
            speedlabel = instruments.Speed,
            speedtick = instruments.SpeedTape,
            heightlabel = instruments.Height,
            heighttick = instruments.HeightTape,
            heightsp = instruments.HeightIcon,
            heightanima = instruments.HeightBlink,

            hitinfo_label = messages.Hint,
            hitinfo_anim = messages.HintFade,
            hitinfo_label_down = messages.Countdown,
            missilelockwi = messages.MissileWarning,
            timeobj = messages.Time.Node.Parent!,
            timelabel = messages.Time,
            fight_info = messages.KillFeed,

            playerAimFlag = markers.Reticle,
            aiAimFlag = markers.Lead,
            frameflag_yellow = markers.LongRangeLock,
            yellow_frameAnima = markers.LongRangeLock.Node.Require<Tween>(),
            Desflag = markers.Goal,
            Desdirflag = markers.GoalArrow,
            keepclear = new(
            [
                flight.StickGroup, flight.ThrottleAnchor.Node, weapons.Gun.Button.Node, weapons.LongRange.Button.Node,
                weapons.MultiTarget.Button.Node, weapons.Decoy.Button.Node.Parent!, pause.Node, settings.Node,
                instruments.HealthPlate, .. Readouts(messages, instruments, minimap, tilt),
            ]),
            lockframe_parent = markers.FrameParent,
            frameflags = markers.Frames,
            frameflags_red = new(markers.MultiTargetLock),
            frameflagsAnima = new(slot => markers.MultiTargetLock(slot).Node.Require<Tween>()),
            dirflag_parent = markers.EnemyArrows,
            dirflags = HudMarkers.Arrows(markers.EnemyArrows, Theme.Red, 54),
            dirflagfri_parent = markers.FriendArrows,
            fri_dirflags = HudMarkers.Arrows(markers.FriendArrows, Theme.Friend, 32),
            hp_parent = markers.EnemyBars,
            hplist = HudMarkers.Bars(markers.EnemyBars, Theme.Red),
            hpfri_parent = markers.FriendBars,
            fri_hplist = HudMarkers.Bars(markers.FriendBars, Theme.Friend),
            ai_name_parent = markers.NameParent,
            aiplanenames = markers.Names(UIController.EnemyTagNodeName, Theme.Red),
            friplanenames = markers.Names(UIController.FriendTagNodeName, Theme.Friend),
        });

        // This sits on the view and not on the rules, so it rests while the HUD is hidden.
        view.Node.Add(new MarkerThinning(hud));
        rules.Add(tilt);

        var overlay = canvas.Screen("Tutorial", Depths.Hud);
        // Each sits in a parent node that marks the spot, so the finger's tween can move it by 48
        // units without moving the spot itself.
        var (finger, arrow) = (Finger(overlay), Arrow(overlay));
        return new(flat, view, overlay.Add(new GameGuideUI
        {
            panelparent = overlay,
            fingerflag = finger.Node.Parent!,
            fingerwi = finger,
            fingeranima = finger.Node.Add(new PositionTween(default, new(0, 48, 0)) { Duration = 1, Repeat = TweenRepeat.Loop }),
            dirflag = arrow.Node.Parent!,
            dirwi = arrow,
            gunweaponobj = weapons.Gun.Button.Node,
            missileobj = weapons.Missiles,
            minimapobj = minimap,
            joystickobj = flight.StickGroup,
            speedobj = flight.ThrottleAnchor.Node,
            midviewobj = instruments.CentreView,
            pauseobj = pause.Node,
            setobj = settings.Node,
        }));
    }

    /// <summary>All that the HUD gives to be read, each while it is shown: no marker may hide a figure or a word.</summary>
    private static Node[] Readouts(HudMessages messages, HudInstruments instruments, Node minimap, TiltGuide tilt) =>
    [
        messages.Time.Node.Parent!, messages.Hint.Node.Parent!, messages.Countdown.Node.Parent!,
        messages.MissileWarning.Node, messages.KillFeed[0].Node.Parent!, instruments.Speed.Node.Parent!, instruments.Height.Node.Parent!,
        instruments.HeightIcon.Node, minimap, tilt.Banner,
    ];

    /// <summary>A hand whose fingertip is on its node, with a ripple that spreads from there.</summary>
    private static Widget Finger(Node overlay)
    {
        var finger = overlay.AddChild("finger").Group("hand").Hidden();
        // The ring grows from a fifth of its size, 12 units, to the full 60 in the same second in
        // which it fades, so it is gone just as it is largest. Both tweens play on show because
        // the finger starts hidden.
        var ripple = finger.Node.Image("ring", 0, 0, 60, 60, Theme.Amber).Node;
        ripple.Add(new ScaleTween(0.2f, 1) { Duration = 1, Easing = Ease.Out, Repeat = TweenRepeat.Loop, PlaysOnShow = true });
        ripple.Add(new AlphaTween(1, 0) { Duration = 1, Repeat = TweenRepeat.Loop, PlaysOnShow = true });
        finger.Node.Image("finger", 3, -15, 32, 38);
        return finger;
    }

    /// <summary>
    /// The picture is 46 units above its parent, so turning the parent swings the arrow round the
    /// spot.
    /// </summary>
    private static Sprite Arrow(Node overlay) => overlay.AddChild("arrow").Image("hud-goal-arrow", 0, 46, 34, 34).Hidden();
}
