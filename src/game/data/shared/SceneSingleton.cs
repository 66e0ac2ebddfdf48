namespace Talvoran.Game;

/// <summary>A component of which a scene should have just one; a second is reported and ignored.</summary>
public abstract class SceneSingleton<T> : SceneService<T> where T : SceneSingleton<T>
{
    protected override void OnReady()
    {
        if (instance != this)
            Log.Warning(instance.Node.Name + " instance should be singleton!");
    }
}
