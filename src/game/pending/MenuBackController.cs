/*
 * Scene service that keeps the menu's current state in a public, writable field.
 */
namespace Talvoran.Game;

public sealed class MenuBackController : SceneService<MenuBackController>
{
    public MenuUIState curstate;
}
