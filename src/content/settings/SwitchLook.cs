namespace Talvoran.Content;

/// <summary>Lights a switch of the settings while its knob stands on the left, which is on.</summary>
internal sealed class SwitchLook(Sprite knob, Node on, Node off) : Component
{
    protected override void OnAnimate()
    {
        var isOn = knob.Node.LocalPosition.X < 0;
        knob.SpriteName = (isOn ? ButtonStyle.Primary : ButtonStyle.Disabled).Face;
        on.Show(isOn);
        off.Show(!isOn);
    }
}
