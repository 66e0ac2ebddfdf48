namespace Talvoran.Game;

/// <summary>Spins a flame or a rotor so fast that it flickers.</summary>
public sealed class rotateself : Component
{
    private const float DegreesPerStep = 160;

    protected override void OnUpdate() => Node.Turn(0, 0, DegreesPerStep);
}
