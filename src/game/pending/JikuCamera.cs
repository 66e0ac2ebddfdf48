/*
 * Adds nothing to Component, so the type itself is what distinguishes it.
 */
namespace Talvoran.Game;

public sealed class JikuCamera : Component
{
}
