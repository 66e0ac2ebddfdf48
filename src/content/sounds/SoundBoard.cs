/*
 * Builds the node that holds the scene's audio: one AudioController whose fields are filled with
 * sound sources. The local function Source makes each source, adds it to the same node and returns
 * it for the field. The initialiser runs before the outer Add, so the sources are on the node
 * before the controller.
 */
namespace Talvoran.Content;

/// <summary>The sound manager of a scene, with a source for every clip.</summary>
public static class SoundBoard
{
    public static Node Build()
    {
        var board = new Node("AudioController");
        board.Add(new AudioController
        {
            menubg = Source(MenuMusic.Clip),
            gamebg = Source(BattleMusic.Clip),
            FighterEngine = Source(CombatSounds.Engine),
            uibtn = Source(InterfaceSounds.Button),
            uibtn1 = Source(InterfaceSounds.SecondaryButton),
            uipophit = Source(InterfaceSounds.Refusal),
            uibuy = Source(InterfaceSounds.Purchase),
            uigetmoney = Source(InterfaceSounds.Coins),
            uigetdiamond = Source(InterfaceSounds.Diamonds),
            uiequiped = Source(InterfaceSounds.Equip),
            gunshot = Source(CombatSounds.Gun),
            missileshot = Source(CombatSounds.Missile),
            bullethit = [.. CombatSounds.BulletHits.Select(Source)],
            missilehit = Source(CombatSounds.MissileHit),
            uigameover_suc = Source(InterfaceSounds.Victory),
            uigameover_fail = Source(InterfaceSounds.Defeat),
            uistar = [.. InterfaceSounds.Stars.Select(Source)],
            playerexp = Source(CombatSounds.PlayerExplosion),
            planeexp = Source(CombatSounds.PlaneExplosion),
            shipexp = Source(CombatSounds.ShipExplosion),
            buildexp = Source(CombatSounds.BuildingExplosion),
            warningsou = Source(CombatSounds.Warning),
            boxsou = Source(InterfaceSounds.OpenBox),
        });
        return board;

        // Looping is decided by membership of Sounds.Loops, so a new clip that must repeat has to
        // be listed there; otherwise its source plays with Loop off.
        SoundSource Source(SoundClip clip) => board.Add(new SoundSource(clip) { Loop = Sounds.Loops.Contains(clip) });
    }
}
