namespace Talvoran.Game;

/// <summary>Requests every arena tool in its list.</summary>
public sealed class EditAllcha : LayoutTool
{
    public required EditChaMode[] allchamode;

    protected override void Work()
    {
        foreach (var tool in allchamode)
            tool.isrunflag = tool.Enabled = true;
    }
}
