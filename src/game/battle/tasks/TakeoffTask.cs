/*
 * Starts like its base task, then stops a plane below GroundHeight; one that is already higher
 * keeps its speed.
 */
namespace Talvoran.Game;

/// <summary>Take off and reach a point.</summary>
public sealed class TakeoffTask : PointTask
{
    private const float GroundHeight = 20;

    public static TakeoffTask? instance => Running as TakeoffTask;

    public override void MyStart()
    {
        base.MyStart();
        if (PlaneMoveController.instance.m_transform.Position.Y < GroundHeight)
            PlaneMoveController.instance.speed = 0;
    }
}
