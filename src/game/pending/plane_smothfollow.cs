namespace Talvoran.Game;

public sealed class plane_smothfollow : SceneService<plane_smothfollow>
{
    public FightInfo fightinfo = new();
}
