namespace Talvoran.Game;

/// <summary>A camera that trails behind and above its target.</summary>
public sealed class Camshowtime : camfollow
{
    protected override void OnAfterUpdate()
    {
        var yaw = Maths.LerpAngle(Node.Euler.Y, target.Euler.Y, rotationDamping * Clock.Delta);
        var wanted = target.Position - Rotations.Euler(0, yaw, 0).Apply(Vector3.UnitZ) * distance;
        wanted.Y = Maths.Lerp(Node.Position.Y, target.Position.Y + height, heightDamping * Clock.Delta);
        Node.Position = Maths.Lerp(Node.Position, wanted, Clock.Time);
        Node.LookAt(target.Position);
    }
}
