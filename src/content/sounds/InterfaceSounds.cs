/*
 * Defines interface clips as static fields, each mixing chimes, drums or whole chords onto the
 * track that Track.Clip hands to its lambda. Run spaces notes out in time while Sound strikes them
 * together; both write into the track they are given and return that same track, which is why
 * calls nest and chain. Chimes adds the reverb after the composing step, so the hall covers
 * everything played in it. When changing a note, check its start plus its ring against the clip's
 * length.
 */
using static Talvoran.Content.Instruments;
using static Talvoran.Content.Synth;

namespace Talvoran.Content;

/// <summary>The sounds of the screens: one family of soft chimes, in the key of the menu's music.</summary>
internal static class InterfaceSounds
{
    // A button's sound is not restarted while it plays, so these two are over before a quick second click.
    public static readonly SoundClip Button = Track.Clip("button", 0.14f, Level.Click, track =>
        Run(track.Add(Drums.Rim(), 0.25f), "A5 D6", 0.03f, 0.11f));

    /// <summary>
    /// The fall from A5 to E5 sets this apart from the rising Button. The second note starts at
    /// 0.03 s and rings for 0.11 s, which ends it exactly at the clip's 0.14 s.
    /// </summary>
    public static readonly SoundClip SecondaryButton = Track.Clip(ButtonStyle.Secondary.Face, 0.14f, Level.Click, track =>
        Run(track.Add(Drums.Rim(), 0.25f), "A5 E5", 0.03f, 0.11f));

    /// <summary>
    /// Both runs start at zero, so the notes sound in pairs: F#4 with B4, then D4 with G#4 at 0.11
    /// s, a tritone that makes the ending sour.
    /// </summary>
    public static readonly SoundClip Refusal = Track.Clip("refusal", 0.45f, Level.Reward, track =>
        Run(Run(track, "F#4 D4", 0.11f, 0.3f), "B4 G#4", 0.11f, 0.25f).Reverb(0.4f, 0.2f));

    public static readonly SoundClip Purchase = Chimes("purchase", 0.9f, track =>
        Run(Run(track.Add(Drums.Rim(), 0.6f).Add(Drums.Shaker(), 0.3f), "D5 A5", 0.06f, 0.3f), "D6 F#6", 0.01f, 0.7f, at: 0.13f));

    public static readonly SoundClip Coins = Chimes("coins", 0.8f, track =>
        Run(Run(track, "A6 E6 B6 F#6 A6 D7 B6", 0.045f, 0.16f), "A6 D7", 0.04f, 0.45f, at: 0.32f));

    public static readonly SoundClip Diamonds = Chimes("diamonds", 1.1f, track =>
        Run(track, "D6 F#6 A6 C#7 E7 A7", 0.055f, 0.8f));

    public static readonly SoundClip Equip = Chimes("equip", 0.55f, track =>
        Run(track, "D5 A5", 0.02f, 0.4f, at: 0.09f)
            .Add(Drums.Rim()).Add(Drums.Rim(), 1.3f, 0.08f).Add(Drums.Tom(147), 0.5f, 0.08f));

    /// <summary>
    /// Order matters: index 0 is the first star. Each run begins on the note that ended the one
    /// before (D6, then F#6), so the three join into one climb.
    /// </summary>
    public static readonly SoundClip[] Stars = [Star(1, "A5 D6"), Star(2, "D6 F#6"), Star(3, "F#6 A6 D7")];

    /// <summary>The latch, light welling out, and a burst as the box's second light comes on.</summary>
    public static readonly SoundClip OpenBox = Track.Clip("open-box", 2.6f, Level.Fanfare, track =>
    {
        // The swell lasts exactly this long and so peaks as the burst lands. The ten rising notes
        // start at 0.15 s, the last at 0.15 + 9 * 0.075 = 0.825 s, just ahead of it.
        const float burst = 0.9f;
        track.Add(Drums.Rim(), 1.2f).Add(Drums.Tom(98), 0.7f).Add(Drums.Swell(burst), 0.35f);
        Run(track, "D4 F#4 A4 B4 D5 E5 F#5 A5 B5 D6", 0.075f, 0.3f, at: 0.15f, gain: 0.4f);
        track.Add(Drums.Tom(73), 0.9f, burst).Add(Drums.Crash(), 0.2f, burst);
        Run(track, "D5 A5 D6 F#6 A6 D7", 0.025f, 1.5f, at: burst, gain: 0.6f).Reverb(1.6f, 0.45f);
    }, channels: 2);

    public static readonly SoundClip Victory = Track.Clip("victory", 3.8f, Level.Fanfare, track =>
    {
        // Three triplet strokes fill the first beat, at 0, 0.14 and 0.28 s. Two chords take a beat
        // each, and the climax falls at 1.26 s.
        const float beat = 0.42f, climax = 3 * beat;
        for (var triplet = 0; triplet < 3; triplet++)
            Sound(track, Brass, "D3 F#4 A4 D5", triplet * beat / 3, beat / 4).Add(Drums.Snare(), 0.7f, triplet * beat / 3);
        Sound(track, Brass, "Bb2 F4 Bb4 D5", beat, beat).Add(Drums.Tom(58), 1.3f, beat);
        Sound(track, Brass, "C3 G4 C5 E5", 2 * beat, beat).Add(Drums.Tom(65), 1.3f, 2 * beat);
        Sound(track, Brass, "D3 A3 A4 D5 F#5", climax, 1.3f).Add(Drums.Tom(73), 1.6f, climax).Add(Drums.Crash(), 0.6f, climax);
        Run(track, "D6 F#6 A6 D7", 0.08f, 1.2f, at: climax, gain: 0.4f).Reverb(1.8f, 0.45f);
    }, channels: 2);

    public static readonly SoundClip Defeat = Track.Clip("defeat", 3.8f, Level.Fanfare, track =>
    {
        Sound(track, Brass, "G2 Bb3 D4 G4", 0, 0.55f).Add(Drums.Tom(49), 1.2f);
        Sound(track, Brass, "A2 A3 C#4 E4", 0.6f, 0.55f);
        Sound(track, Strings, "D2 D3 F3 A3 D4", 1.05f, 1.3f).Add(Keys(Hertz("D4"), 1.6f), 0.7f, 1.2f)
            .Add(Drums.Tom(73), 1.2f, 1.2f).Reverb(2, 0.5f);
    }, channels: 2);

    private static SoundClip Star(int number, string notes) =>
        Chimes($"star-{number}", 1, track => Run(track.Add(Drums.Tom(110), 0.45f), notes, 0.035f, 0.8f));

    private static SoundClip Chimes(string name, float seconds, Func<Track, Track> compose) =>
        Track.Clip(name, seconds, Level.Reward, track => compose(track).Reverb(seconds, 0.35f), channels: 2);

    /// <summary>Strikes chimes one after another, each ringing for <paramref name="ring"/> seconds.</summary>
    private static Track Run(Track track, string notes, float gap, float ring, float at = 0, float gain = 1)
    {
        foreach (var (index, hertz) in new Chord(notes).Hertz.Index())
            track.Add(Chime(hertz, ring), gain, at + index * gap);
        return track;
    }

    private static Track Sound(Track track, Instrument instrument, string chord, float at, float seconds)
    {
        // Neighbouring voices go to opposite sides, beginning with the bass on the left.
        foreach (var (index, hertz) in new Chord(chord).Hertz.Index())
            track.Add(instrument(hertz, seconds), 0.5f, at, index % 2 == 0 ? -0.3f : 0.3f);
        return track;
    }
}
