namespace Talvoran.Game;

/// <summary>A screen of the menu, or a piece of one, with the scene's services at hand.</summary>
public abstract class MenuScreen : Component
{
    /// <summary>What is shown and hidden with the screen.</summary>
    public Node uiobj => Node;

    protected static MenuUIController Menu => MenuUIController.instance;

    protected static MenuBackController Back => MenuBackController.instance;

    protected static MenuPlayerprefs Progress => MenuPlayerprefs.instance;

    protected static MenuDataController Tables => MenuDataController.instance;

    protected static void Play(AudioType sound) => AudioController.instance.play(sound);

    /// <summary>Turns a click down with a sound and a hint.</summary>
    protected static void Refuse(hitinfoid reason)
    {
        Play(AudioType.UI_pophit);
        Menu.enable_hitinfoui(reason);
    }

    /// <summary>Sends the player to the <see cref="StorePage"/> of what they are short of.</summary>
    protected static void OpenStore(int page)
    {
        Play(AudioType.UI_BTN1);
        Menu.enable_chargeui(page);
    }
}
