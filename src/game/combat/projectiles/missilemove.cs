namespace Talvoran.Game;

/// <summary>A missile: it speeds up, homes, and tells a plane that it is coming so that a flare can shake it off.</summary>
public sealed class missilemove : BulletController
{
    // Units per second squared, and how fast the one grows into the other.
    private const float FirstAcceleration = 50;
    private const float FullAcceleration = 90;
    private const float AccelerationGain = 40;
    private const float TrailSeconds = 0.7f;
    private const float TrailGrowth = 0.35f;
    private const float HomingRate = 15;
    // A target less than this far ahead has been passed.
    private const float PassDistance = 5;

    public float maxspeed = 400;
    public Trail? tralline;

    /// <summary>What an enemy missile homes on.</summary>
    public Node? targetTra;

    /// <summary>The friendly unit that an enemy missile hunts.</summary>
    public Fri_AIController? targetai_fri;

    /// <summary>The target knows of this missile.</summary>
    public bool ishaveaim;

    private float accspeed;
    // Null while the lock is on the player.
    private Unit? lockedUnit;

    public override BULLET_TYPE bullettype => BULLET_TYPE.missile;

    private Node? Quarry => isplayerbullet ? targetAI?.bodyself : targetTra;

    public void shot(int buldam, int penetraVal, int parentnum, float startspeed)
    {
        (movespeed, accspeed) = (startspeed, FirstAcceleration);
        if (tralline is not null)
            (tralline.Enabled, tralline.Seconds) = (GlobalInf.CurrentQuality >= Quality.Low, 0);
        Launch(buldam, penetraVal, parentnum);
        TakeLock();
    }

    /// <summary>Sends the missiles that hunt a plane after a flare: they fly straight on.</summary>
    /// <remarks>A flare only fools the other side's seekers, so in free for all a rival's missile keeps homing.</remarks>
    public static void Decoy(List<missilemove> incoming, bool isFriendlyFlare)
    {
        foreach (var missile in incoming)
        {
            missile.ishaveaim = false;
            if (isFriendlyFlare)
                missile.targetTra = null;
            else
                missile.targetAI = null;
        }

        incoming.Clear();
    }

    public override void Recall()
    {
        StopHoming();
        base.Recall();
    }

    protected override void Fly()
    {
        var delta = Clock.Delta;
        if (movespeed < maxspeed)
        {
            if (accspeed < FullAcceleration)
                accspeed += AccelerationGain * delta;
            movespeed += accspeed * delta;
        }

        if (tralline is { Seconds: < TrailSeconds })
            tralline.Seconds += TrailGrowth * delta;
        Node.Move(new(0, 0, movespeed * delta));

        if (Quarry is not { } quarry)
            return;
        var toQuarry = quarry.Position - Node.Position;
        Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.Look(toQuarry, Node.Rotation), HomingRate * delta);
        if (Vector3.Dot(toQuarry, Node.Forward) < PassDistance)
            StopHoming();
    }

    protected override void ShowImpact(string tag, Vector3 point)
    {
        if (InviewPos(point))
            Burst(point);
    }

    protected override void ShowExpiry() => Burst(Node.Position);

    protected override void ReturnToPool()
    {
        if (isplayerbullet)
            missilepool.instance.RecycleMissile(this);
        else
            NPCmissilepool.instance.RecycleMissile(this);
    }

    private static void Burst(Vector3 point) => EffectPool.instance.GetEffectObj(EFFECTTYPE.missileExplosion)?.ShowAt(point);

    private void TakeLock()
    {
        lockedUnit = isplayerbullet ? targetAI : (Unit?)targetai_fri ?? targetAI;
        if (lockedUnit is { IsPlane: true })
        {
            ishaveaim = lockedUnit.ismissileaim = true;
            lockedUnit.addmissile(this);
        }
        else if (lockedUnit is null && !isplayerbullet)
        {
            ishaveaim = true;
            plane_smothfollow.instance.addaimMissile(this);
            UIController.instance.planeisaim(true);
        }
    }

    private void StopHoming()
    {
        if (ishaveaim && lockedUnit is not null)
            lockedUnit.decaimMissile(this);
        else if (ishaveaim)
            plane_smothfollow.instance.decaimMissile(this);
        (targetAI, targetTra, targetai_fri, lockedUnit) = (null, null, null, null);
    }
}
