/*
 * Contact callbacks keep one static flag, which the flight and crash code read.
 */
namespace Talvoran.Game;

/// <summary>Knows whether the player's plane is touching the airfield.</summary>
public sealed class groundtrigger : Component
{
    public static bool triggered;

    protected override void OnContactEnter(Collider other) => triggered |= other.Tag == HitTags.Airfield;

    /// <summary>
    /// Sets the flag again if it was cleared while the airfield is still touched.
    /// </summary>
    protected override void OnContactStay(Collider other) => OnContactEnter(other);

    protected override void OnContactExit(Collider other) => triggered &= other.Tag != HitTags.Airfield;

    protected override void OnDestroy() => triggered = false;
}
