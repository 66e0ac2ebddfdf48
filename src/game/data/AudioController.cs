/*
 * Maps each kind of sound to one of the scene's sources and runs it under the music and sound
 * switches. A request goes through play, which picks the source, lists it if it loops, and starts
 * it if its channel is on and, for an effect, if it is near enough. The music list is what lets
 * turnOnMusic restart what turnOffMusic stopped. Pausing works apart from the lists: pauseSounds
 * notes which sources were running, and resumeSounds goes by those notes.
 */
namespace Talvoran.Game;

/// <summary>Plays a scene's sounds by kind, obeying the music and sound switches. Any source may be missing.</summary>
public sealed class AudioController : SceneSingleton<AudioController>
{
    /// <summary>
    /// Must equal the length of the list built in OnReady, since PauseMusic writes one flag for
    /// each entry; a fourth source alone would index past the flags.
    /// </summary>
    private const int WILL_PAUSE_AUDIO_COUNT = 3;
    private const float FullVolumeDistance = 1000;
    private const float HearingDistance = 1800;
    private const float FarthestVolume = 0.5f;
    private const float InaudibleVolume = 0.01f;
    /// <summary>
    /// Bullet hits sound as if this far off, whatever distance the caller gives: (1320 - 1000) /
    /// (1800 - 1000) = 0.4 of the fade, so a volume of 0.8.
    /// </summary>
    private const float BulletHitDistance = 1320;
    private const float IdlePitch = 0.1f;
    /// <summary>
    /// Equals a take-off ratio of 1 plus IdlePitch, so the target does not jump between setpitch at
    /// full speed and setpitch_dec.
    /// </summary>
    private const float CruisePitch = 1.1f;
    private const float ThrottlePitch = 1.6f;

    public required SoundSource? menubg, gamebg, FighterEngine;
    public required SoundSource? uibtn, uibtn1, uipophit, uibuy, uigetmoney, uigetdiamond, uiequiped;
    public required SoundSource? gunshot, missileshot;
    public required SoundSource?[] bullethit;
    public required SoundSource? missilehit, uigameover_suc, uigameover_fail;
    public required SoundSource?[] uistar;
    public required SoundSource? playerexp, planeexp, shipexp, buildexp, warningsou, boxsou;

    private readonly List<SoundSource> currentLoopAudioList_Music = [];
    private readonly List<SoundSource> currentLoopAudioList_Sound = [];
    private readonly bool[] isAudioPlayingList = new bool[WILL_PAUSE_AUDIO_COUNT];
    private SoundSource?[] willPauseAudioList = [];
    private int curstar;
    private bool iswarn;
    private bool isPaused;

    /// <summary>
    /// Past 1000 the volume fades evenly to 0.5 at 1800, then cuts to 0: 1400 gives 0.75.
    /// </summary>
    public static float getaudio_volume(float dis) =>
        dis > HearingDistance ? 0 : Maths.Lerp(1, FarthestVolume, Maths.InverseLerp(FullVolumeDistance, HearingDistance, dis));

    /// <summary>Plays a sound that is <paramref name="dis"/> away from the listener.</summary>
    public void play(AudioType audiotp, float dis = 0)
    {
        // Picking moves UI_star on to its next star, so it must happen once per request. A plane
        // explosion gives null once the game is over.
        if (PickSource(audiotp) is not { } source)
            return;
        // A repeated request leaves a running sound alone. The three exceptions go on to Play even
        // while their source is running.
        if (source.IsPlaying && audiotp is not (AudioType.UI_BUY or AudioType.Missile or AudioType.UI_star))
            return;
        if (audiotp == AudioType.Missile)
            source.Stop();

        // A loop is listed even while its channel is off, so that switching the channel on starts it.
        var isMusic = audiotp is AudioType.Menu_BG or AudioType.Game_BG or AudioType.Engine;
        var loops = isMusic ? currentLoopAudioList_Music : currentLoopAudioList_Sound;
        if (source.Loop && !loops.Contains(source))
            loops.Add(source);

        if (isMusic && GlobalInf.ismusic)
        {
            source.Play();
        }
        else if (!isMusic && GlobalInf.issfx)
        {
            source.Volume = getaudio_volume(audiotp == AudioType.BulletHit ? BulletHitDistance : dis);
            if (source.Volume >= InaudibleVolume)
                source.Play();
        }
    }

    /// <summary>Stops a continuous sound; the short ones always play to their end.</summary>
    public void stop(AudioType soundType)
    {
        var source = soundType switch
        {
            AudioType.Menu_BG => menubg,
            AudioType.Game_BG => gamebg,
            AudioType.Engine => IfPlaying(FighterEngine),
            AudioType.Gun => IfPlaying(gunshot),
            AudioType.warning => IfPlaying(warningsou),
            _ => null,
        };
        if (source is null)
            return;
        source.Stop();
        // A background track is unlisted even if it was idle, so that turnOnMusic does not bring
        // it back.
        currentLoopAudioList_Music.Remove(source);
        currentLoopAudioList_Sound.Remove(source);
    }

    /// <summary>Ends the battle's music for good, as a result screen opens.</summary>
    public void stopAll()
    {
        gamebg?.Stop();
        // With the lists empty, switching the music on afterwards finds nothing to restart.
        reset();
    }

