namespace Talvoran.Game;

/// <summary>What every challenge mode holds for each of its difficulties: the terms and the arena.</summary>
public abstract class ChallengeRow
{
    public ChallengeData challdata = new();
    public GameChaInfo gcinfo = new();
}
