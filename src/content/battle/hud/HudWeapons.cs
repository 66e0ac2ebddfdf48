namespace Talvoran.Content;

/// <summary>The four fire buttons in the lower right corner.</summary>
internal sealed class HudWeapons
{
    public HudWeapons(Node hud)
    {
        var corner = hud.Anchored(1, -1);
        Gun = Build(corner, "gun", -56, 62, 78, Theme.Cyan, Key.J, Key.Space);

        // The group stands on the long-range button, because that is where the tutorial's finger goes.
        Missiles = corner.AddChild("missiles", new(-42, 146, 0));
        LongRange = Build(Missiles, "missile", 0, 0, 56, Theme.Amber, Key.L);
        MultiTarget = Build(Missiles, "multi", -88, -106, 56, Color.Hex(0xFF8A5C), Key.K);
        LongRangeLock = LockMark(LongRange, UIController.yellowcolor);
        MultiTargetLock = LockMark(MultiTarget, Theme.Red);

        // The warning shows and dims the decoy's face, so a plane without decoys hides the socket that it sits in.
        var socket = Missiles.Image("hud-weapon", -72, -30, 48, 48).Node;
        Decoy = Build(socket, "decoy", 0, 0, 48, Theme.Green, Key.F);
        Decoy.Button.Widget.Alpha = UIController.DimAlpha;
    }

    public Node Missiles { get; }
    public FireButton Gun { get; }
    public FireButton LongRange { get; }
    public FireButton MultiTarget { get; }
    public FireButton Decoy { get; }
    public Sprite LongRangeLock { get; }
    public Sprite MultiTargetLock { get; }

    public UIweaponCDcon Counters() => new()
    {
        machinegunlabel = Gun.Count,
        machinegunFillSprite = Gun.Ring,
        missilelabel = MultiTarget.Count,
        missileFillSprite = MultiTarget.Ring,
        singlemissilelabel = LongRange.Count,
        singlemissileFillSprite = LongRange.Ring,
        youdaodanlabel = Decoy.Count,
        weaponobj = [LongRange.Button.Node, MultiTarget.Button.Node, Decoy.Button.Node.Parent!],
    };

    private static FireButton Build(Node parent, string icon, float x, float y, float size, Color color, params Key[] keys)
    {
        var button = parent.Image("hud-weapon", x, y, size, size).Named(icon).Clickable(keys);
        var ring = button.Node.Image("hud-ammo-ring", 0, 0, size, size, color);
        ring.FillDirection = FillDirection.Clockwise;
        button.Node.Icon(icon, 0, size * 0.1f, size * 0.44f);
        button.Node.KeyCap($"{keys[0]}", size * 0.38f, -size * 0.38f);
        return new(button, ring, button.Node.Text("", 0, -size * 0.24f, size * 0.5f, 6 + size * 0.09f, color: color, bold: true));
    }

    private static Sprite LockMark(FireButton weapon, Color color)
    {
        var mark = weapon.Ring.Node.Image("hud-locked", 0, 0, 72, 72, color).Throbbing(0.45f);
        mark.Enabled = false;
        return mark;
    }

    /// <summary>A fire button with its ring of rounds and their number.</summary>
    internal sealed record FireButton(Button Button, Sprite Ring, Label Count);
}
