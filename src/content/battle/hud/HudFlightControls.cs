namespace Talvoran.Content;

/// <summary>The stick and the throttle. Both are dimmed at rest, so their key caps stand outside the part that dims.</summary>
internal sealed class HudFlightControls
{
    private const float LeverY = 29;

    private static readonly Vector2 StickCentre = new(125, 100);

    /// <param name="hud">The HUD's layer of controls.</param>
    /// <param name="rules">A node that is never hidden, since the stick's component also reads the tilt.</param>
    public HudFlightControls(Node hud, Node rules)
    {
        StickGroup = hud.Anchored(-1, -1).AddChild("stick");
        Stick = StickGroup.Group("face", StickCentre.X, StickCentre.Y, 2 * StickCentre.X, 2 * StickCentre.Y);
        var ring = Stick.Node.Image("hud-stick-ring", 0, 0, 112, 112);
        rules.Add(new Joystick
        {
            joyStickAreaBtn = Stick.Node.Add(new Button()),
            allstick = Stick,
            outsideCircle = ring,
            insideCircle = Stick.Node.Image("hud-stick-knob", 0, 0, 46, 46),
            gravityCurve = FlightFeel.TiltResponse,
        });

        // The caps would be left behind when a finger draws the ring to itself.
        var keys = StickGroup.Group("keys", StickCentre.X, StickCentre.Y).Node;
        keys.Add(new VisibleWhile(() => Stick.Node.IsShown && ring.Node.LocalPosition.Length() < 1));
        keys.KeyCap("W", 0, 56);
        keys.KeyCap("A", -56, 0);
        keys.KeyCap("S", 0, -56);
        keys.KeyCap("D", 56, 0);

        ThrottleAnchor = hud.AddChild("throttle").Add(new Anchor());

        // The dimmed faces alone are lost against a cloud or the runway's paint.
        foreach (var side in (int[])[1, -1])
            ThrottleAnchor.Node.Image("hud-throttle", 0, side * LeverY, 46, 56, Theme.Deep.WithAlpha(0.4f)).FlipY = side < 0;
        ThrottlePanel = ThrottleAnchor.Node.Group("face");
        ThrottlePanel.Alpha = UIController.DimAlpha;
        Throttle = Lever(1, "throttle", "加速", Key.Z, Key.LeftShift);
        Brake = Lever(-1, "brake", "减速", Key.X, Key.LeftCtrl);
    }

    public Node StickGroup { get; }
    public Widget Stick { get; }
    public Anchor ThrottleAnchor { get; }
    public Widget ThrottlePanel { get; }
    public Button Throttle { get; }
    public Button Brake { get; }

    /// <summary>The upper, 1, or the lower, -1, half of the throttle.</summary>
    private Button Lever(int side, string icon, string caption, params Key[] keys)
    {
        var y = side * LeverY;
        var face = ThrottlePanel.Node.Image("hud-throttle", 0, y, 46, 56).Named(icon);
        face.FlipY = side < 0;
        ThrottleAnchor.Node.Icon(icon, 0, y + 11, 20, Theme.Text.WithAlpha(0.9f));
        var chinese = ThrottleAnchor.Node.Text(caption, 0, y - 8, 42, 10, bold: true).Haloed();
        ThrottleAnchor.Node.Text(icon.ToUpperInvariant(), 0, y - 18, 40, 7, bold: true).Haloed().Under(chinese);
        ThrottleAnchor.Node.KeyCap($"{keys[0]}", -28, y);
        return face.Clickable(keys);
    }
}
