namespace Talvoran.Content;

/// <summary>An engine's exhaust, starting at <paramref name="Start"/> and running backwards.</summary>
public sealed record Nozzle(Vector3 Start, float Radius, float Length, bool IsFlat = false)
{
    public Vector3 Exit => Start - Vector3.UnitZ * Length;

    public bool IsPaired => Start.X > 0;
}
