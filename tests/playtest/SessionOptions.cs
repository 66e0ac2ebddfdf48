using Microsoft.Extensions.Time.Testing;

namespace Talvoran.Playtest;

/// <summary>The machine, the date and the save that a scripted run of the game starts with.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    public Quality Quality { get; init; } = Quality.High;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public IPreferenceFile Save { get; init; } = new MemoryPreferenceFile();

    /// <summary>Runs on with the steps; a script may also set it forward.</summary>
    public FakeTimeProvider DeviceClock { get; init; } = new(new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero));

    /// <summary>The desktop host answers both bridges.</summary>
    public bool HasHost { get; init; } = true;

    /// <summary>Pictures will be taken, so particles and trails are simulated.</summary>
    public bool IsDrawn { get; init; }
}
