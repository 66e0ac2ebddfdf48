namespace Talvoran.Game;

/// <summary>The page of one kind of equipment: lists the items, and unlocks, upgrades and equips the one shown.</summary>
public sealed class WeaponItem : ShopScreen
{
    private const int TopLevel = UpgradableEquipment.Levels - 1;

    public required weapontype curtype;

    // The list, by item.
    public required Button[] itembtn;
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

    private int Level => CurweaponLockinfo[shownum].curlv;

    /// <summary>The coins for the shown item's next level; null when it has none.</summary>
    private int? UpgradeCost =>
        Items[shownum] is UpgradableEquipment item && Level < TopLevel ? item.levelupgold[Level + 1] : null;

    public void enable(int num)
    {
        CurPlane = num;
        init_ui_info();
    }

    public void resetScroll() => planescrollview.Reveal(shownum, Items.Count);

    public void ChangeScroll() => arrows.ChangeScroll();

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
        shownum = Math.Max(0, equipednum);
        Redraw();
        Attslider.Empty();
    }

    private bool IsBarred(int item) => Tables.PlaneData[CurPlane].level < Items[item].planelevel;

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
            scrollsprite[index].SpriteName = index == shownum ? "GY_huaDongTiaoAnNiuKuang"
                : IsBarred(index) ? "GY_huaDongTiaoAnNiuHui" : "GY_huaDongTiaoAnNiu";
            selectFlag[index].Show(index == equipednum);
            scrolllock[index].Show(IsLocked(index));
        }
    }

    private void ShowDetail()
    {
        var (item, level) = (Items[shownum], Level);
        showpic.SpriteName = EquipmentFigures.Picture(curtype, weaponPicSp[shownum]);
        weaponname.Text = item.name;
        StarRating.Show(forstars, item.star);
        equipedflag.Show(shownum == equipednum);
        levellabel?.Text = $"Lv.{level + 1}";
        foreach (var (pip, node) in levelflag.Index())
            node.Show(pip <= level);
        Attslider.MoveTo(EquipmentFigures.Fills(curtype, item, shownum, level));
    }

    private void ShowActions()
    {
        var (item, level) = (Items[shownum], Level);
        var isUsable = !IsBarred(shownum) && !IsLocked(shownum);
        var isUpgradable = isUsable && UpgradeCost is not null;
        forbidewi.ShowAt(IsBarred(shownum) ? 1 : 0);
        lockwi.ShowAt(IsLocked(shownum) ? 1 : 0);
        unlockwi.ShowAt(isUsable ? 1 : 0);
        upgradewi.ShowAt(isUpgradable ? 1 : 0);

        forbidenum.Text = item.planelevel.ToString();
        (lockflag.SpriteName, locknum.Text) = ("", "");
        Price.Show(lockflag, locknum, item);
        upgradenum.Text = $"{UpgradeCost}";
        equipedbtnflag.SpriteName = ButtonFace.For(shownum != equipednum);

        var nextValues = EquipmentFigures.Values(item, isUpgradable ? level + 1 : level);
        foreach (var (label, value, next) in Attinfolabel.Zip(EquipmentFigures.Values(item, level), nextValues))
            label.Text = value == next ? value : $"{value} >> {next}";
    }

    private void onclickitemBtn(Button button)
    {
        var item = Array.IndexOf(itembtn, button);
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

    private void OnClickUnlockBtn(Button _)
    {
        if (!Pay(Items[shownum]))
            return;

        Store(CurweaponLockinfo[shownum] with { islock = 0 });
        if (EquipmentFigures.Achievement(curtype) is { } achievement)
            Progress.saveitemachi(achievement, 1);
        OnClickequipedBtn(null);
    }

    private void OnClickUpgradeBtn(Button _)
    {
        if (UpgradeCost is not { } cost || !PayCoins(cost))
            return;

        Store(CurweaponLockinfo[shownum] with { curlv = Level + 1 });
        Progress.savedailytask(DailyTasks.Upgrades);
    }

    private void OnClickpiecebtn(Button _) => ShowPartSources(Items[shownum], AudioType.UI_pophit);

    private void Store(weaponlock state)
    {
        Progress.SaveItem(curtype, shownum, state);
        Redraw();
    }
}
