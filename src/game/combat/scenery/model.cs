namespace Talvoran.Game;

/// <summary>The least that a panel can be: something to show and hide.</summary>
public sealed class model : Component
{
    public Node? uiobj;

    public void enable() => (uiobj ??= Node).Show();

    public void disable() => uiobj?.Hide();
}
