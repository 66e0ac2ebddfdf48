/*
 * Composes the looping battle track from five passages laid end to end, each made by calling Then
 * on the one before, which carries the bar position forward. Compose plays tunes and harmony
 * first, applies the reverb to what the track holds by then, and adds bass, kick and hats
 * afterwards so they stay dry. Tunes are strings of notes with lengths in eighths, while figures
 * and beats are strings with a character to a sixteenth.
 */
using static Talvoran.Content.Instruments;

namespace Talvoran.Content;

/// <summary>The driving piece of the battle, in D minor: a scramble, the theme twice, a chorus and a regrouping.</summary>
internal static class BattleMusic
{
    private const float BeatsPerMinute = 140;
    private const float BarSeconds = 4 * 60 / BeatsPerMinute;
    /// <summary>
    /// Must equal the chords of all passages together, 4 + 8 + 8 + 8 + 8, since it sets the clip's
    /// length: 36 bars of about 1.71 s make some 61.7 s.
    /// </summary>
    private const int Bars = 36;

    /// <summary>
    /// Six bars, closed by a bar line so that two more can be appended. Each bar must add up to
    /// eight eighths, as in 3 + 3 + 1 + 1, or Tune throws a FormatException.
    /// </summary>
    private const string ThemeOpening =
        "D5:3 A4:3 D5:1 E5:1 | F5:3 E5:3 D5:2 | F5:3 D5:3 Bb4:1 D5:1 | E5:6 -:2 | D5:3 A4:3 D5:1 E5:1 | F5:3 G5:3 A5:2 |";

    private const string Call = ThemeOpening + "Bb5:3 A5:3 G5:2 | A5:6 -:2";
    private const string Reply = ThemeOpening + "G5:3 E5:3 C#5:2 | D5:6 D5:1 E5:1";

    private const string Chorus =
        "F5:4 Bb5:3 A5:1 | G5:4 E5:2 G5:2 | A5:4 C6:3 Bb5:1 | A5:4 F5:4 |" +
        "G5:3 A5:1 Bb5:4 | F5:3 G5:1 Bb5:2 D6:2 | C#6:4 A5:2 E5:2 | A5:6 -:2";

    private const string DistantTheme =
        "D5:3 A4:3 D5:1 E5:1 | F5:8 | F5:3 D5:3 Bb4:1 D5:1 | F5:8 | G5:3 D5:3 G5:1 A5:1 | Bb5:8 | A5:3 E5:3 C#5:2 | E5:8";

    /// <summary>
    /// Digits index the bar's chord. The chords here have four notes, so 3 is the highest digit
    /// that can be used.
    /// </summary>
    private const string Ostinato = "1213121312131232";
    private const string Gallop = "0-000-o00-000-o0";

    private static readonly Chord Dm = new("D2 A3 D4 F4"), F = new("F2 A3 C4 F4"), Gm = new("G1 Bb3 D4 G4"),
        A = new("A1 A3 C#4 E4"), Bb = new("Bb1 Bb3 D4 F4"), C = new("C2 G3 C4 E4");

    /// <summary>
    /// Static fields are set in textual order; with the chords above this one, Compose finds them
    /// ready whenever it is called.
    /// </summary>
    public static readonly SoundClip Clip =
        Track.Clip("music-battle", Bars * BarSeconds, Level.Music, Compose, channels: 2, loops: true);

    private static void Compose(Track track)
    {
        var scramble = new Passage(track, BarSeconds, 0, [Dm, Dm, Bb, C]);
        var call = scramble.Then([Dm, Dm, Bb, C, Dm, F, Gm, A]);
        var reply = call.Then([Dm, Dm, Bb, C, Dm, F, A, Dm]);
        var chorus = reply.Then([Bb, C, F, Dm, Gm, Bb, A, A]);
        var regroup = chorus.Then([Dm, Dm, Bb, Bb, Gm, Gm, A, A]);
        Passage[] charge = [scramble, call, reply, chorus];
        var (snare, crash, highTom, lowTom) = (Drums.Snare(), Drums.Crash(), Drums.Tom(131), Drums.Tom(87));

        scramble.Figure(Brass, "o-.o-.o-....o-o-", 0.2f, pan: -0.3f).Figure(Brass, "2-.2-.2-....1-2-", 0.14f, pan: 0.3f);
        call.Tune(Brass, Call, 0.33f, octave: -1, echo: true).Tune(Flute, Call, 0.1f).Harmony(Strings, 0.07f);
        reply.Tune(Brass, Reply, 0.29f, echo: true).Tune(Brass, Reply, 0.17f, octave: -1, pan: -0.3f).Harmony(Strings, 0.09f);
        chorus.Tune(Brass, Chorus, 0.28f, echo: true).Tune(Brass, Chorus, 0.2f, octave: -1, pan: -0.3f).Harmony(Strings, 0.12f)
            .Figure(Pluck, "3.213.213.213.21", 0.08f, octave: 1, pan: -0.7f).LeadOn(0.1f);
        regroup.Tune(Keys, DistantTheme, 0.26f, echo: true).Harmony(Strings, 0.1f).Figure(Pluck, Ostinato, 0.09f, pan: 0.55f)
            .Open(crash, 0.16f, 0.4f).Beat(lowTom, "X..x..X.....x.x.", 0.26f, -0.2f)
            .Fill(snare, "x...x...x.x.x.x.xxxxxxxxXxXxXXXX", 0.3f).LeadOn(0.14f);
        foreach (var passage in charge)
        {
            // The two fills share the last half bar: the high tom strikes on steps 8, 10 and 11,
            // and the low tom answers on 13, 14 and 15.
            passage.Figure(Pluck, Ostinato, 0.13f, pan: 0.55f).Open(crash, 0.18f, -0.4f).Beat(snare, "....X.......X...", 0.5f)
                .Fill(highTom, "X.XX....", 0.3f, -0.5f).Fill(lowTom, "xXX", 0.34f, 0.5f);
        }
        track.Reverb(1.7f, 0.36f);

        // The rhythm section goes on after the hall, which would muddy it.
        var (kick, hat) = (Drums.Kick(), Drums.HiHat());
        foreach (var passage in charge)
        {
            // Beat repeats a short pattern until the passage ends, so "X..." puts a kick on all
            // four beats of the chorus.
            passage.Figure(DrivingBass, Gallop, 0.27f).Beat(hat, "XxxxXxXx", 0.11f, -0.3f)
                .Beat(kick, passage == chorus ? "X..." : "X.....X.X.....x.", 0.55f);
        }
        chorus.Beat(Drums.OpenHat(), "..X.", 0.09f, 0.3f);
        regroup.Figure(DrivingBass, "0-0-", 0.12f).Figure(RoundBass, "0--------------.", 0.14f).Beat(hat, "x.X.", 0.08f, -0.3f);
    }
}
