/*
 * Scene service that answers GetFightInfo with a fresh empty list, never null.
 */
namespace Talvoran.Game;

public sealed class FriendPool : SceneService<FriendPool> { public List<planefightinfo> GetFightInfo() => []; }
