/*
 * Plays made-up waves through a mixer and checks the frames that come out. `Source` hangs a clip,
 * already synthesised, on a node of the open scene, and `Listen` lets the mixer follow the sources
 * before it mixes. One mixer serves a whole test and keeps its place between calls, so each
 * `Listen` hears on from where the last one ended.
 */
using Talvoran.Desktop;

namespace Talvoran.Tests;

/// <summary>What is heard of the sound sources, sample by sample.</summary>
public sealed class MixerTests
{
    /// <summary>
    /// One step of a clip's stored samples after the master gain, the error a comparison has to
    /// allow.
    /// </summary>
    private const float Rounding = SoundClip.Quantum * Mixer.MasterGain;
    private const int ClipFrames = 4410;
    private const float Peak = 0.25f;

    private readonly Session session = new Session().Open(_ => { });
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 2f)]
    [InlineData(0.2f, 0.3f)]
    public void VolumeScalesAndPitchResamples(float volume, float pitch)
    {
        var source = Source(Ramp);
        (source.Volume, source.Pitch) = (volume, pitch);
        source.Play();

        var heard = Listen(4 * ClipFrames);

        // The ramp is straight, so pitch multiplies its height: at pitch 2, frame 1001 plays the
        // clip's frame 2002, still inside its 4410.
        Assert.Equal(Ramp(1001) * pitch * volume * Mixer.MasterGain, heard[1001], Rounding);
        Assert.InRange(Array.FindLastIndex(heard, sample => sample > 0), ClipFrames / pitch - 2, ClipFrames / pitch);
    }

    [Fact]
    public void ALoopRepeatsAPauseHoldsItsPlaceAndASecondPlayStartsOver()
    {
        var source = Source(Ramp);
        source.Loop = true;
        source.Play();
        // The last frame has index 5410, which is 1000 after one round of 4410.
        Assert.Equal(Ramp(1000) * Mixer.MasterGain, Listen(ClipFrames + 1001)[^1], Rounding);

        source.Pause();
        Assert.Equal(0, Listen(ClipFrames / 2)[^1]);
        source.Play();
        // About 1001 + 1000 frames in. Had the place run on through the pause it would be near
        // 4206, and after a fresh start near 1000.
        Assert.InRange(Listen(1000)[^1] / Mixer.MasterGain, Ramp(2000), Ramp(2500));

        source.Play();
        Assert.Equal(0, Listen(1001, isHeld: true)[^1]);

        source.Play();
        Assert.Equal(Ramp(1000) * Mixer.MasterGain, Listen(1001)[^1], Rounding);
    }

    [Fact]
    public void AStoppedOrDestroyedSourceFadesWithoutAClickAndAFinishedOneRingsOut()
    {
        foreach (var end in new Action<SoundSource>[] { source => source.Stop(), source => source.Node.Destroy() })
        {
            var source = Source(_ => Peak);
            source.Play();
            var before = Listen(100)[^1];
            end(source);
            float[] heard = [before, .. Listen(1000)];
            // Each sample may fall by at most 0.01 and never rise. The sample from before the end
            // is included, so a jump at the cut itself would show.
            Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
            Assert.Equal(0, heard[^1]);
        }

        Source(_ => Peak).Play();
        Listen(1);
        // The session's clock moves a second on while only one frame has been mixed. The other
        // 4409 must still sound.
        session.Wait(1);
        Assert.Equal(Peak * Mixer.MasterGain, Listen(ClipFrames - 1)[^1], Rounding);
    }

    [Fact]
    public void ManyLoudSoundsAreTurnedDownRatherThanClipped()
    {
        for (var i = 0; i < 20; i++)
            Source(frame => MathF.Sin(frame * 0.1f) / Mixer.MasterGain).Play();

        var settled = Listen(ClipFrames)[100..];

        Assert.InRange(settled.Max(MathF.Abs), 0.9f, 0.99f);
        // A sine with a peak of 0.99 has a root mean square of 0.70. A wave cut off flat would
        // come closer to its peak.
        Assert.InRange(MathF.Sqrt(settled.Average(sample => sample * sample)), 0.5f, 0.72f);
    }

    [Fact]
    public void NeitherThreadWaitsForAClipToBeSynthesised()
    {
        using var mayFinish = new ManualResetEventSlim();
        // Had `Play` or the first mix waited here, the gate would time out and the wrong samples
        // come back.
        var clip = new SoundClip("slow", 1, 2, () => mayFinish.Wait(TimeSpan.FromSeconds(20)) ? [0.1f, 0.2f] : [Peak, Peak]);
        Scenes.Root.Add(new SoundSource(clip)).Play();
        Assert.Equal(0, Listen(1)[0]);

        mayFinish.Set();
        clip.Prepare();
        var frame = new Vector2[1];
        mixer.Mix(frame);
        Assert.Equal(0, Vector2.Distance(new Vector2(0.1f, 0.2f) * Mixer.MasterGain, frame[0]), Rounding);
    }

    private static float Ramp(int frame) => Peak * frame / ClipFrames;

    private static SoundSource Source(Func<int, float> wave)
    {
        var clip = new SoundClip("test", ClipFrames / (float)SoundClip.SampleRate, 1,
            () => [.. Enumerable.Range(0, ClipFrames).Select(wave)]);
        clip.Prepare();
        return Scenes.Root.AddChild("Source").Add(new SoundSource(clip));
    }

    private float[] Listen(int frames, bool isHeld = false)
    {
        var buffer = new Vector2[frames];
        mixer.Follow(isHeld);
        mixer.Mix(buffer);
        return [.. buffer.Select(frame => frame.X)];
    }
}
