/*
 * Scene service whose GetFightInfo builds a new empty list on each call.
 */
namespace Talvoran.Game;

public sealed class AIPool : SceneService<AIPool> { public List<planefightinfo> GetFightInfo() => []; }
