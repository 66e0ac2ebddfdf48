/*
 * Component that other code reaches through the nullable uplineui of MenuUIController.
 */
namespace Talvoran.Game;

public sealed class UplineUI : Component
{
    public void infoUpdate(bool istrue) { }

    public void ShowAdsBtn() { }
}
