namespace Talvoran.Engine;

/// <summary>A component of which a scene has one, published while it lives. The first to wake wins.</summary>
public abstract class SceneService<T> : Component where T : SceneService<T>
{
    /// <summary>The scene's service, or null in a scene without one.</summary>
    public static T? Current { get; private set; }

    /// <summary>The scene's service, for callers that only exist beside it.</summary>
    public static T instance => Current ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>Takes the place of <see cref="OnWake"/>; the service is already published.</summary>
    protected virtual void OnReady() { }

    protected internal sealed override void OnWake()
    {
        Current ??= (T)this;
        OnReady();
    }

    protected internal override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }
}
