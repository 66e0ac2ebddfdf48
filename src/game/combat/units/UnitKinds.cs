/*
 * Turns a unit's kind into the effects and counts that Unit needs when it is hurt, dies or is
 * credited with a kill. Unit asks for Smoke when health is low, and for Explosion and DeathSound
 * once in each death.
 */
namespace Talvoran.Game;

/// <summary>What follows from a unit's kind: its group, how its damage looks and sounds, and where its kill is counted.</summary>
public static class UnitKinds
{
    public static bool IsBuilding(this AI_TYPE kind) => kind is not (AI_TYPE.aiplane or AI_TYPE.aiship);

    /// <summary>The towers and bunkers, which fall with their headquarters.</summary>
    public static bool IsDefence(this AI_TYPE kind) => kind is AI_TYPE.aihgtw or AI_TYPE.aibunker;

    public static EFFECTTYPE? Smoke(this AI_TYPE kind) => kind switch
    {
        AI_TYPE.aiplane => EFFECTTYPE.lowhpsmoke,
        AI_TYPE.aiship => EFFECTTYPE.lowhpsmoke_ship,
        AI_TYPE.aihgtw or AI_TYPE.building => EFFECTTYPE.lowhpsmoke_building,
        _ => null,
    };

    public static EFFECTTYPE? Explosion(this AI_TYPE kind) => kind switch
    {
        AI_TYPE.aiplane or AI_TYPE.smallbuild => EFFECTTYPE.diedexplosion,
        AI_TYPE.building or AI_TYPE.aiship or AI_TYPE.aiboss => EFFECTTYPE.diedexplosion_ship,
        _ => null,
    };

    /// <summary>
    /// Towers and bunkers give null, and Unit.Die then plays no sound.
    /// </summary>
    public static AudioType? DeathSound(this AI_TYPE kind) => kind switch
    {
        AI_TYPE.aiplane => AudioType.planeExplosion,
        AI_TYPE.aiship => AudioType.ShipExplosion,
        AI_TYPE.building or AI_TYPE.aiboss or AI_TYPE.smallbuild => AudioType.BuildExplosion,
        _ => null,
    };

    public static void CountKill(this FightInfo tally, AI_TYPE victim)
    {
        // Planes and ships are defined values too, so the last test would count them as buildings
        // if it came first. An aibunker raises killnum_build, while an undefined value such as
        // (AI_TYPE)7 raises nothing.
        if (victim == AI_TYPE.aiplane)
            tally.killnum_plane++;
        else if (victim == AI_TYPE.aiship)
            tally.killnum_ship++;
        else if (Enum.IsDefined(victim))
            tally.killnum_build++;
    }
}
