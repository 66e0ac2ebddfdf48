namespace Talvoran.Game;

/// <summary>A pooled projectile. It tests the whole path that it has flown, so no speed carries it through a target.</summary>
public abstract class BulletController : Component
{
    // A shorter path is left to grow until a later test.
    private const float minCheckDis = 1;

    /// <summary>What it can hit.</summary>
    public required LayerSet layerMask;

    /// <summary>Its lifetime in seconds.</summary>
    public required int limitedtime;

    /// <summary>Fired by the player or by a friendly unit.</summary>
    public bool isplayerbullet;

    public float movespeed;

    /// <summary>The enemy unit that it is aimed at.</summary>
    public AIController? targetAI;

    private Vector3 previousPosition;
    private float shotouttime;

    public abstract BULLET_TYPE bullettype { get; }

    /// <summary>The shooter's slot in its side's pool, or one of <see cref="Shooter"/>.</summary>
    public int parent { get; private set; }

    public int hitDamage { get; private set; }

    public int penetrationVal { get; private set; }

    public bool isshot { get; private set; }

    public static bool InviewPos(Vector3 point) => Camera.Main?.ToScreen(point).Z > 0;

    public void PlaceAt(Node muzzle) => (Node.Position, Node.Rotation) = (muzzle.Position, muzzle.Rotation);

    /// <summary>
    /// Ends the flight and forgets its targets, whether it goes back to its pool or straight to another launcher.
    /// </summary>
    public virtual void Recall()
    {
        (isshot, targetAI) = (false, null);
        Node.Hide();
    }

    protected void Launch(int damage, int penetration, int shooter)
    {
        (hitDamage, penetrationVal, parent) = (damage, penetration, shooter);
        (previousPosition, isshot, shotouttime) = (Node.Position, true, 0);
        Node.Show();
    }

    /// <summary>One step of flight.</summary>
    protected abstract void Fly();

    protected abstract void ShowImpact(string tag, Vector3 point);

    protected virtual void ShowExpiry() { }

    protected abstract void ReturnToPool();

    protected sealed override void OnUpdate()
    {
        if (!isshot)
            return;
        Fly();
        if ((shotouttime += Clock.Delta) < limitedtime)
            return;
        ShowExpiry();
        Finish();
    }

    protected sealed override void OnPhysicsStep()
    {
        var (from, path) = (previousPosition, Node.Position - previousPosition);
        var length = path.Length();
        if (!isshot || length < minCheckDis)
            return;

        previousPosition = Node.Position;
        if (!Rays.Cast(from, path / length, length, layerMask, out var hit))
            return;
        ShowImpact(hit.Collider.Tag, hit.Point);
        Damage(hit.Collider.Node);
        Finish();
    }

    private void Finish()
    {
        Recall();
        ReturnToPool();
    }

    private void Damage(Node struck)
    {
        var isBullet = bullettype == BULLET_TYPE.bullet;
        switch (struck.Tag)
        {
            case HitTags.EnemyPlane when isplayerbullet || GlobalInf.isInternalInjury:
            case HitTags.EnemyShip or HitTags.EnemyBuilding when isplayerbullet:
                struck.GetAbove<AIController>()?.GetDamage(hitDamage, penetrationVal, parent, isBullet);
                break;
            case HitTags.FriendlyPlane or HitTags.FriendlyShip or HitTags.FriendlyBuilding when !isplayerbullet:
                struck.GetAbove<Fri_AIController>()?.GetDamage(hitDamage, penetrationVal, parent);
                break;
            case HitTags.Player when !isplayerbullet:
                plane_smothfollow.instance.getdamage(hitDamage, penetrationVal, parent, isBullet);
                break;
        }
    }
}
