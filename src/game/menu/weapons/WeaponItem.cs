/*
 * Draws one kind of equipment for the current plane and carries out what the player does with the
 * shown item. enable sets CurPlane, reloads the store data and selects the fitted item; after
 * that, clicks change shownum or the saved state and then call Redraw, which rebuilds list,
 * details and buttons from Progress and Tables. An item is barred by the plane's level, locked, or
 * usable, and those states decide which buttons appear. ByKind picks the armour, gun or lure
 * variant of a step, so one class serves the different pages.
 */
namespace Talvoran.Game;

/// <summary>The page of one kind of equipment: lists the items, and unlocks, upgrades and equips the one shown.</summary>
public sealed class WeaponItem : ShopScreen
{
    private const int TopLevel = UpgradableEquipment.Levels - 1;

    public required weapontype curtype;

    // The list, by item.
    public required Button[] itembtn;
    /// <summary>
    /// ShowList writes these arrays by item index, so each needs an entry for every item of the
    /// kind.
    /// </summary>
    public required Sprite[] scrollsprite;
    public required Label[] scrollname;
    public required Node[] scrolllock, selectFlag;
    /// <summary>The grade of each item's picture.</summary>
    public required int[] weaponPicSp;

    public required ScrollView planescrollview;
    public required ListGlide arrows;
    /// <summary>The colour of the names of the items that are not shown.</summary>
    public Color bluecolor = Color.White;

    public required Sprite showpic;
    public required Label weaponname;
    public required Sprite[] forstars;
    public required Node equipedflag;
    public required ScaleTween equipedAnima;
    /// <summary>None on the page of the lures, which have no levels.</summary>
    public required Label? levellabel;
    public required Node[] levelflag;
    /// <summary>
    /// Filled in order: health and defence for armour; damage, penetration, rounds and reloading
    /// time for guns and launchers; a single number for lures.
    /// </summary>
    public required Label[] Attinfolabel;
    public required StatBars Attslider;

    // What can be done with the item: nothing on this plane, unlock it, equip it, upgrade it.
    public required Widget forbidewi, lockwi, unlockwi, upgradewi;
    public required Button unlockbtn, piecebtn, equipedbtn, upgradebtn;
    public required Label forbidenum, locknum, upgradenum;
    public required Sprite lockflag, equipedbtnflag;

    public int CurPlane { get; private set; }

    /// <summary>The item that is shown.</summary>
    public int shownum { get; private set; }

    /// <summary>The item on the plane, or -1.</summary>
    public int equipednum => Progress.DS_Plane[CurPlane][curtype];

    private weaponlock[] CurweaponLockinfo => Progress.Locks(curtype);

    private IReadOnlyList<Equipment> Items => Tables.Items(curtype);

    private static List<weaopn_armour> armourdata => Tables.ArmourData;

    private static List<weapon_miss> YDDdata => Tables.YoudaodanData;

    /// <summary>
    /// The cast fits only gun and launcher pages; it is reached just through the gun branch of
    /// ByKind.
    /// </summary>
    private IReadOnlyList<weapon_gun> gunmissiledata => (IReadOnlyList<weapon_gun>)Items;

    private int Level => CurweaponLockinfo[shownum].curlv;

    private bool IsUsable => !IsBarred(shownum) && !IsLocked(shownum);

    /// <summary>The coins for the shown item's next level; null when it cannot be upgraded now.</summary>
    private int? UpgradeCost =>
        IsUsable && Items[shownum] is UpgradableEquipment item && Level < TopLevel ? item.levelupgold[Level + 1] : null;

    public void enable(int num)
    {
        CurPlane = num;
        init_ui_info();
    }

    public void resetScroll() => planescrollview.Reveal(shownum, Items.Count);

    public void ChangeScroll() => arrows.ChangeScroll();

    public void OnClickleftBtn(Button? button) => arrows.OnClicklastBtn(button);

