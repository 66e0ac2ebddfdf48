namespace Talvoran.Game;

/// <summary>Places the destination and the unit groups of one level step from its markers.</summary>
public sealed class editsteppos : LayoutTool
{
    public const string DestinationMarker = "despos";

    /// <summary>By the group's place in the step's row.</summary>
    public static readonly string[] EnemyMarkers = ["enemy1", "enemy2", "enemy3", "enemy4", "enemy5", "enemy6"];
    public static readonly string[] FriendMarkers = ["fri1", "fri2", "fri3", "fri4", "fri5", "fri6"];

    /// <summary>The step's id, not its index.</summary>
    public required int stepid;

    private int curstep;

    public void readinfo()
    {
        curstep = alldata.DataStep.FindIndex(step => step.ID == stepid);
        if (curstep < 0)
            throw new TableException($"There is no step {stepid} to lay out.");

        foreach (var marker in Node.Children)
        {
            if (marker is { Name: DestinationMarker, Children: [.., var last] })
                alldata.DataStep[curstep].despos = last.Position;
            else if (Array.IndexOf(EnemyMarkers, marker.Name) is >= 0 and var enemy)
                addpos(isEnemy: true, enemy, marker);
            else if (Array.IndexOf(FriendMarkers, marker.Name) is >= 0 and var friend)
                addpos(isEnemy: false, friend, marker);
        }

        Log.Debug($"READ OVER!!!  {stepid}  : step");
    }

    /// <summary>Replaces a group's poses with those under a marker, if the step has that group.</summary>
    public void addpos(bool isEnemy, int index, Node marker)
    {
        var step = alldata.DataStep[curstep];
        var groups = isEnemy ? step.enemy_id_num : step.fri_id_num;
        if (index < groups.Count)
            groups[index].pos_rot = PosesUnder(marker);
    }

    protected override void Work()
    {
        Node.Name = "step" + stepid;
        readinfo();
    }
}
