namespace Talvoran.Game;

/// <summary>The kinds of sound that the game asks the manager for. The first three follow the music switch.</summary>
public enum AudioType
{
    Menu_BG,
    Game_BG,
    Engine,
    UI_BTN,
    UI_BTN1,
    UI_pophit,
    UI_BUY,
    UI_getmoney,
    UI_getdiamond,
    UI_equiped,
    Gun,
    Missile,
    BulletHit,
    MissileHit,
    UI_gameover_suc,
    UI_gameover_fail,
    UI_star,
    playerExplosion,
    planeExplosion,
    ShipExplosion,
    BuildExplosion,
    warning,
    openbox,
}
