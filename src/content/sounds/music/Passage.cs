namespace Talvoran.Content;

/// <summary>Some bars of a piece in four-four time, a chord to each, onto which the parts are played.</summary>
internal sealed class Passage(Track track, float barSeconds, int firstBar, Chord[] chords)
{
    private const int StepsPerBar = 16;
    private const int EighthsPerBar = 8;
    private const float GhostNoteGain = 0.45f;

    private readonly Dictionary<(Instrument, float, float), float[]> played = [];

    /// <summary>Plays notes with their lengths in eighths, such as <c>"D5:3 A4:1 -:4 | ..."</c>; a dash is a rest.</summary>
    public Passage Tune(Instrument instrument, string notation, float gain, int octave = 0, float pan = 0, bool echo = false)
    {
        var eighth = barSeconds / EighthsPerBar;
        var bars = notation.Split('|');
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var position = 0;
            foreach (var word in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var (name, length) = (word[..^2], word[^1] - '0');
                if (name != "-")
                {
                    var note = Note(instrument, Synth.Hertz(name) * MathF.Pow(2, octave), length * eighth);
                    var at = Time(bar, 2 * position);
                    track.Add(note, gain, at, pan);
                    if (echo)
                        track.Add(note, gain * 0.2f, at + 1.5f * eighth, -0.9f).Add(note, gain * 0.1f, at + 3 * eighth, 0.9f);
                }
                position += length;
            }
            if (position != EighthsPerBar)
                throw new FormatException($"The bar '{bars[bar]}' holds {position} eighths.");
        }
        return this;
    }

    /// <summary>Holds each chord's upper voices for its bar, fanned out from left to right.</summary>
    public Passage Harmony(Instrument instrument, float gain)
    {
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var voices = chords[bar].Hertz[1..];
            for (var i = 0; i < voices.Length; i++)
            {
                var pan = Maths.Lerp(-0.8f, 0.8f, i / (voices.Length - 1f));
                track.Add(Note(instrument, voices[i], barSeconds), gain, Time(bar, 0), pan);
            }
        }
        return this;
    }

    /// <summary>
    /// Repeats a figure in every bar, a character to a sixteenth: a digit is that note of the chord (0 its bass),
    /// <c>o</c> the bass an octave up, a dash holds the note before and a dot is silence.
    /// </summary>
    public Passage Figure(Instrument instrument, string pattern, float gain, int octave = 0, float pan = 0)
    {
        for (var bar = 0; bar < chords.Length; bar++)
        {
            for (var step = 0; step < pattern.Length; step++)
            {
                if (pattern[step] is '-' or '.')
                    continue;
                var hertz = pattern[step] == 'o' ? 2 * chords[bar].Hertz[0] : chords[bar].Hertz[pattern[step] - '0'];
                var steps = 1 + pattern.Skip(step + 1).TakeWhile(mark => mark == '-').Count();
                var note = Note(instrument, hertz * MathF.Pow(2, octave), steps * barSeconds / StepsPerBar);
                track.Add(note, gain * (step % 4 == 0 ? 1 : 0.8f), Time(bar, step), pan);
            }
        }
        return this;
    }

    /// <summary>Repeats a drum pattern throughout, a character to a sixteenth: <c>X</c> is a hit, <c>x</c> a soft one.</summary>
    public Passage Beat(float[] drum, string pattern, float gain, float pan = 0) =>
        Strike(drum, pattern, 0, chords.Length * StepsPerBar, gain, pan);

    /// <summary>Plays a drum pattern once, so that it ends with the passage.</summary>
    public Passage Fill(float[] drum, string pattern, float gain, float pan = 0) =>
        Strike(drum, pattern, chords.Length * StepsPerBar - pattern.Length, pattern.Length, gain, pan);

    /// <summary>Marks the passage's first beat.</summary>
    public Passage Open(float[] drum, float gain, float pan = 0) => Strike(drum, "X", 0, 1, gain, pan);

    /// <summary>Rolls a cymbal through the last bar.</summary>
    public Passage LeadOn(float gain) => Fill(Drums.Swell(barSeconds), "X".PadRight(StepsPerBar, '.'), gain);

    /// <summary>The passage that follows this one.</summary>
    public Passage Then(Chord[] next) => new(track, barSeconds, firstBar + chords.Length, next);

    private Passage Strike(float[] drum, string pattern, int firstStep, int steps, float gain, float pan)
    {
        for (var step = 0; step < steps; step++)
        {
            if (pattern[step % pattern.Length] is not '.' and var mark)
                track.Add(drum, mark == 'X' ? gain : gain * GhostNoteGain, Time(0, firstStep + step), pan);
        }
        return this;
    }

    private double Time(int bar, int step) => (firstBar + bar + (double)step / StepsPerBar) * barSeconds;

    private float[] Note(Instrument instrument, float hertz, float seconds) =>
        played.TryGetValue((instrument, hertz, seconds), out var note)
            ? note
            : played[(instrument, hertz, seconds)] = instrument(hertz, seconds);
}
