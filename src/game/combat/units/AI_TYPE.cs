namespace Talvoran.Game;

/// <summary>The kinds of computer-controlled unit.</summary>
public enum AI_TYPE
{
    aiplane,
    /// <summary>A tower.</summary>
    aihgtw,
    aibunker,
    building,
    aiship,
    /// <summary>A headquarters.</summary>
    aiboss,
    smallbuild,
}
