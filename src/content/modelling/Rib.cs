namespace Talvoran.Content;

/// <summary>One station along a wing or fin: where it is, and the z of its leading and trailing edges.</summary>
public readonly record struct Rib(float X, float Y, float Lead, float Trail)
{
    public float Chord => Lead - Trail;

    /// <summary>The point at a share of the chord, from 0 at the leading edge to 1 at the trailing edge.</summary>
    public Vector3 At(float share) => new(X, Y, Lead - Chord * share);

    public static Rib Lerp(Rib a, Rib b, float t) =>
        new(Maths.Lerp(a.X, b.X, t), Maths.Lerp(a.Y, b.Y, t), Maths.Lerp(a.Lead, b.Lead, t), Maths.Lerp(a.Trail, b.Trail, t));

    /// <summary>The rib at x of a wing whose ribs run from root to tip.</summary>
    public static Rib Between(IReadOnlyList<Rib> ribs, float x)
    {
        var i = 0;
        while (i < ribs.Count - 2 && x > ribs[i + 1].X)
            i++;
        return Lerp(ribs[i], ribs[i + 1], Maths.InverseLerp(ribs[i].X, ribs[i + 1].X, x));
    }
}
