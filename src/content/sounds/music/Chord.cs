namespace Talvoran.Content;

/// <summary>One bar's harmony, written as its bass note and then its upper voices: <c>"D2 A3 D4 F4"</c>.</summary>
internal sealed class Chord(string notes)
{
    public float[] Hertz { get; } = [.. notes.Split(' ').Select(Synth.Hertz)];
}
