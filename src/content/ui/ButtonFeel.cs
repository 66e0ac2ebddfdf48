namespace Talvoran.Content;

/// <summary>Makes a button swell and light up under the mouse, and sink while it is held.</summary>
public sealed class ButtonFeel(Button button, Sprite? shine) : Component
{
    // The swell is a few units whatever the size, so that a wide card does not run into its neighbours.
    private const float SwellUnits = 3;
    private const float ShineAlpha = 0.22f;
    private const float ChangePerSecond = 12;

    /// <summary>Short of green, which added to an amber face would turn it lemon.</summary>
    public static readonly Color ShineColor = new(1, 0.55f, 1);

    // From -1, held, to 1, hovered.
    private float mood;

    protected override void OnHide() => Apply(0);

    protected override void OnAnimate()
    {
        var target = button.IsHeld ? -1 : Button.Hovered == button ? 1 : 0;
        Apply(Maths.MoveTowards(mood, target, ChangePerSecond * Clock.StepSeconds));
    }

    private void Apply(float next)
    {
        if (next == mood)
            return;

        // Relative to the present scale, which the screen may have set for reasons of its own.
        var swell = SwellUnits / MathF.Max(30, MathF.Max(button.Widget.Width, button.Widget.Height));
        Node.LocalScale *= (1 + next * swell) / (1 + mood * swell);
        mood = next;
        if (shine?.Node.Parent!.Widget is Sprite face)
            (shine.SpriteName, shine.Size, shine.Alpha) = (face.SpriteName, face.Size, ShineAlpha * mood);
    }
}
