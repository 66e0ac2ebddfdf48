namespace Talvoran.Engine;

/// <summary>Everything from outside that a run of the game depends on.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }

    public TimeProvider DeviceClock { get; init; } = TimeProvider.System;

    public Device Device { get; init; } = new();

    /// <summary>Where preferences are kept; without a file they last for the run only.</summary>
    public IPreferenceFile? PreferenceFile { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>A renderer shows this run, so particles and the like are worth simulating.</summary>
    public bool IsDrawn { get; init; }

    /// <summary>A test drives this run: exceptions are fatal, and nothing depends on the machine's speed.</summary>
    public bool IsScripted { get; init; }
}
