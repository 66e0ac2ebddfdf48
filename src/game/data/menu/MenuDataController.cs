namespace Talvoran.Game;

/// <summary>The menu's tables, with the lookups that find parts and turn a fitted plane into battle values.</summary>
public sealed class MenuDataController : TableSet<MenuDataController>
{
    /// <summary>The challenges in the order that the where-to-get list shows them.</summary>
    private static readonly (TaskID Mode, int Place)[] ChallengePlaces =
    [
        (TaskID.defendthebase, gotoinfo.DefendTheBase),
        (TaskID.freeforall, gotoinfo.FreeForAll),
        (TaskID.chanllenge_survival, gotoinfo.Survival),
        (TaskID.teamdeathmatch, gotoinfo.TeamDeathmatch),
    ];

    public List<level_info> levelinfo = [];
    public List<LevelStar> starinfo = [];
    public List<levellock> levellockinfo = [];
    public List<LevelBox> levelboxdata = [];

    public List<plane_buy> PlaneData = [];
    public List<weaopn_armour> ArmourData = [];
    public List<weapon_gun> MachineGunData = [];
    public List<weapon_gun> longmissileData = [];
    public List<weapon_gun> MultipleData = [];
    public List<weapon_miss> YoudaodanData = [];

    public List<AchievementData> AchiData = [];
    public List<DailyData> DayData = [];
    /// <summary>Diamonds, coins, energy, then a row for each part.</summary>
    public List<BoxData> Box_data = [];
    /// <summary>The login bonus of the first week.</summary>
    public List<BonusData> firstbonusdata = [];
    /// <summary>The login bonus of every later week.</summary>
    public List<BonusData> bonusdata = [];

    private static MenuPlayerprefs Progress => MenuPlayerprefs.instance;

    public IReadOnlyList<Equipment> Items(weapontype kind) => kind switch
    {
        weapontype.armour => ArmourData,
        weapontype.gun => MachineGunData,
        weapontype.longrange => longmissileData,
        weapontype.multiple => MultipleData,
        _ => YoudaodanData,
    };

    /// <summary>Fills <see cref="GlobalInf.CurPlayerAtt"/> from what the plane carries.</summary>
    public void SetGlobalWeapon(int curplane)
    {
        var fitted = Progress.DS_Plane[curplane];
        var health = GlobalInf.CurPlayerAtt.curheal;
        health.maxhp = Getplane_def(curplane);
        health.def = ArmourData[fitted.armourtype].def[Progress.armourlock[fitted.armourtype].curlv];

        var arms = GlobalInf.CurPlayerAtt.curweapon;
        arms.missile_max = arms.missile_duo_max = 0;
        if (Weapon(curplane, weapontype.gun) is { } gun)
            (arms.machgun, arms.machgun_pen, arms.machgun_max, arms.machgun_fill_time) = gun;
        if (Weapon(curplane, weapontype.longrange) is { } longRange)
            (arms.missile, arms.missile_pen, arms.missile_max, arms.missile_fill_time) = longRange;
        if (Weapon(curplane, weapontype.multiple) is { } multiple)
            (arms.missile_duo, arms.missile_duo_pen, arms.missile_duo_max, arms.missile_duo_fill_time) = multiple;
        arms.youdaodan = fitted.misstype < 0 ? 0 : YoudaodanData[fitted.misstype].num;
    }

    public int Getplane_atk(int curplane) =>
        new[] { weapontype.gun, weapontype.longrange, weapontype.multiple }.Sum(kind => Weapon(curplane, kind)?.Damage ?? 0);

    /// <summary>The plane's health with its armour.</summary>
    public int Getplane_def(int curplane)
    {
        var armour = Progress.DS_Plane[curplane].armourtype;
        return PlaneData[curplane].hp + ArmourData[armour].hp[Progress.armourlock[armour].curlv];
    }

    public List<BoxData> Getboxdata() => Box_data;

    /// <summary>The part that unlocks the plane or weapon with this id.</summary>
    public PieceData? Getpiece(int id) => piecedata.Find(part => part.templateid == id);

    /// <summary>The part with this index.</summary>
    public PieceData? Getdroppiece(int id) => PieceAt(id);

    /// <summary>The campaign levels that may drop a part.</summary>
    public List<gotoinfo> Getpiecelevel(int pieceindex) =>
    [
        .. Enumerable.Range(0, levelinfo.Count)
            .Where(level => levelinfo[level].dropitem.Exists(drop => drop.dropid == pieceindex))
            .Select(level => new gotoinfo { curlv = level, islock = !IsPlayable(level) }),
    ];

    /// <summary>The challenge modes that may drop a part, each judged by its easiest difficulty that does.</summary>
    public List<gotoinfo> Getpiecechallenge(int pieceindex)
    {
        var places = new List<gotoinfo>();
        foreach (var (mode, place) in ChallengePlaces)
        {
            if (Challenge(mode).FirstOrDefault(row => row.challdata.dropitem.dropid == pieceindex) is { } first)
                places.Add(new gotoinfo { curlv = place, islock = Progress.curgamelevel < first.challdata.openlevel });
        }

        return places;
    }

    /// <summary>The parts that a challenge mode may drop, each once.</summary>
    public List<PieceData> GetChallgePiece(int id) =>
    [
        .. Challenge((TaskID)id).Select(row => row.challdata.dropitem.dropid)
            .Where(part => part >= 0).Distinct().Select(Getdroppiece).OfType<PieceData>(),
    ];

    public void list_join() => join_level_star();

    public void join_level_star() => levelinfo.ForEach(level => JoinStars(level.starid, starinfo));

    // A briefing starts its level whatever the island, so a jump to one on a closed island would open that for free.
    private static bool IsPlayable(int level) =>
        level <= Progress.curgamelevel && IslandValue.IsOpen(Progress.biglevelinfo[level / GameSize.LevelsPerIsland]);

    private (int Damage, int Penetration, int Rounds, float RefillSeconds)? Weapon(int plane, weapontype kind)
    {
        var item = Progress.DS_Plane[plane][kind];
        if (item < 0)
            return null;
        var weapon = (weapon_gun)Items(kind)[item];
        var level = Progress.Locks(kind)[item].curlv;
        return (weapon.att[level], weapon.pen[level], weapon.maxnum[level], weapon.time[level]);
    }
}
