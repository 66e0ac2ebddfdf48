namespace Talvoran.Game;

/// <summary>One thing that a supply box may hold.</summary>
public sealed class BoxData
{
    public int id;
    public int minnum;
    /// <summary>Inclusive.</summary>
    public int maxnum;
    /// <summary>Its weight in the draw.</summary>
    public int gailv;
}
