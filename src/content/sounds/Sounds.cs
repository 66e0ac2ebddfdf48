namespace Talvoran.Content;

/// <summary>The index of the game's sound clips.</summary>
public static class Sounds
{
    public static readonly IReadOnlyList<SoundClip> Music = [MenuMusic.Clip, BattleMusic.Clip];

    /// <summary>The clips that play round and round until they are stopped.</summary>
    public static readonly IReadOnlyList<SoundClip> Loops =
        [.. Music, CombatSounds.Engine, CombatSounds.Gun, CombatSounds.Warning];

    /// <summary>Everything that can sound at the same moment in a battle.</summary>
    public static readonly IReadOnlyList<SoundClip> Battle =
    [
        BattleMusic.Clip, CombatSounds.Engine, CombatSounds.Gun, CombatSounds.Warning, CombatSounds.Missile,
        .. CombatSounds.BulletHits, CombatSounds.MissileHit, CombatSounds.PlayerExplosion, CombatSounds.PlaneExplosion,
        CombatSounds.ShipExplosion, CombatSounds.BuildingExplosion,
    ];

    public static readonly IReadOnlyList<SoundClip> All =
    [
        MenuMusic.Clip, .. Battle,
        InterfaceSounds.Button, InterfaceSounds.SecondaryButton, InterfaceSounds.Refusal, InterfaceSounds.Purchase,
        InterfaceSounds.Coins, InterfaceSounds.Diamonds, InterfaceSounds.Equip, InterfaceSounds.OpenBox,
        InterfaceSounds.Victory, InterfaceSounds.Defeat, .. InterfaceSounds.Stars,
    ];
}
