using System.Runtime.CompilerServices;

namespace Talvoran.Content;

/// <summary>The drawing from which a piece of land is raised, painted and meshed.</summary>
internal sealed record IslandPlan
{
    /// <summary>Units between height samples.</summary>
    public const float Spacing = 24;

    /// <summary>Cells along the side of a chunk, the square that is culled and simplified as one.</summary>
    public const int ChunkCells = 32;
    public const float ChunkSize = Spacing * ChunkCells;

    private static readonly ConditionalWeakTable<IslandPlan, Lazy<HeightGrid>> Raised = [];

    public required int Seed { get; init; }

    /// <summary>The south-western corner.</summary>
    public required Vector2 Origin { get; init; }

    public required (int East, int North) Chunks { get; init; }

    public required Climate Climate { get; init; }

    /// <summary>Lowland with a beach around it.</summary>
    public required Landform[] Land { get; init; }

    /// <summary>Water bitten out of the land.</summary>
    public Landform[] Bays { get; init; } = [];

    /// <summary>Shallow banks under the sea.</summary>
    public Landform[] Reefs { get; init; } = [];

    public Landform[] Mountains { get; init; } = [];

    /// <summary>Steep-sided rocks and tablelands, which may stand straight in the sea.</summary>
    public Landform[] Crags { get; init; } = [];

    public Landform[] Volcanoes { get; init; } = [];

    /// <summary>A gorge cut down to below sea level; the radius is that of its water.</summary>
    public Landform[] Canyon { get; init; } = [];

    /// <summary>Ground made level at the given height.</summary>
    public Landform[] Levelled { get; init; } = [];

    /// <summary>Where no tree may stand.</summary>
    public Landform[] Clearings { get; init; } = [];

    public Landform[] Roads { get; init; } = [];

    public Vector2 Size => new Vector2(Chunks.East, Chunks.North) * ChunkSize;

    /// <summary>Raised on first use and kept for the life of the process.</summary>
    public HeightGrid Heights => Raised.GetValue(this, static plan => new(() => Relief.Raise(plan))).Value;
}
