/*
 * Reads the save to decide what to buy, and buys it by clicks through the MenuDriver. Shop tries
 * for a plane first and then calls Improve until no kind of equipment can be bettered. The
 * properties look up progress and tables anew at each use, so a decision takes account of the
 * clicks before it.
 */
namespace Talvoran.Playtest;

/// <summary>Spends a player's earnings in the hangar, by clicks: a better plane first, then the equipment that lags.</summary>
public sealed class Shopper(MenuDriver driver)
{
    private static MenuPlayerprefs Progress => MenuPlayerprefs.instance;

    private static MenuDataController Tables => MenuDataController.instance;

    private static int Plane => Progress.StartPlane;

    public void Shop()
    {
        var rank = Progress.GetExp().level;
        // The list is drawn up before any purchase, which is why the test for saving up compares
        // with Plane once more.
        var offered = Tables.PlaneData.Index().Where(plane => plane.Index > Plane && plane.Item.unlocklevel <= rank).ToList();
        // FindLast takes the highest plane he can pay for. If there is none it returns a default
        // tuple, whose null Item fails the pattern, and nothing is bought.
        if (offered.FindLast(plane => CanPay(plane.Item)) is { Item: not null } best && !driver.BuyPlane(best.Index))
            throw new InvalidOperationException($"The hangar would not sell the {best.Item.name}.");

        // A plane that only wants coins is saved up for.
        if (offered.Exists(plane => plane.Index > Plane && plane.Item.unlocktype == UnlockType.Coins))
            return;
        // Any stops at the first kind that Improve could better, so one round makes one purchase,
        // for the kind furthest behind that allows it. The next round sorts again.
        while (Enum.GetValues<weapontype>().OrderBy(Headway).Any(Improve))
            driver.Settle();
    }

    /// <summary>What the chosen plane carries, such as "F15 4.2 5.1 4.3 4.2 1": item and level of each kind, from 1.</summary>
    public static string Describe() => $"{Tables.PlaneData[Plane].name,-10} "
        + string.Join(' ', Enum.GetValues<weapontype>().Select(kind => $"{Describe(kind),-5}"));

    private static string Describe(weapontype kind) =>
        Fitted(kind) < 0 ? "-" : kind == weapontype.miss ? $"{Fitted(kind) + 1}" : $"{Fitted(kind) + 1}.{Level(kind) + 1}";

    private static int Fitted(weapontype kind) => Progress.DS_Plane[Plane][kind];

    private static int Level(weapontype kind) => Fitted(kind) < 0 ? 0 : Progress.Locks(kind)[Fitted(kind)].curlv;

    /// <summary>
    /// The level adds less than one whole item, so a higher item outranks any upgrade of a lower
    /// one. Of four items, the third at its first level gives 2 / 4 = 0.5; an empty slot gives -1 /
    /// 4 and comes first.
    /// </summary>
    private static float Headway(weapontype kind) =>
        (Fitted(kind) + Level(kind) / (float)UpgradableEquipment.Levels) / Tables.Items(kind).Count;

    /// <summary>
    /// The switch binds tighter than the comparison: it picks the balance that the price is held
    /// against. Wares priced in neither coins nor diamonds are paid for in their own parts.
    /// </summary>
    private static bool CanPay(Unlockable ware) => ware.unlocknum <= ware.unlocktype switch
    {
        UnlockType.Coins => Progress.allmoney,
        UnlockType.Diamonds => Progress.alldiamond,
        _ => Progress.piecenum[Tables.Getpiece(ware.id)!.id],
    };

    /// <summary>Fits the best item within reach, or else upgrades the present one.</summary>
    /// <returns>Whether either could be done.</returns>
    private bool Improve(weapontype kind)
    {
        // The headway is noted before the click, so that the end of the method can tell whether
        // the click worked.
        var (items, before) = (Tables.Items(kind), Headway(kind));
        var better = items.Index().LastOrDefault(item => item.Index > Fitted(kind)
            && item.Item.planelevel <= Tables.PlaneData[Plane].level && (IsOwned(item.Index) || CanPay(item.Item)));
        if (better.Item is not null)
        {
            var page = driver.OpenEquipment(Plane, kind, better.Index);
            driver.Click(IsOwned(better.Index) ? page.equipedbtn : page.unlockbtn);
        }
        else if (items.ElementAtOrDefault(Fitted(kind)) is UpgradableEquipment fitted
            && Level(kind) + 1 < UpgradableEquipment.Levels && fitted.levelupgold[Level(kind) + 1] <= Progress.allmoney)
            driver.Click(driver.OpenEquipment(Plane, kind, Fitted(kind)).upgradebtn);
        else
            return false;

        // Buying must also fit the item, or the headway stays the same and this throws. The check
        // also keeps Shop from repeating a click without effect for ever.
        return Headway(kind) > before ? true : throw new InvalidOperationException($"A click on the {kind} page did nothing.");

        bool IsOwned(int item) => Progress.Locks(kind)[item].islock == 0;
    }
}