    public void OnClickrightBtn(Button? button) => arrows.OnClicknextBtn(button);

    protected override void OnWake()
    {
        Array.ForEach(itembtn, button => button.Clicked += onclickitemBtn);
        unlockbtn.Clicked += OnClickUnlockBtn;
        upgradebtn.Clicked += OnClickUpgradeBtn;
        equipedbtn.Clicked += OnClickequipedBtn;
        piecebtn.Clicked += OnClickpiecebtn;
    }

    private void init_ui_info()
    {
        Progress.readStoreData();
        // equipednum is -1 when nothing is fitted; the page then shows item 0.
        shownum = Math.Max(0, equipednum);
        Redraw();
        Attslider.Empty();
    }

    private bool IsBarred(int item) => Tables.PlaneData[CurPlane].level < Items[item].planelevel;

    /// <summary>
    /// Barred wins over locked, so an item is in one state at a time and ShowActions shows one of
    /// forbidewi, lockwi and unlockwi.
    /// </summary>
    private bool IsLocked(int item) => !IsBarred(item) && CurweaponLockinfo[item].islock == 1;

    private void Redraw()
    {
        ShowList();
        ShowDetail();
        ShowActions();
    }

    private void ShowList()
    {
        foreach (var (index, item) in Items.Index())
        {
            (scrollname[index].Text, scrollname[index].Color) = (item.name, index == shownum ? Color.Black : bluecolor);
            // The picture for the shown item takes precedence, so a barred item does not look
            // barred in the list while it is selected.
            scrollsprite[index].SpriteName = index == shownum ? "GY_huaDongTiaoAnNiuKuang"
                : IsBarred(index) ? "GY_huaDongTiaoAnNiuHui" : "GY_huaDongTiaoAnNiu";
            selectFlag[index].Show(index == equipednum);
            scrolllock[index].Show(IsLocked(index));
        }
    }

    private void ShowDetail()
    {
        var item = Items[shownum];
        showpic.SpriteName = EquipmentFigures.Picture(curtype, weaponPicSp[shownum]);
        weaponname.Text = item.name;
        StarRating.Show(forstars, item.star);
        equipedflag.Show(shownum == equipednum);
        levellabel?.Text = $"Lv.{Level + 1}";
        // Levels count from 0, so level 0 lights one pip and level 1 lights two.
        foreach (var (pip, node) in levelflag.Index())
            node.Show(pip <= Level);
        ByKind(armourinfoshow, guninfoshow, missinfoshow);
    }

    private void armourinfoshow()
    {
        var armour = armourdata[shownum];
        ShowValues(level => [$"{armour.hp[level]}", $"{armour.def[level]}"]);
        Attslider.MoveTo(EquipmentFigures.Fills(armour, shownum, Level));
    }

    private void guninfoshow()
    {
        var gun = gunmissiledata[shownum];
        ShowValues(level => [$"{gun.att[level]}", $"{gun.pen[level]}", $"{gun.maxnum[level]}", $"{gun.time[level]:G7}"]);
        Attslider.MoveTo(EquipmentFigures.Fills(gun, curtype, Level));
    }

    private void missinfoshow() => ShowValues(_ => [$"{YDDdata[shownum].num}"]);

    /// <summary>Shows each value, and what the next upgrade would make of it.</summary>
    private void ShowValues(Func<int, string[]> valuesAt)
    {
        // Without a possible upgrade both calls use the same level, so the texts match and the
        // value stands alone; otherwise 120 rising to 135 reads "120 >> 135". Zip stops at the
        // shorter side, so spare labels keep their text.
        foreach (var (label, value, next) in Attinfolabel.Zip(valuesAt(Level), valuesAt(UpgradeCost is null ? Level : Level + 1)))
            label.Text = value == next ? value : $"{value} >> {next}";
    }

