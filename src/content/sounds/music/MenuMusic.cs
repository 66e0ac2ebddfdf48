/*
 * Composes the looping menu track as three passages in a row, verse, answer and sky, with each
 * tune given to a different lead voice. Compose plays the melodic parts and light percussion,
 * applies the reverb, and only then adds bass, kick and shaker, which therefore stay dry. The
 * chords and tunes are fixed data, and each tune has as many bars as its passage has chords.
 */
using static Talvoran.Content.Instruments;

namespace Talvoran.Content;

/// <summary>The calm piece of the menu, in D major: a piano's verse, a flute's answer and four bars of open sky.</summary>
internal static class MenuMusic
{
    private const float BeatsPerMinute = 84;
    private const float BarSeconds = 4 * 60 / BeatsPerMinute;
    /// <summary>
    /// The sum of the passages, 8 + 8 + 4. At about 2.86 s a bar the loop lasts some 57 s; a
    /// passage that grows must be counted here too.
    /// </summary>
    private const int Bars = 20;

    /// <summary>
    /// The last two eighths, F#5 and A5, are a pickup into the B5 that opens the answer.
    /// </summary>
    private const string VerseTune =
        "F#5:3 A5:1 E5:2 D5:2 | F#5:3 D5:1 B4:4 | B4:1 D5:1 F#5:2 G5:2 F#5:1 D5:1 | E5:6 -:2 |" +
        "F#5:3 A5:1 E5:2 D5:2 | C#5:3 E5:1 A5:4 | B5:2 A5:2 F#5:2 D5:2 | E5:6 F#5:1 A5:1";

    private const string AnswerTune =
        "B5:3 A5:1 B5:2 D6:2 | C#6:3 B5:1 A5:4 | A5:3 F#5:1 A5:2 C#6:2 | B5:3 A5:1 F#5:4 |" +
        "G5:3 F#5:1 E5:2 B4:2 | D5:2 G5:2 B5:3 A5:1 | A5:3 G5:1 E5:2 C#5:2 | D5:6 -:2";

    private const string SkyTune = "F#6:3 A6:1 E6:2 D6:2 | B5:8 | G6:3 F#6:1 D6:2 B5:2 | E6:8";

    /// <summary>
    /// Five notes to a chord, the bass first, so figures may use the digits 0 to 4.
    /// </summary>
    private static readonly Chord D = new("D2 F#3 A3 D4 E4"), Em = new("E2 G3 B3 D4 E4"), FSharpM = new("F#2 A3 C#4 E4 F#4"),
        G = new("G2 G3 B3 D4 F#4"), A = new("A2 A3 B3 C#4 E4"), ASus = new("A2 G3 A3 D4 E4"), Bm = new("B1 F#3 A3 D4 F#4");

    public static readonly SoundClip Clip =
        Track.Clip("music-menu", Bars * BarSeconds, Level.Music, Compose, channels: 2, loops: true);

    private static void Compose(Track track)
    {
        var verse = new Passage(track, BarSeconds, 0, [D, Bm, G, A, D, FSharpM, G, ASus]);
        var answer = verse.Then([G, A, FSharpM, Bm, Em, G, A, D]);
        // Ends on ASus, whose pull towards D leads back to the verse's first chord when the clip
        // loops.
        var sky = answer.Then([Bm, G, Em, ASus]);

        verse.Tune(Keys, VerseTune, 0.29f, echo: true).Harmony(Strings, 0.06f).LeadOn(0.05f)
            .Figure(Pluck, "1-2-3-4-2-3-4-3-", 0.1f, pan: -0.45f).Beat(Drums.Rim(), "........X.......", 0.16f, 0.2f);
        answer.Tune(Flute, AnswerTune, 0.21f, echo: true).Tune(Keys, AnswerTune, 0.11f, octave: -1, pan: 0.4f)
            .Harmony(Strings, 0.08f).Figure(Pluck, "1-324-3-1-324-32", 0.1f, pan: -0.45f)
            .Open(Drums.Crash(), 0.06f, 0.4f).Beat(Drums.Rim(), "....X.......X..x", 0.18f, 0.2f);
        sky.Tune(Chime, SkyTune, 0.2f, echo: true).Harmony(Strings, 0.08f).Figure(Keys, "1---2---3---4---", 0.12f, pan: -0.3f)
            .LeadOn(0.035f);
        track.Reverb(2.6f, 0.5f);

        // The rhythm section goes on after the hall, which would muddy it.
        var (kick, shaker) = (Drums.Kick(), Drums.Shaker());
        verse.Figure(RoundBass, "0--------.0---o-", 0.2f).Beat(kick, "X.........x.....", 0.3f).Beat(shaker, "x.X.", 0.085f, 0.5f);
        answer.Figure(RoundBass, "0----.0-0----.o-", 0.22f).Beat(kick, "X.....x.X.......", 0.34f)
            .Beat(shaker, "x.Xx", 0.1f, 0.5f);
        // Fill places its sixteen steps in the last bar only, so the sky stays without a beat
        // until the shaker leads back to the start.
        sky.Figure(RoundBass, "0--------------.", 0.17f).Fill(shaker, "x.x.x.X.x.X.xxXx", 0.085f, 0.5f);
    }
}
