namespace Talvoran.Game;

/// <summary>The smoke and the explosion that one unit has borrowed from the pool, if it got any.</summary>
public sealed class DamageEffects
{
    private bool isexplo;

    public Effectobj? lowhpsmoke { get; private set; }

    public Effectobj? explosionobj { get; private set; }

    public void Smoke(EFFECTTYPE? kind, Node point) => lowhpsmoke ??= Borrow(kind, point);

    public void Explode(EFFECTTYPE? kind, Node point) => explosionobj ??= Borrow(kind, point);

    /// <summary>The second burst of a falling wreck; once in each death.</summary>
    public void ExplodeAgain()
    {
        if (!isexplo)
            explosionobj?.Replay();
        isexplo = true;
    }

    public void ReturnAll()
    {
        lowhpsmoke?.Recycle();
        explosionobj?.Recycle();
        (lowhpsmoke, explosionobj, isexplo) = (null, null, false);
    }

    private static Effectobj? Borrow(EFFECTTYPE? kind, Node point) =>
        kind is { } wanted ? EffectPool.instance.GetEffectObj(wanted)?.AttachTo(point) : null;
}
