namespace Talvoran.Game;

/// <summary>The chest of the overlay. A mouse click counts once; a finger counts for every frame that it rests there.</summary>
public sealed class BxClick : Component
{
    public required Widget rectTransform;
    public required CheckTouch checkTouch;

    protected override void OnUpdate()
    {
        if (Input.Touches is not [var touch, ..] || (touch.Id == Input.MouseFinger && !touch.Began))
            return;
        if (rectTransform.Contains(Display.ToUi(touch.Position)))
            checkTouch.TouchCheck();
    }
}
