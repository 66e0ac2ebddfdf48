/*
 * Gives access to the two lists of each effect stock, one pair of properties per stock. Each
 * property returns the stock's own list, not a copy, so it shows later changes, and an edit made
 * through it changes the pool itself. Effects should move between the lists through the stock's
 * Take and Return, which also hide a returned effect and bring it home.
 */
namespace Talvoran.Game;

// For each kind, the effects that are handed out and those that are free.
public sealed partial class EffectPool
{
    /// <summary>
    /// Returning an effect removes it from its enable list, so a foreach over that list must not
    /// return effects as it goes.
    /// </summary>
    public List<Effectobj> wartereffect_enablelist => originalwatereffect.enablelist;
    public List<Effectobj> watereffect_disablelist => originalwatereffect.disablelist;

    public List<Effectobj> terrainsmoke_enablelist => originalterrainSmoke.enablelist;
    public List<Effectobj> terrainsmoke_disablelist => originalterrainSmoke.disablelist;

    public List<Effectobj> lowhpsmoke_enablelist => lowhpsmoke.enablelist;
    public List<Effectobj> lowhpsmoke_disablelist => lowhpsmoke.disablelist;

    public List<Effectobj> dieexplosion_enablelist => dieexplosion.enablelist;
    public List<Effectobj> dieexplosion_disablelist => dieexplosion.disablelist;

    public List<Effectobj> missileexplosion_enablelist => missileexplosion.enablelist;
    public List<Effectobj> missileexplosion_disablelist => missileexplosion.disablelist;

    public List<Effectobj> youdaodan_enablelist => youdaodan.enablelist;
    public List<Effectobj> youdaodan_disablelist => youdaodan.disablelist;

    public List<Effectobj> lowhpsmoke_ship_enablelist => lowhpsmoke_ship.enablelist;
    public List<Effectobj> lowhpsmoke_ship_disablelist => lowhpsmoke_ship.disablelist;

    public List<Effectobj> dieexplosion_ship_enablelist => dieexplosion_ship.enablelist;
    public List<Effectobj> dieexplosion_ship_disablelist => dieexplosion_ship.disablelist;

    public List<Effectobj> lowhpsmoke_build_enablelist => lowhpsmoke_building.enablelist;
    public List<Effectobj> lowhpsmoke_build_disablelist => lowhpsmoke_building.disablelist;
}
