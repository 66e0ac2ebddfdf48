/*
 * Shows and hides its node; weaponitem starts empty, not null, so it can be looped over.
 */
namespace Talvoran.Game;

public sealed class UpgradeUI : Component
{
    public WeaponItem[] weaponitem = [];

    public void enable(int planeindex) => Node.Show();
    public void disable() => Node.Hide();
}
