namespace Talvoran.Game;

/// <summary>The kinds of pooled combat effect.</summary>
public enum EFFECTTYPE
{
    /// <summary>A bullet's splash.</summary>
    bulletwater,
    lowhpsmoke,
    lowhpsmoke_ship,
    diedexplosion,
    /// <summary>A bullet's dust.</summary>
    bulletterrain,
    missileExplosion,
    /// <summary>A burst of decoy flares.</summary>
    youdaodan,
    diedexplosion_ship,
    lowhpsmoke_building,
}