    /// <summary>Silences the cockpit when the battle is over; the music plays on.</summary>
    public void stopgamemusic()
    {
        IfPlaying(FighterEngine)?.Stop();
        IfPlaying(gunshot)?.Stop();
        IfPlaying(warningsou)?.Stop();
    }

    public void reset()
    {
        currentLoopAudioList_Music.Clear();
        currentLoopAudioList_Sound.Clear();
    }

    public void turnOffMusic() => currentLoopAudioList_Music.ForEach(source => source.Stop());

    /// <summary>Starts the music; under a pause screen, it starts with the other sounds when they resume.</summary>
    public void turnOnMusic()
    {
        // Play must come before PauseMusic: only a source that is playing gets its flag set, and
        // resumeSounds skips the others.
        currentLoopAudioList_Music.ForEach(source => source.Play());
        if (isPaused)
            PauseMusic();
    }

    public void updateMusicVolume(float volume) => currentLoopAudioList_Music.ForEach(source => source.Volume = volume);

    /// <summary>
    /// Reaches only the loops listed now; play sets an effect's volume from its distance again at
    /// the next start.
    /// </summary>
    public void updateSoundVolume(float volume) => currentLoopAudioList_Sound.ForEach(source => source.Volume = volume);

    public void pauseSounds()
    {
        isPaused = true;
        // Each call overwrites the flags with what is playing at that moment, so resume before
        // pausing again.
        PauseMusic();
        // The warning is noted apart from the music because its return depends on the sound
        // switch.
        iswarn = PauseIfPlaying(warningsou);

        // The gun is not resumed: the next shot starts it again.
        PauseIfPlaying(gunshot);
    }

    public void resumeSounds()
    {
        isPaused = false;
        for (var i = 0; i < willPauseAudioList.Length; i++)
        {
            if (!isAudioPlayingList[i] || willPauseAudioList[i] is not { } source)
                continue;

            // Music that was switched off and on during the pause is playing already, and would start over.
            if (GlobalInf.ismusic && !source.IsPlaying)
                source.Play();
            else if (!GlobalInf.ismusic && !source.Loop)
                source.Stop();
        }

        if (iswarn && GlobalInf.issfx)
            warningsou?.Play();
    }

    /// <summary>Spools the engine up or down on the runway; <paramref name="ratio"/> is the share of take-off speed.</summary>
    public void setpitch(float ratio) => EasePitch(ratio + IdlePitch);

    public void setpitch_acc() => EasePitch(ThrottlePitch);

    public void setpitch_dec() => EasePitch(CruisePitch);

    protected override void OnReady()
    {
        base.OnReady();
        // Until this has run the list is empty, and pausing or resuming passes over the music. It
        // holds the references of this moment, so a source assigned later is not included.
        willPauseAudioList = [gamebg, menubg, FighterEngine];
    }

    private static SoundSource? IfPlaying(SoundSource? source) => source is { IsPlaying: true } ? source : null;

    private static bool PauseIfPlaying(SoundSource? source)
    {
        var playing = IfPlaying(source);
        playing?.Pause();
        return playing is not null;
    }

    private void PauseMusic()
    {
        for (var i = 0; i < willPauseAudioList.Length; i++)
            isAudioPlayingList[i] = PauseIfPlaying(willPauseAudioList[i]);
    }

    private void EasePitch(float target)
    {
        // Each call closes a share of the remaining gap equal to the frame time: from 0.1 towards
        // 1.6, a frame of 0.02 seconds gives 0.13. A silent engine keeps its pitch.
        if (IfPlaying(FighterEngine) is { } engine)
            engine.Pitch = Maths.Lerp(engine.Pitch, target, Clock.Delta);
    }

    /// <summary>
    /// The guards turn an empty array into null, so neither the random pick nor NextStar meets a
    /// length of 0.
    /// </summary>
    private SoundSource? PickSource(AudioType kind) => kind switch
    {
        AudioType.Menu_BG => menubg,
        AudioType.Game_BG => gamebg,
        AudioType.Engine => FighterEngine,
        AudioType.UI_BTN => uibtn,
        AudioType.UI_BTN1 => uibtn1,
        AudioType.UI_pophit => uipophit,
        AudioType.UI_BUY => uibuy,
        AudioType.UI_getmoney => uigetmoney,
        AudioType.UI_getdiamond => uigetdiamond,
        AudioType.UI_equiped => uiequiped,
        AudioType.Gun => gunshot,
        AudioType.Missile => missileshot,
        AudioType.BulletHit when bullethit.Length > 0 => bullethit[Dice.Range(0, bullethit.Length)],
        AudioType.MissileHit => missilehit,
        AudioType.UI_gameover_suc => uigameover_suc,
        AudioType.UI_gameover_fail => uigameover_fail,
        AudioType.UI_star when uistar.Length > 0 => NextStar(),
        AudioType.playerExplosion => playerexp,
        AudioType.planeExplosion when !GlobalInf.gameover => planeexp,
        AudioType.ShipExplosion => shipexp,
        AudioType.BuildExplosion => buildexp,
        AudioType.warning => warningsou,
        AudioType.openbox => boxsou,
        _ => null,
    };

    private SoundSource? NextStar()
    {
        var star = uistar[curstar];
        // Wraps round at the end: three stars play as 0, 1, 2 and then 0 again.
        curstar = (curstar + 1) % uistar.Length;
        return star;
    }
}
