namespace Talvoran.Game;

/// <summary>Turns its node the way that the pointer leans, in the pointer-flying trial.</summary>
public sealed class move : Component
{
    /// <summary>Degrees per second at full deflection.</summary>
    public required float rotateY_angle, rotateX_angle;

    protected override void OnUpdate()
    {
        Node.Turn(0, newcontroller.joydir.X * rotateY_angle * Clock.Delta, 0);
        Node.Turn(-newcontroller.joydir.Y * rotateX_angle * Clock.Delta, 0, 0);
    }
}
