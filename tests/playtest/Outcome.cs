namespace Talvoran.Playtest;

/// <summary>How a verb ended; <paramref name="Figures"/> becomes the closing JSON line.</summary>
public readonly record struct Outcome(bool Passed, object Figures);
