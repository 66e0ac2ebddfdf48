namespace Talvoran.Content;

/// <summary>Runs the number that a label was given up from nothing when it is first shown.</summary>
internal sealed class CountUp(Label label) : Component
{
    private const float DelaySeconds = 0.35f;
    private const float Seconds = 0.8f;

    private int total;
    private float age;

    protected override void OnAnimate()
    {
        if (age == 0)
            total = int.Parse(label.Text);
        age += Clock.StepSeconds;
        var share = Maths.Clamp01((age - DelaySeconds) / Seconds);
        label.Text = $"{(share < 1 ? (int)(total * Ease.Out(share)) : total)}";
        Enabled = share < 1;
    }
}
