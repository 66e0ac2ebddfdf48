/*
 * A component with no members of its own; its behaviour is what Component gives.
 */
namespace Talvoran.Game;

public sealed class GameGuideUI : Component;
