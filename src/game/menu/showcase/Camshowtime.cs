/*
 * Eases the camera's yaw and height towards the target's by damping times frame time, then turns
 * it to face the target.
 */
namespace Talvoran.Game;

/// <summary>A camera that trails behind and above its target.</summary>
public sealed class Camshowtime : camfollow
{
    protected override void OnAfterUpdate()
    {
        var currentRotationAngle = Maths.LerpAngle(Node.Euler.Y, target.Euler.Y, rotationDamping * Clock.Delta);
        // With the target at the origin and yaw 0, this is distance units along negative Z.
        var wanted = target.Position - Rotations.Euler(0, currentRotationAngle, 0).Apply(Vector3.UnitZ) * distance;
        var wantedHeight = target.Position.Y + height;
        wanted.Y = Maths.Lerp(Node.Position.Y, wantedHeight, heightDamping * Clock.Delta);
        Node.Position = Maths.Lerp(Node.Position, wanted, Clock.Time);
        Node.LookAt(target.Position);
    }
}