    private void ShowActions()
    {
        forbidewi.ShowAt(IsBarred(shownum) ? 1 : 0);
        lockwi.ShowAt(IsLocked(shownum) ? 1 : 0);
        unlockwi.ShowAt(IsUsable ? 1 : 0);
        upgradewi.ShowAt(UpgradeCost is null ? 0 : 1);

        forbidenum.Text = Items[shownum].planelevel.ToString();
        (lockflag.SpriteName, locknum.Text) = ("", "");
        // Both fields were emptied just before, so nothing of the item shown earlier stays if
        // Price.Show writes only some of them.
        Price.Show(lockflag, locknum, Items[shownum]);
        upgradenum.Text = $"{UpgradeCost}";
        equipedbtnflag.SpriteName = ButtonFace.For(shownum != equipednum);
    }

    private void onclickitemBtn(Button button) => itemfun(Array.IndexOf(itembtn, button));

    private void itemfun(int item)
    {
        if (item == shownum)
            return;

        shownum = item;
        Play(AudioType.UI_BTN);
        Redraw();
    }

    /// <param name="button">Null after an unlock, which has played a sound of its own.</param>
    private void OnClickequipedBtn(Button? button)
    {
        if (shownum == equipednum)
            return;

        Progress.Fit(curtype, CurPlane, shownum);
        Redraw();
        equipedAnima.Replay();
        if (button is not null)
            Play(AudioType.UI_equiped);
    }

    private void OnClickUnlockBtn(Button _) => ByKind(armourunlock, gununlock, missunlock);

    private void armourunlock() => Unlock(armourdata[shownum]);

    private void missunlock() => Unlock(YDDdata[shownum]);

    private void gununlock()
    {
        if (Unlock(gunmissiledata[shownum]))
            saveachi_gun();
    }

    /// <summary>
    /// Must stay on the gun path: Achievement would count armour or a lure as a multi-target
    /// launcher.
    /// </summary>
    private void saveachi_gun() => Progress.saveitemachi(EquipmentFigures.Achievement(curtype), 1);

    /// <summary>
    /// Pays, stores the open lock, then fits the item to the plane; when Pay returns false nothing
    /// is stored and the caller skips the achievement.
    /// </summary>
    private bool Unlock(Equipment item)
    {
        if (!Pay(item))
            return false;

        // The copy changes only the lock, so the item keeps its level.
        Store(CurweaponLockinfo[shownum] with { islock = 0 });
        OnClickequipedBtn(null);
        return true;
    }

    /// <summary>
    /// Lures have no upgrade: ByKind receives null and does nothing.
    /// </summary>
    private void OnClickUpgradeBtn(Button _) => ByKind(armourupgrade, gunupgrade, forLure: null);

    private void armourupgrade() => Upgrade();

    private void gunupgrade() => Upgrade();

    private void Upgrade()
    {
        // A null cost ends here before any coins are asked for, which covers barred, locked and
        // top-level items as well as lures.
        if (UpgradeCost is not { } cost || !PayCoins(cost))
            return;

        // The price paid was levelupgold[Level + 1]: from level 0 the entry at index 1 leads to
        // level 1, shown as Lv.2.
        Store(CurweaponLockinfo[shownum] with { curlv = Level + 1 });
        Progress.savedailytask(DailyTasks.Upgrades);
    }

    private void OnClickpiecebtn(Button _) => ShowPartSources(Items[shownum], AudioType.UI_pophit);

    /// <param name="forGun">Also for both kinds of missile launcher, which share the gun's record.</param>
    private void ByKind(Action forArmour, Action forGun, Action? forLure) =>
        (curtype == weapontype.armour ? forArmour : curtype == weapontype.miss ? forLure : forGun)?.Invoke();

    /// <summary>
    /// Saves first and redraws second, because Redraw reads the state back through Progress.Locks.
    /// </summary>
    private void Store(weaponlock state)
    {
        Progress.SaveItem(curtype, shownum, state);
        Redraw();
    }
}
