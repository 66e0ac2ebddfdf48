namespace Talvoran.Game;

/// <summary>What opens an island.</summary>
public sealed class levellock
{
    /// <summary>The stars, over all levels, at which it opens by itself.</summary>
    public int maxstar;
    /// <summary>The coins that open it at once.</summary>
    public int moneybuy;
}
