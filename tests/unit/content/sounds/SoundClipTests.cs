/*
 * Runs the game's clips through SoundCheck, proves on generated tones that the check names the
 * right fault, and sums the battle clips to see that the mix stays within full scale. The tones
 * differ from the good one in one respect at a time.
 */
namespace Talvoran.Tests;

/// <summary>Every clip is free of audible faults, alone and in the mix.</summary>
public sealed class SoundClipTests
{
    [Fact]
    public void NoClipIsSilentClippedCutOffOrClicksAtItsJoin() => Assert.Empty(Sounds.All.SelectMany(clip =>
        SoundCheck.Faults(clip, Sounds.Loops.Contains(clip), Sounds.Music.Contains(clip))
            .Select(fault => $"{clip.Name} {fault}")));

    [Theory]
    [InlineData(0.5f, 100, true, false, null)]
    [InlineData(0, 100, true, false, "is silent")]
    [InlineData(1.2f, 100, true, false, "clips")]
    [InlineData(float.NaN, 100, true, false, "clips")]
    [InlineData(0.5f, 100.25f, true, false, "clicks where it loops")]
    [InlineData(0.5f, 100.25f, false, false, "is cut off")]
    [InlineData(0.5f, 100, true, true, "is too short for music")]
    public void TheCheckNamesWhatIsWrongWithATone(float peak, float hertz, bool loops, bool music, string? fault)
    {
        // The tone lasts one second, so 100 Hz ends where it began, while 100.25 Hz stops a
        // quarter cycle on, near its peak, and jumps.
        var times = Enumerable.Range(0, SoundClip.SampleRate).Select(frame => (float)frame / SoundClip.SampleRate);
        var tone = new SoundClip("tone", 1, 1, () => [.. times.Select(time => peak * MathF.Sin(MathF.Tau * hertz * time))]);

        Assert.Equal(fault, SoundCheck.Faults(tone, loops, music).SingleOrDefault());
    }

    [Fact]
    public void EveryBattleSoundStartedInOneStepStaysUnderFullScaleWhereverTheLoopsStand()
    {
        const int windowFrames = SoundClip.SampleRate;
        var musicFrames = Sounds.Battle.Max(clip => clip.Data.Length / clip.Channels);
        var peak = 0f;
        for (var start = 0; start < musicFrames; start += windowFrames)
        {
            var mix = new float[2 * windowFrames];
            foreach (var clip in Sounds.Battle)
            {
                var (samples, loops) = (clip.Data, Sounds.Loops.Contains(clip));
                for (var i = 0; i < mix.Length; i++)
                {
                    // The mix is interleaved stereo: i = 5 is frame 2, right. A stereo clip gives
                    // sample 5 there, a mono clip sample 2 on both sides. Only loops are shifted
                    // by start.
                    var index = (i / 2 + (loops ? start : 0)) * clip.Channels + i % clip.Channels;
                    mix[i] += loops || index < samples.Length ? samples[index % samples.Length] * SoundClip.Quantum : 0;
                }
            }
            peak = MathF.Max(peak, mix.Max(MathF.Abs));
        }
        // The lower bound fails a mix that is nearly silent and would otherwise pass.
        Assert.InRange(peak, 0.5f, 1);
    }
}
