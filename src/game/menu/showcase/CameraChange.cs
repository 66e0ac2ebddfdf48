namespace Talvoran.Game;

/// <summary>Publishes a scene's camera and the component that aims it.</summary>
public sealed class CameraChange : SceneService<CameraChange>
{
    public required Camera cam;
    public required CarCamera camC;
}
