namespace Talvoran.Game;

/// <summary>A group of units of one kind, and where they stand.</summary>
public sealed class NPC_ID_num
{
    /// <summary>In a step, the index of the unit kind; in a defend-the-base layout, the model number.</summary>
    public int ID;
    public int num;
    public List<PosRot> pos_rot = [];
}
