/*
 * Plays sounds through an AudioController on a newly built sound board and checks what is heard,
 * how loud, and what survives switches, pauses and the end of a battle. The constructor opens the
 * board, sets the static switches and fetches the controller, so each test starts with music and
 * sound on. Tests then call Play, change a switch or pause, and compare the names in Heard, which
 * come from the sources really playing and not from the controller's own fields.
 */
namespace Talvoran.Tests;

/// <summary>Which sound is heard when, and how loud.</summary>
public sealed class AudioControllerTests
{
    private readonly AudioController audio;

    public AudioControllerTests()
    {
        // Has to come before AudioController.instance is read, since the board brings the
        // controller. The flags are static and could still hold the values of another test.
        new Session().Open(root => root.AddChild(SoundBoard.Build()));
        (GlobalInf.ismusic, GlobalInf.issfx, GlobalInf.gameover) = (true, true, false);
        audio = AudioController.instance;
    }

    /// <summary>
    /// Keeps the order of SoundSource.Running, on which the tests that compare whole lists depend.
    /// Sources that are paused or stopped are filtered out.
    /// </summary>
    private static string[] Heard =>
        [.. SoundSource.Running.Where(source => source.IsPlaying).Select(source => source.Clip.Name)];

    [Fact]
    public void EveryClipIsReachedBySomeKind()
    {
        // One round cannot reach every clip, as some kinds take turns among several, like the
        // three stars.
        for (var round = 0; round < 30; round++)
            Play(Enum.GetValues<AudioType>());

        Assert.Equal(Sounds.All.Select(clip => clip.Name).Order(), Heard.Order());
    }

    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 20)]
    [InlineData(false, false, 0)]
    public void EachKindFollowsItsOwnSwitch(bool music, bool sound, int heard)
    {
        (GlobalInf.ismusic, GlobalInf.issfx) = (music, sound);
        Play(Enum.GetValues<AudioType>());

        Assert.Equal(heard, Heard.Length);
        // The engine counts as music: it obeys ismusic and not issfx.
        Assert.Equal(music, audio.FighterEngine!.IsPlaying);
    }

    [Theory]
    [InlineData(AudioType.ShipExplosion, 999, 1)]
    [InlineData(AudioType.ShipExplosion, 1400, 0.75f)]
    [InlineData(AudioType.ShipExplosion, 1800, 0.5f)]
    [InlineData(AudioType.ShipExplosion, 1801, 0)]
    [InlineData(AudioType.BulletHit, 5000, 0.8f)]
    [InlineData(AudioType.Game_BG, 5000, 1)]
    public void DistanceSetsTheVolume(AudioType kind, float distance, float volume)
    {
        audio.play(kind, distance);

        // A ship's explosion fades from 1 to 0.5 at 1800 and is cut off one unit later, while hits
        // and battle music ignore distance. Summing the volumes gives 0 when nothing plays, so the
        // silent case needs no test of its own.
        Assert.Equal(volume, SoundSource.Running.Where(source => source.IsPlaying).Sum(source => source.Volume), 0.001f);
        Assert.Equal(volume > 0, Heard.Length > 0);
    }

    [Theory]
    [InlineData(AudioType.Missile, 2)]
    [InlineData(AudioType.UI_BUY, 2)]
    [InlineData(AudioType.UI_BTN, 1)]
    [InlineData(AudioType.Gun, 1)]
    public void OnlySomeKindsInterruptThemselves(AudioType kind, int starts)
    {
        Play(kind, kind);

        // A count of 1 means that the second call was ignored because the first sound was still
        // playing.
        Assert.Equal(starts, SoundSource.Running.Sum(source => source.StartCount));
    }

    [Fact]
    public void TheFourthStarIsTheFirstAgain()
    {
        Play(AudioType.UI_star, AudioType.UI_star, AudioType.UI_star, AudioType.UI_star);

        // Three sources take turns, so the fourth call starts the first one a second time.
        Assert.Equal([2, 1, 1], audio.uistar.Select(star => star!.StartCount));
    }

    [Fact]
    public void MusicAskedForWhileOffStartsWhenSwitchedOnUnlessItWasStopped()
    {
        GlobalInf.ismusic = false;
        // With music off these calls are only remembered. One stop cancels both requests for the
        // battle music, but stopping the engine does not cancel its request.
        Play(AudioType.Menu_BG, AudioType.Game_BG, AudioType.Game_BG, AudioType.Engine);
        audio.stop(AudioType.Game_BG);
        audio.stop(AudioType.Engine);

        audio.turnOnMusic();
        Assert.Equal(["music-menu", "engine"], Heard);
        audio.turnOffMusic();
        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData(true, true, "music-battle", "engine", "warning")]
    [InlineData(true, false, "music-battle", "engine")]
    [InlineData(false, true, "warning")]
    public void AfterAPauseSoundsGoOnAsTheSwitchesNowAllow(bool music, bool sound, params string[] resumed)
    {
        Play(AudioType.Game_BG, AudioType.Engine, AudioType.Gun, AudioType.warning);
        audio.pauseSounds();
        Assert.Empty(Heard);

        (GlobalInf.ismusic, GlobalInf.issfx) = (music, sound);
        audio.resumeSounds();
        // The gun was playing too, but is not taken up again after a pause, whatever the switches
        // say.
        Assert.Equal(resumed, Heard);
        // Still 1, so the music went on from where it was instead of starting over.
        Assert.Equal(1, audio.gamebg!.StartCount);

        // A sound stopped before the next pause must not be revived by the resume that follows.
        audio.stop(AudioType.warning);
        audio.pauseSounds();
        audio.resumeSounds();
        Assert.DoesNotContain("warning", Heard);
    }

    [Fact]
    public void MusicSwitchedBackOnInAPauseDoesNotStartOverWhenThePauseEnds()
    {
        Play(AudioType.Game_BG);
        audio.pauseSounds();
        audio.turnOffMusic();
        audio.turnOnMusic();
        // Read after the switch is back on, because that may itself start the music; only the
        // resume must add nothing.
        var starts = audio.gamebg!.StartCount;

        audio.resumeSounds();
        Assert.Equal((true, starts), (audio.gamebg.IsPlaying, audio.gamebg.StartCount));
    }

    [Fact]
    public void TheEndOfABattleSilencesTheCockpitAndThenTheMusic()
    {
        Play(AudioType.Game_BG, AudioType.Engine, AudioType.Gun, AudioType.warning);
        GlobalInf.gameover = true;
        audio.stopgamemusic();
        // Asked for after the end of the battle, so it must stay silent. Only the battle music has
        // outlived stopgamemusic.
        Play(AudioType.planeExplosion);
        Assert.Equal(["music-battle"], Heard);

        audio.stopAll();
        // stopAll also forgets what was asked for, so switching music on must bring nothing back.
        audio.turnOnMusic();
        Assert.Empty(Heard);
    }

    [Fact]
    public void TheEngineEasesItsPitchOnlyWhileItPlays()
    {
        audio.setpitch_acc();
        Play(AudioType.Engine);
        audio.setpitch_acc();
        // One step up from 1. The call made before the engine played must not count, or the pitch
        // would be higher.
        Assert.Equal(1.01f, audio.FighterEngine!.Pitch, 0.0001f);

        for (var step = 0; step < 600; step++)
            audio.setpitch(0.5f);
        // Even after 600 steps a setting of 0.5 brings the pitch to 0.6 and no lower.
        Assert.Equal(0.6f, audio.FighterEngine.Pitch, 0.001f);
    }

    [Fact]
    public void MissingSourcesAndUnknownKindsArePassedOver()
    {
        (audio.gamebg, audio.FighterEngine, audio.warningsou, audio.uistar, audio.bullethit) = (null, null, null, [], []);

        // C# lets any number be cast to an enum, so play must also pass over a value without a
        // kind.
        Play(AudioType.Game_BG, AudioType.Engine, AudioType.warning, AudioType.UI_star, AudioType.BulletHit, (AudioType)23);
        audio.setpitch_dec();
        audio.pauseSounds();
        audio.resumeSounds();
        audio.stop(AudioType.Game_BG);
        audio.stopgamemusic();
        audio.stopAll();

        Assert.Empty(Heard);
    }

    /// <summary>
    /// Starts the kinds in the order given and passes no distance.
    /// </summary>
    private void Play(params AudioType[] kinds) => Array.ForEach(kinds, kind => audio.play(kind));
}
