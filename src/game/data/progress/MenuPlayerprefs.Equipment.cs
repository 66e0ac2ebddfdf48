/*
 * Keeps the hangar's state in memory beside its saved keys, with islock 1 for locked and 0 for
 * open. readStoreData fills the arrays from SaveKeys and has to run before they are used, since an
 * unfilled DS_Plane reads as every plane open and carrying item 0. After that, each change writes
 * the key and the array together. Opening a plane goes through save_plane_lock, which chooses it
 * and lets init_plane_weapon pick an item of each kind for Fit to store.
 */
namespace Talvoran.Game;

// Which planes and items are open, how far each item is upgraded, and what each plane carries.
public sealed partial class MenuPlayerprefs
{
    private const int BonusLauncher = 1;
    /// <summary>The level by which the analytics tell an unlock from an upgrade.</summary>
    private const int UnlockEvent = -1;

    public readonly DataSave_Plane[] DS_Plane = new DataSave_Plane[GameSize.Planes];
    /// <summary>1 while a plane's "new" badge is due.</summary>
    public readonly int[] planehint = new int[GameSize.Planes];

    /// <summary>
    /// The outer index is the number of the weapontype, so SaveKeys.Equipment must list the kinds
    /// in that enum's order.
    /// </summary>
    private readonly weaponlock[][] locks = [.. SaveKeys.Equipment.Select(keys => new weaponlock[keys.Locked.Length])];

    /// <summary>The plane last chosen; always an open one.</summary>
    public int StartPlane { get; private set; }

    public weaponlock[] armourlock => Locks(weapontype.armour);
    public weaponlock[] gunlock => Locks(weapontype.gun);
    public weaponlock[] longlock => Locks(weapontype.longrange);
    public weaponlock[] multiplelock => Locks(weapontype.multiple);
    public weaponlock[] misslock => Locks(weapontype.miss);

    /// <summary>
    /// Hands out the array itself, so a caller that writes to an element changes this state without
    /// saving it.
    /// </summary>
    public weaponlock[] Locks(weapontype kind) => locks[(int)kind];

    public void readStoreData()
    {
        for (var plane = 0; plane < DS_Plane.Length; plane++)
            DS_Plane[plane].islock = SaveKeys.PlaneLocked[plane].Value;
        SaveKeys.PlaneBadge.ReadInto(planehint);

        foreach (var kind in Enum.GetValues<weapontype>())
        {
            var keys = SaveKeys.Equipment[(int)kind];
            for (var plane = 0; plane < DS_Plane.Length; plane++)
                DS_Plane[plane][kind] = keys.Fitted[plane].Value;
            for (var item = 0; item < keys.Locked.Length; item++)
                Locks(kind)[item] = new weaponlock { islock = keys.Locked[item].Value, curlv = keys.Level[item].Value };
        }
    }

    public void readstartplane()
    {
        // Looks at the saved keys and not at DS_Plane, so it does not depend on readStoreData. A
        // chosen plane that is locked gives way to plane 0.
        var chosen = SaveKeys.ChosenPlane.Value;
        StartPlane = SaveKeys.PlaneLocked[chosen].Value == 0 ? chosen : 0;
    }

    public void savestartplane(int n) => StartPlane = SaveKeys.ChosenPlane.Value = n;

    public List<int> GetUnlockPlane() => [.. Enumerable.Range(0, DS_Plane.Length).Where(plane => DS_Plane[plane].islock == 0)];

    /// <summary>Opens a plane, chooses it and fits it out.</summary>
    public void save_plane_lock(int i)
    {
        // A plane that is already open stops here, so a repeat call neither refits it nor reports
        // it again.
        if (DS_Plane[i].islock == 0)
            return;
        DS_Plane[i].islock = SaveKeys.PlaneLocked[i].Value = 0;
        savestartplane(i);
        init_plane_weapon(i);
        saveitemachi(Achievements.PlanesOwned, 1);
        Platform.flurryEvent_plane(i);
    }

    /// <summary>Fits a plane with the last open item of each kind that it can carry.</summary>
    public void init_plane_weapon(int i)
    {
        var tables = MenuDataController.instance;
        foreach (var kind in Enum.GetValues<weapontype>())
        {
            var items = tables.Items(kind);
            var best = items.Count - 1;
            // Walks down from the table's end. For a plane of level 2 and items 0 to 2 with
            // planelevel 1, 2 and 3, item 2 is too high; if item 1 is locked, item 0 is fitted.
            // When nothing qualifies, best ends at -1, which means none.
            while (best >= 0 && (Locks(kind)[best].islock == 1 || items[best].planelevel > tables.PlaneData[i].level))
                best--;
            Fit(kind, i, best);
        }
    }

    /// <summary>Fits an item, or -1 for none, to a plane.</summary>
    public void Fit(weapontype kind, int plane, int item)
    {
        var fitted = SaveKeys.Equipment[(int)kind].Fitted[plane];
        fitted.Value = item;
        // Reads the key back instead of reusing the argument, so the plane shows what the save
        // holds.
        DS_Plane[plane][kind] = fitted.Value;
    }

    /// <summary>Records an item's unlock or upgrade.</summary>
    public void SaveItem(weapontype kind, int item, weaponlock state)
    {
        var keys = SaveKeys.Equipment[(int)kind];
        // Has to come before the key is overwritten below, while it still tells an unlock from an
        // upgrade. An unlock sends -1 and then the level; an upgrade sends only the level.
        if (keys.Locked[item].Value == 1)
            Platform.flurryEvent_store((int)kind, item, UnlockEvent);
        Platform.flurryEvent_store((int)kind, item, state.curlv);

        Locks(kind)[item] = state;
        keys.Locked[item].Value = state.islock;
        keys.Level[item].Value = state.curlv;
    }

    public void save_plane_armour(int i, int n) => Fit(weapontype.armour, i, n);

    public void save_plane_gun(int i, int n) => Fit(weapontype.gun, i, n);

    public void save_plane_long(int i, int n) => Fit(weapontype.longrange, i, n);

    public void save_plane_multiple(int i, int n) => Fit(weapontype.multiple, i, n);

    public void save_plane_miss(int i, int n) => Fit(weapontype.miss, i, n);

    public void save_weapon_armour(int i, weaponlock state) => SaveItem(weapontype.armour, i, state);

    public void save_weapon_gun(int i, weaponlock state) => SaveItem(weapontype.gun, i, state);

    public void save_weapon_long(int i, weaponlock state) => SaveItem(weapontype.longrange, i, state);

    public void save_weapon_multiple(int i, weaponlock state) => SaveItem(weapontype.multiple, i, state);

    public void save_weapon_miss(int i, weaponlock state) => SaveItem(weapontype.miss, i, state);

    /// <summary>Opens the multi-target launcher that the login bonus gives.</summary>
    public void save_multiple_bonus()
    {
        // Changes only the lock: the launcher keeps its level, and no plane is fitted with it.
        multiplelock[BonusLauncher].islock = SaveKeys.Equipment[(int)weapontype.multiple].Locked[BonusLauncher].Value = 0;
        Platform.flurryEvent_store((int)weapontype.multiple, BonusLauncher, UnlockEvent);
    }

    public void set_planehint(int i) => planehint[i] = SaveKeys.PlaneBadge[i].Value = 0;

    public bool getmultipleisunlock() => multiplelock.Any(item => item.islock == 0);

    public bool getmissisunlock() => misslock.Any(item => item.islock == 0);
}
