/*
 * Opens as a MenuPopup whose closing time is a tenth of the current clip.
 */
namespace Talvoran.Game;

/// <summary>The privacy text.</summary>
public sealed class PrivacyUI : MenuPopup
{
    private const float ClosingShare = 0.1f;

    protected override float ClosingSeconds => animator.CurrentLength * ClosingShare;

    public void enable() => Open();
}
