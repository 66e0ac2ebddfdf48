namespace Talvoran.Game;

/// <summary>Turns the player's touching anything but a plane or the airfield into a crash.</summary>
public sealed class checkcollider : Component
{
    public required plane_smothfollow player;
    public required ContactSensor sensor;

    // Null until the first step: what the plane touches before it has been placed does not count.
    private float? sceneOpenTime;

    protected override void OnStart() => sceneOpenTime = Clock.RealTime;

    protected override void OnContactEnter(Collider other)
    {
        if (sceneOpenTime is not null && other.Tag is not (HitTags.EnemyPlane or HitTags.FriendlyPlane) && !IsOnAirfield())
            player.crashcollision();
    }

    // Ground that was first touched from the airfield is still ground once the plane has rolled off it.
    protected override void OnContactStay(Collider other) => OnContactEnter(other);

    // The flag alone will not do: a respawn clears it, and the ground's contact may be reported before the airfield's.
    private bool IsOnAirfield()
    {
        for (var i = 0; i < sensor.Touching.Count; i++)
        {
            if (sensor.Touching[i].Tag == HitTags.Airfield)
                return true;
        }

        return groundtrigger.triggered;
    }
}
