namespace Talvoran.Game;

/// <summary>A camera that stands still and watches its target.</summary>
public sealed class CarCamera : camfollow
{
    protected override void OnAfterUpdate() => Node.LookAt(target.Position);
}
