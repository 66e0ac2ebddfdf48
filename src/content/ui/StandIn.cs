namespace Talvoran.Content;

/// <summary>Hides another node for as long as its own is shown, as a padlock takes the place of a button.</summary>
public sealed class StandIn(Node replaced) : Component
{
    protected override void OnShow() => replaced.Hide();

    protected override void OnHide() => replaced.Show();
}
