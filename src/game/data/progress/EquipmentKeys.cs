namespace Talvoran.Game;

/// <summary>The saved keys of one kind of equipment.</summary>
/// <param name="firstIsFree">Item 0 is open, and fitted to every plane, from the start.</param>
/// <param name="isRequired">No plane flies without an item of this kind.</param>
public sealed class EquipmentKeys(string prefix, int items, bool firstIsFree, bool isRequired)
{
    /// <summary>By plane: the item fitted, or -1.</summary>
    public SavedInt[] Fitted { get; } = SaveKeys.Numbered(prefix + "type", GameSize.Planes,
        (key, _) => SavedInt.Choice(key, firstIsFree ? 0 : -1, isRequired ? 0 : -1, items - 1));

    /// <summary>By item.</summary>
    public SavedInt[] Locked { get; } = SaveKeys.Numbered(prefix + "lock", items,
        (key, item) => firstIsFree ? SaveKeys.FlagOffForFirst(key, item) : SavedInt.Flag(key, 1));

    /// <summary>By item.</summary>
    public SavedInt[] Level { get; } = SaveKeys.Numbered(prefix + "lockcurlv", items,
        (key, _) => SavedInt.Amount(key, 0, 0, UpgradableEquipment.Levels - 1));
}
