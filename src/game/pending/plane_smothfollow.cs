/*
 * Scene service that holds fight info and an optional target; GetPlayerFightinfo makes a new
 * object per call, so changes to it are not kept.
 */
namespace Talvoran.Game;

public sealed class plane_smothfollow : SceneService<plane_smothfollow>
{
    public FightInfo fightinfo = new();
    public int contikill;
    public Node? target;
    public void Reset_posrot() { }
    public planefightinfo GetPlayerFightinfo() => new();
}
