/*
 * Sets up a match without teammates: the difficulty picks the number of rivals and their
 * attributes, and TimedChallenge runs the clock and the respawns.
 */
namespace Talvoran.Game;

/// <summary>Every plane against every other.</summary>
public sealed class FreeForAll() : TimedChallenge(Greeting)
{
    public static readonly Phrase Greeting = new("所有战斗机都是敌人。准备战斗", "EVERY FIGHTER IS AN ENEMY. GET READY TO FIGHT");

    /// <summary>
    /// Indexed by difficulty, 0 to 2; difficulty 2 gives nine rivals.
    /// </summary>
    private static readonly int[] RivalsByDifficulty = [5, 7, 9];

    public int planenum;

    public static FreeForAll? instance => Running as FreeForAll;

    protected override void SetUp(int difficulty)
    {
        (planenum, planeatt) = (RivalsByDifficulty[difficulty], Data.ffadata[difficulty].planeatt);
        AIPool.instance.creat_plane_fixed(planenum, planeatt, Data.AIStartPos);
    }
}
