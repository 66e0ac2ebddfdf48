/*
 * Holds one upgrade button, which starts as null and must be assigned before use.
 */
namespace Talvoran.Game;

public sealed class WeaponItem : Component
{
    public Button upgradebtn = null!;
}
