/*
 * Puts the task components on one node and hands them to the controller, which is added last
 * because its fields need them.
 */
namespace Talvoran.Content;

/// <summary>The task sequencer with one task of each kind, and the goal objects that they place.</summary>
public static class BattleTasks
{
    public static TasksController Build(Node root)
    {
        var node = root.AddChild("Tasks");
        // One ring serves the take-off, fly-to, hide and guide tasks, so a change that one of them
        // makes to it is seen by the others; landing has a marker of its own.
        var ring = node.AddChild(GoalMarkers.Destination());
        ring.Add(new Destask());
        return node.Add(new TasksController
        {
            takeofftask = node.Add(new TakeoffTask { DesObj = ring }),
            flytotask = node.Add(new FlyToTask { DesObj = ring }),
            hidetask = node.Add(new HideTask { DesObj = ring, taskpos = Geography.LowRoute }),
            landingtask = node.Add(new LandingTask { jichangobj = node.AddChild(GoalMarkers.Airfield()) }),
            fightingtask = node.Add(new FightingTask()),
            survivaltask = node.Add(new SurvivalTask()),
            guidetask = node.Add(new GuideTask { desobj = ring }),
            survivalchanllenge = node.Add(new SurvivalChanllenge()),
            teamdeathmatch = node.Add(new TeamDeathmatch()),
            defendthebase = node.Add(new DefendTheBase()),
            freeforall = node.Add(new FreeForAll()),
        });
    }
}
