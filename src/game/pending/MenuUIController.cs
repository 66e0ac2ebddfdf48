/*
 * Scene service that holds the upline and exit panels; both can be null, so check before use.
 */
namespace Talvoran.Game;

public sealed class MenuUIController : SceneService<MenuUIController>
{
    public UplineUI? uplineui;
    public ExitUI? exitui;

    public void updateenergy() { }

    public void enable_adreward() { }

    public void enable_privacyui() { }
}
