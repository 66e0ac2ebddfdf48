/*
 * Hands firstshow to Delay with 0; the controller instance is looked up at once.
 */
namespace Talvoran.Game;

public sealed class MenuLoad : Component
{
    public void enable() => Delay(0, MenuUIController.instance.firstshow);
}
