namespace Talvoran.Game;

/// <summary>Gives a widget the same share of this screen's width that it has of a screen 800 units wide.</summary>
public sealed class AdapttoScreen : Component
{
    private const float DesignWidth = 800;

    public required Widget m_uiwidget;

    private float designedWidth;

    protected override void OnWake()
    {
        designedWidth = m_uiwidget.Width;
        OnAnimate();
    }

    protected override void OnAnimate() => m_uiwidget.Width = (int)(GlobalInf.screenRatioWidth * designedWidth / DesignWidth);
}
