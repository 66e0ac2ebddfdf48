namespace Talvoran.Game;

/// <summary>Makes, places, hides and reuses one side's units, credits their kills and finds targets among them.</summary>
public abstract partial class UnitPool<TSelf, TUnit> : SceneService<TSelf>
    where TSelf : UnitPool<TSelf, TUnit>
    where TUnit : Unit
{
    // A fighter goes for a ship or building, however far, this many times in ten for each there is.
    private const int GroundTargetChance = 2;

    /// <summary>The side has a headquarters in this step of the level.</summary>
    public bool ishaveboss;

    /// <summary>The latest line that this pool gave the kill feed.</summary>
    public string infostr { get; private set; } = "";

    /// <summary>Every unit made so far; a unit's place here is its <see cref="Unit.TypeIndex"/>.</summary>
    protected List<TUnit> Units { get; } = [];

    protected TUnit? Headquarters { get; private set; }

    protected override int UpdateOrder => BattleOrder.UnitPools;

    /// <summary>A hidden fighter for a carrier to launch.</summary>
    public TUnit? ship_creat_plane() => Units.Find(static unit => unit.IsPlane && !unit.Node.IsShown);

    /// <summary>Brings down the towers and bunkers, as when their headquarters has fallen.</summary>
    public void SetAllFalse()
    {
        foreach (var unit in Units)
        {
            if (unit.Node.IsShown && unit.Kind.IsDefence())
                unit.Setdied();
        }
    }

    /// <summary>Whether every unit of a group meets the side's condition for a star.</summary>
    /// <param name="typeid">0 all units, 1 planes, 2 buildings, 3 ships.</param>
    public bool check_list_num(int typeid) =>
        typeid is >= StarClass.All and <= StarClass.Ships && Units.TrueForAll(unit => EarnsStar(unit) || typeid switch
        {
            StarClass.Planes => !unit.IsPlane,
            StarClass.Buildings => !unit.Kind.IsBuilding(),
            StarClass.Ships => unit.Kind != AI_TYPE.aiship,
            _ => false,
        });

    /// <summary>The scoreboard's rows: one for each plane.</summary>
    public List<planefightinfo> GetFightInfo() =>
    [
        .. Units.Where(unit => unit.IsPlane)
            .Select(unit => new planefightinfo { planeindex = unit.TypeIndex, selfinfo = unit.fightinfo }),
    ];

    /// <summary>Credits a kill to the player or to a unit of this pool, and announces it.</summary>
    /// <param name="dietype">The victim's kind.</param>
    /// <param name="killer">The shooter index.</param>
    /// <param name="victim">The victim's slot in its own pool, or <see cref="Shooter.Player"/>.</param>
    public void check_fightinfo(AI_TYPE dietype, int killer, int victim)
    {
        if (killer == Shooter.Player)
            plane_smothfollow.instance.change_fightinfo(dietype);
        else if (killer >= 0 && killer < Units.Count)
            Units[killer].change_fightinfo(dietype);
        else
            return;

        if (!KillFeed.IsOn)
            return;
        var line = killer == Shooter.Player
            ? KillFeed.PlayerKilled(dietype, victim)
            : KillFeed.UnitKilled(Units[killer], dietype, victim);
        infostr = line.Chinese;
        UIController.instance.show_fight_info(line);
    }

    protected abstract bool EarnsStar(TUnit unit);

    /// <summary>Hides every unit without a death.</summary>
    protected void ParkAll()
    {
        ishaveboss = false;
        foreach (var unit in Units)
        {
            unit.Node.Hide();
            unit.isdie = true;
        }
    }

    protected void ReviveAll()
    {
        foreach (var unit in Units)
        {
            unit.Node.Show();
            unit.Revive();
        }
    }

    /// <summary>The unit that one at a point should attack: mostly the nearest, and only planes from the ground.</summary>
    /// <param name="from">Where the asker is.</param>
    /// <param name="isAskerPlane">The asker is a fighter.</param>
    /// <param name="skippedSlot">The asker's own slot, when it belongs to this pool.</param>
    /// <param name="yieldsToPlayer">There is no answer when the player is nearer than the unit found.</param>
    protected TUnit? FindTarget(Vector3 from, bool isAskerPlane, int skippedSlot, bool yieldsToPlayer)
    {
        TUnit? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var unit in Units)
        {
            if (unit.isdie || unit.TypeIndex == skippedSlot || !(isAskerPlane || unit.IsPlane))
                continue;
            var distance = Vector3.Distance(unit.Node.Position, from);
            if (!unit.IsPlane && Dice.Range(0, 10) < GroundTargetChance)
                (best, bestDistance) = (unit, 0);
            else if (distance < bestDistance)
                (best, bestDistance) = (unit, distance);
        }

        return yieldsToPlayer && Vector3.Distance(plane_smothfollow.instance.plane_body.Position, from) < bestDistance
            ? null
            : best;
    }
}
