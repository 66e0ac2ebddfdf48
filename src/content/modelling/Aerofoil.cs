namespace Talvoran.Content;

/// <summary>Wings, tailplanes and fins: a round-nosed, sharp-tailed profile lofted through ribs.</summary>
public static class Aerofoil
{
    private const float ThicknessPerChord = 0.042f;
    private const float LeastThickness = 0.04f;

    /// <summary>
    /// Lofts the profile, sampled at the shares of the chord that <paramref name="cuts"/> gives for each rib. Cuts that
    /// stop short of 1 leave room for a flap; the rest of them make the flap.
    /// </summary>
    public static Shape Through(IReadOnlyList<Rib> ribs, Func<Rib, float[]> cuts)
    {
        var span = (ribs[^1].At(0) - ribs[0].At(0)).XY().Normalized();
        var up = MathF.Abs(span.X) > 0.8f ? Vector3.UnitY : new Vector3(-span.Y, span.X, 0);
        return Shapes.Loft([.. ribs.Select(rib => Profile(rib, cuts(rib), up))]);
    }

    private static Vector3[] Profile(Rib rib, float[] shares, Vector3 up)
    {
        var thickness = LeastThickness + MathF.Min(rib.Chord, 7) * ThicknessPerChord;
        Vector3 Skin(float share, int side) => rib.At(share) + up * (side * thickness * 1.3f * MathF.Sqrt(share) * (1 - share));
        return [.. shares.Select(share => Skin(share, 1)), .. Enumerable.Reverse(shares).Select(share => Skin(share, -1))];
    }
}
