namespace Talvoran.Tests;

public class AudioControllerTests
{
    private readonly AudioController audio;

    public AudioControllerTests()
    {
        new Session().Open(root => root.AddChild(SoundBoard.Build()));
        (GlobalInf.ismusic, GlobalInf.issfx, GlobalInf.gameover) = (true, true, false);
        audio = AudioController.instance;
    }

    private static string[] Heard =>
        [.. SoundSource.Running.Where(source => source.IsPlaying).Select(source => source.Clip.Name)];

    [Fact]
    public void Every_clip_is_reached_by_some_kind()
    {
        for (var round = 0; round < 30; round++)
            Play(Enum.GetValues<AudioType>());

        Assert.Equal(Sounds.All.Select(clip => clip.Name).Order(), Heard.Order());
    }

    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 20)]
    [InlineData(false, false, 0)]
    public void Each_kind_follows_its_own_switch(bool music, bool sound, int heard)
    {
        (GlobalInf.ismusic, GlobalInf.issfx) = (music, sound);
        Play(Enum.GetValues<AudioType>());

        Assert.Equal(heard, Heard.Length);
        Assert.Equal(music, audio.FighterEngine!.IsPlaying);
    }

    [Theory]
    [InlineData(AudioType.ShipExplosion, 999, 1)]
    [InlineData(AudioType.ShipExplosion, 1400, 0.75f)]
    [InlineData(AudioType.ShipExplosion, 1800, 0.5f)]
    [InlineData(AudioType.ShipExplosion, 1801, 0)]
    [InlineData(AudioType.BulletHit, 5000, 0.8f)]
    [InlineData(AudioType.Game_BG, 5000, 1)]
    public void Distance_sets_the_volume(AudioType kind, float distance, float volume)
    {
        audio.play(kind, distance);

        Assert.Equal(volume, SoundSource.Running.Where(source => source.IsPlaying).Sum(source => source.Volume), 0.001f);
        Assert.Equal(volume > 0, Heard.Length > 0);
    }

    [Theory]
    [InlineData(AudioType.Missile, 2)]
    [InlineData(AudioType.UI_BUY, 2)]
    [InlineData(AudioType.UI_BTN, 1)]
    [InlineData(AudioType.Gun, 1)]
    public void Only_some_kinds_interrupt_themselves(AudioType kind, int starts)
    {
        Play(kind, kind);

        Assert.Equal(starts, SoundSource.Running.Sum(source => source.StartCount));
    }

    [Fact]
    public void The_fourth_star_is_the_first_again()
    {
        Play(AudioType.UI_star, AudioType.UI_star, AudioType.UI_star, AudioType.UI_star);

        Assert.Equal([2, 1, 1], audio.uistar.Select(star => star!.StartCount));
    }

    [Fact]
    public void Music_asked_for_while_off_starts_when_switched_on_unless_it_was_stopped()
    {
        GlobalInf.ismusic = false;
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
    public void After_a_pause_sounds_go_on_as_the_switches_now_allow(bool music, bool sound, params string[] resumed)
    {
        Play(AudioType.Game_BG, AudioType.Engine, AudioType.Gun, AudioType.warning);
        audio.pauseSounds();
        Assert.Empty(Heard);

        (GlobalInf.ismusic, GlobalInf.issfx) = (music, sound);
        audio.resumeSounds();
        Assert.Equal(resumed, Heard);
        Assert.Equal(1, audio.gamebg!.StartCount);

        audio.stop(AudioType.warning);
        audio.pauseSounds();
        audio.resumeSounds();
        Assert.DoesNotContain("warning", Heard);
    }

    [Fact]
    public void Music_switched_back_on_in_a_pause_does_not_start_over_when_the_pause_ends()
    {
        Play(AudioType.Game_BG);
        audio.pauseSounds();
        audio.turnOffMusic();
        audio.turnOnMusic();
        var starts = audio.gamebg!.StartCount;

        audio.resumeSounds();
        Assert.Equal((true, starts), (audio.gamebg.IsPlaying, audio.gamebg.StartCount));
    }

    [Fact]
    public void The_end_of_a_battle_silences_the_cockpit_and_then_the_music()
    {
        Play(AudioType.Game_BG, AudioType.Engine, AudioType.Gun, AudioType.warning);
        GlobalInf.gameover = true;
        audio.stopgamemusic();
        Play(AudioType.planeExplosion);
        Assert.Equal(["music-battle"], Heard);

        audio.stopAll();
        audio.turnOnMusic();
        Assert.Empty(Heard);
    }

    [Fact]
    public void The_engine_eases_its_pitch_only_while_it_plays()
    {
        audio.setpitch_acc();
        Play(AudioType.Engine);
        audio.setpitch_acc();
        Assert.Equal(1.01f, audio.FighterEngine!.Pitch, 0.0001f);

        for (var step = 0; step < 600; step++)
            audio.setpitch(0.5f);
        Assert.Equal(0.6f, audio.FighterEngine.Pitch, 0.001f);
    }

    [Fact]
    public void Missing_sources_and_unknown_kinds_are_passed_over()
    {
        (audio.gamebg, audio.FighterEngine, audio.warningsou, audio.uistar, audio.bullethit) = (null, null, null, [], []);

        Play(AudioType.Game_BG, AudioType.Engine, AudioType.warning, AudioType.UI_star, AudioType.BulletHit, (AudioType)23);
        audio.setpitch_dec();
        audio.pauseSounds();
        audio.resumeSounds();
        audio.stop(AudioType.Game_BG);
        audio.stopgamemusic();
        audio.stopAll();

        Assert.Empty(Heard);
    }

    private void Play(params AudioType[] kinds) => Array.ForEach(kinds, kind => audio.play(kind));
}
