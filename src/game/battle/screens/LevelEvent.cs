namespace Talvoran.Game;

/// <summary>What the host's analytics are told about the end of a campaign level.</summary>
internal readonly record struct LevelEvent(int Code)
{
    public static readonly LevelEvent FirstWin = new(2);
    public static readonly LevelEvent Win = new(3);
    public static readonly LevelEvent FirstLoss = new(4);
    public static readonly LevelEvent Loss = new(5);
    public static readonly LevelEvent Retry = new(9);
    public static readonly LevelEvent Revive = new(10);

    public static LevelEvent Stars(int earned) => new(5 + earned);

    public void Send() => Platform.flurryEvent_level(GlobalInf.CurrentLevel, Code);
}
