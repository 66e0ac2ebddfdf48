namespace Talvoran.Game;

/// <summary>The HUD's four ammunition counters. All but the decoys refill by themselves.</summary>
public sealed class UIweaponCDcon : Component
{
    public required Label machinegunlabel, missilelabel, singlemissilelabel, youdaodanlabel;
    public required Sprite machinegunFillSprite, missileFillSprite, singlemissileFillSprite;

    /// <summary>The controls that a plane may lack: long-range missile, multi-target missile, decoy.</summary>
    public required Node[] weaponobj;

    public Magazine Gun => field ??= new(machinegunlabel, machinegunFillSprite, isOn => Player.machinegunFlag = isOn);

    public Magazine MultiTarget => field ??= new(missilelabel, missileFillSprite, isOn => Player.guidedmissileFlag = isOn);

    public Magazine LongRange =>
        field ??= new(singlemissilelabel, singlemissileFillSprite, isOn => Player.singlemissileFlag = isOn);

    public Magazine Decoys => field ??= new(youdaodanlabel);

    public int cur_gun => Gun.Count;
    public int cur_missile => MultiTarget.Count;
    public int cur_singlemissile => LongRange.Count;
    public int cur_youdaodan => Decoys.Count;

    public int gun_max => Gun.Max;
    public int missile_max => MultiTarget.Max;
    public int singlemissile_max => LongRange.Max;
    public int youdaodan_max => Decoys.Max;

    // The weapon's button is held.
    public bool recgun => Gun.IsHeld;
    public bool recmissile => MultiTarget.IsHeld;
    public bool recsinglemissile => LongRange.IsHeld;

    // Its rounds are coming back.
    public bool regunflag => Gun.IsRefilling;
    public bool remissileflag => MultiTarget.IsRefilling;
    public bool recsinglemissileflag => LongRange.IsRefilling;

    // Seconds of rest before they do.
    public float gunintertime => Gun.RestSeconds;
    public float missileintertime => MultiTarget.RestSeconds;
    public float singleintertime => LongRange.RestSeconds;

    // Seconds spent on the next round, and the seconds that one takes.
    public float guntime => Gun.RoundSeconds;
    public float missiletime => MultiTarget.RoundSeconds;
    public float singlemissiletime => LongRange.RoundSeconds;
    public float guntimelimit => Gun.SecondsPerRound;
    public float missiletimelimit => MultiTarget.SecondsPerRound;
    public float singlemissiletimelimit => LongRange.SecondsPerRound;

    private static plane_smothfollow Player => plane_smothfollow.instance;

    public void initinfo(player_weapon curatt)
    {
        Gun.Load(curatt.machgun_max, curatt.machgun_fill_time);
        MultiTarget.Load(curatt.missile_duo_max, curatt.missile_duo_fill_time);
        LongRange.Load(curatt.missile_max, curatt.missile_fill_time);
        Decoys.Load(curatt.youdaodan);

        UIController.instance.ishavesingle = singlemissile_max != 0;
        UIController.instance.ishavemultiple = missile_max != 0;
        weaponobj[0].Show(singlemissile_max != 0);
        weaponobj[1].Show(missile_max != 0);
        weaponobj[2].Show(youdaodan_max != 0);
    }

    /// <summary>Changes a counter by some rounds: 1 gun, 2 multi-target missile, 3 long-range missile, 4 decoy.</summary>
    public void showweaponnum(int type, int interval) =>
        (type switch { 1 => Gun, 2 => MultiTarget, 3 => LongRange, 4 => Decoys, _ => null })?.Add(interval);

    protected override void OnUpdate()
    {
        Gun.Refill();
        MultiTarget.Refill();
        LongRange.Refill();
    }
}
