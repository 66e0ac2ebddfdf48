namespace Talvoran.Game;

/// <summary>
/// A window that pops open over a screen. Its own buttons close it with an animation and the back key closes it at
/// once; either way <see cref="OnClosed"/> runs exactly once for each opening.
/// </summary>
public abstract class Popup : Component
{
    public const string OpenTrigger = "popWin1";
    public const string CloseTrigger = "popWin2";

    public required Animator animator;

    /// <summary>Open and not yet closing; a button that buys or claims does nothing otherwise.</summary>
    public bool isshow { get; private set; }

    public Node objui => Node;

    /// <summary>How long the closing animation is given.</summary>
    protected virtual float ClosingSeconds => animator.FirstClipLength;

    public void animplay() => animator.Trigger(OpenTrigger);

    /// <summary>Closes at once, cutting short any closing animation.</summary>
    public void disable()
    {
        CancelDelayed(disable);
        isshow = false;
        if (!objui.IsShown)
            return;
        objui.Hide();
        OnClosed();
    }

    protected void Open(bool isAnimated = true)
    {
        CancelDelayed(disable);
        isshow = true;
        objui.Show();
        if (isAnimated)
            animplay();
    }

    /// <summary>Plays the closing animation and then closes; in real time, as popups also open over a paused battle.</summary>
    /// <returns>False when the popup was closing or closed already.</returns>
    protected bool BeginClose()
    {
        if (!isshow)
            return false;
        isshow = false;
        animator.Trigger(CloseTrigger);
        DelayRealTime(ClosingSeconds, disable);
        return true;
    }

    /// <summary>The place to pop the screen state.</summary>
    protected abstract void OnClosed();
}
