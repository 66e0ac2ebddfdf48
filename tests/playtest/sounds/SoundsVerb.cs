/*
 * Prepares each clip, writes it to the folder, prints its figures and then passes it through
 * SoundCheck. A fault fails the run but doesn't stop it, so one run reports on all clips and
 * leaves their files to listen to.
 */
using System.Diagnostics;
using NWaves.Audio;
using NWaves.Signals;
using NWaves.Utils;

namespace Talvoran.Playtest;

/// <summary>Writes every clip as a WAV file and checks it.</summary>
public sealed class SoundsVerb : IVerb
{
    public string Name => "sounds";

    public string Usage => "DIR: writes every sound as a WAV file; fails on silence, clipping, a clicking loop or short music";

    public Outcome Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.At(0)).FullName;
        var passed = true;
        foreach (var clip in Sounds.All)
        {
            // The watch covers just the preparation, not the writing or the checks.
            var watch = Stopwatch.StartNew();
            clip.Prepare();
            watch.Stop();
            Write(clip, Path.Combine(folder, clip.Name + ".wav"));
            var samples = clip.ToFloats();
            // Peak and mean are decibels relative to full scale: a peak of 0.5 prints as about -6
            // dB.
            Console.WriteLine($"{clip.Name,-20}{clip.Seconds,6:F2} s  peak {Scale.ToDecibel(samples.Max(MathF.Abs)),5:F1} dB"
                + $"  mean {Scale.ToDecibel(SoundCheck.Rms(samples)),5:F1} dB  made in {watch.ElapsedMilliseconds} ms");

            // Loops and music are told by membership in the two lists, which decides the tests
            // that apply.
            foreach (var fault in SoundCheck.Faults(clip, Sounds.Loops.Contains(clip), Sounds.Music.Contains(clip)))
            {
                Console.Error.WriteLine($"{clip.Name} {fault}");
                passed = false;
            }
        }
        return new Outcome(passed, new { sounds = Sounds.All.Count });
    }

    private static void Write(SoundClip clip, string path)
    {
        var samples = clip.ToFloats();
        // Splits the interleaved samples into one signal per channel: in stereo, channel 1 takes
        // samples 1, 3, 5 and so on.
        var channels = Enumerable.Range(0, clip.Channels)
            .Select(channel => new DiscreteSignal(SoundClip.SampleRate, samples.Where((_, i) => i % clip.Channels == channel)));
        using var file = File.Create(path);
        new WaveFile([.. channels]).SaveTo(file);
    }
}
