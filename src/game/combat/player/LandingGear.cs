namespace Talvoran.Game;

/// <summary>Lowers the player's wheels near the ground and folds them away again in the climb.</summary>
public sealed class LandingGear : Component
{
    private const float TravelSeconds = 0.6f;

    public required Node wheels;

    /// <summary>The wheels are out below this height.</summary>
    public required float height;

    // From 0, folded, to 1; null until the first step, which needs no travel.
    private float? extension;

    protected override void OnUpdate()
    {
        float wanted = Node.Position.Y < height ? 1 : 0;
        if (extension == wanted)
            return;
        var now = Maths.MoveTowards(extension ?? wanted, wanted, Clock.Delta / TravelSeconds);
        (extension, wheels.LocalScale) = (now, new(1, MathF.Max(now, 0.01f), 1));
        wheels.Show(now > 0);
    }
}
