namespace Talvoran.Game;

/// <summary>The world of one battle: its islands, its bases and where the player starts.</summary>
public class GameChaInfo
{
    /// <summary>0 the big island, 1 the archipelago, 2 the twin islands, -1 open sea.</summary>
    public int island;
    /// <summary>A start below height 50 begins on the ground.</summary>
    public PosRot start_pr = new();
    public Vector3 center;
    /// <summary>The friendly base's kind, or -1.</summary>
    public int jidi1id;
    /// <summary>The enemy base's kind, or -1.</summary>
    public int jidi2id;
}
