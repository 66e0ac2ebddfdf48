namespace Talvoran.Content;

/// <summary>
/// Marks the neutral point of tilt steering. Whenever the player comes from a screen, the pointer is still on the button
/// that he clicked, and would dive the plane; so it rests, and the mark calls it back to the centre.
/// </summary>
internal sealed class TiltGuide(Widget mark, Widget call, Node banner) : Component
{
    private bool hasSteeredByKeys;

    /// <summary>The words that call the pointer back, which are read like any readout.</summary>
    public Node Banner => banner;

    public static TiltGuide Build(Node hud)
    {
        var mark = hud.Image("ring", 0, 0, 16, 16, Theme.Text.WithAlpha(0.7f)).Named("tilt centre");
        var call = mark.Node.Group("call");
        call.Node.Image("ring", 0, 0, 44, 44, Theme.Cyan).Throbbing(0.6f);
        var strip = call.Node.Image("hud-banner", 0, -48, 300, 38).Node;
        strip.Caption("把鼠标移到圆圈中开始驾驶", "MOVE THE POINTER INTO THE RING TO STEER", 0, 0, 230, 13);
        return new(mark, call, strip);
    }

    protected override void OnAnimate()
    {
        var isTilt = GlobalInf.PlaneCtrlType == PLANECTRLTYPE.GRAVITY;
        var isFlying = gamebackctl.Current?.curstate == GameUIState.normal;
        if (!isFlying)
            Input.RestPointer();
        hasSteeredByKeys = isFlying && (hasSteeredByKeys || Input.KeyStick != default);
        mark.Alpha = isTilt && isFlying && !GlobalInf.gameover ? 1 : 0;
        call.Alpha = Input.IsPointerResting && !hasSteeredByKeys ? 1 : 0;
    }
}
