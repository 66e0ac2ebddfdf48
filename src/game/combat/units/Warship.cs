namespace Talvoran.Game;

/// <summary>A ship's crew: it mans the turrets, holds the course and, on a carrier, launches spare fighters.</summary>
public sealed class Warship : Garrison
{
    private const float LaunchSeconds = 1.5f;
    private const float SinkSeconds = 3;
    private const float PastAnyWreckSeconds = 6;

    /// <summary>The two ends of a carrier's runway.</summary>
    public Node? takeoffstart, takeoffend;

    private float timecheck;

    /// <summary>The ship is a carrier.</summary>
    public bool ismujian => takeoffstart is not null && takeoffend is not null;

    protected override int GunDamageDivisor => weaponlist.Count < 4 ? 2 : 4;

    public override void Update()
    {
        if (!Unit.IsFriendly)
            Node.Move(new(0, 0, Unit.AIspeed * Clock.Delta));
        if (ismujian && (timecheck += Clock.Delta) > LaunchSeconds)
            Launch(takeoffstart!.Position, takeoffend!.Position);
        base.Update();
    }

    public override void UpdateWreck()
    {
        if (Unit.diedtime > SinkSeconds)
            Unit.diedtime = PastAnyWreckSeconds;
        base.UpdateWreck();
        if (Unit.IsFriendly)
            Log.Debug("fri ship died move");
    }

    private void Launch(Vector3 from, Vector3 towards)
    {
        timecheck = 0;
        if (Unit.IsFriendly)
            (FriendPool.instance.ship_creat_plane() as Fri_plane)?.take_off(from, towards);
        else
            (AIPool.instance.ship_creat_plane() as AI_plane)?.take_off(from, towards);
    }
}
