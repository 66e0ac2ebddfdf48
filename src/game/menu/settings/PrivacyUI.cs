namespace Talvoran.Game;

/// <summary>The privacy text.</summary>
public sealed class PrivacyUI : MenuPopup
{
    public void enable() => Open();
}
