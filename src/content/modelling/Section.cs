namespace Talvoran.Content;

/// <summary>
/// One cross-section of a streamlined body. It is widest at the height <paramref name="Waist"/>. A
/// <paramref name="Squareness"/> of 2 is an ellipse; towards 1 it becomes a sharp-edged diamond, above 4 a box.
/// </summary>
public readonly record struct Section(
    float Z, float HalfWidth, float Top, float Waist, float Bottom, float Squareness = 2, float X = 0)
{
    /// <summary>The point of the outline at an angle from the top, positive towards +x.</summary>
    public Vector3 At(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        var power = 2 / Squareness;
        var rise = MathF.Abs(cos) < 1e-4f ? 0 : MathF.Pow(MathF.Abs(cos), power);
        var reach = MathF.Abs(sin) < 1e-4f ? 0 : MathF.Pow(MathF.Abs(sin), power);
        return new(X + MathF.CopySign(HalfWidth * reach, sin), Waist + ((cos > 0 ? Top : Bottom) - Waist) * rise, Z);
    }

    public Vector3[] Ring(int points)
    {
        var self = this;
        return [.. Enumerable.Range(0, points).Select(i => self.At(MathF.Tau * i / points))];
    }

    /// <summary>The section at z of the smooth body through the given ones, which run from front to back.</summary>
    public static Section Between(IReadOnlyList<Section> keys, float z)
    {
        var i = 0;
        while (i < keys.Count - 2 && z < keys[i + 1].Z)
            i++;
        var length = keys[i + 1].Z - keys[i].Z;
        var t = Maths.InverseLerp(keys[i].Z, keys[i + 1].Z, z);

        // A monotone cubic: it never bulges beyond the sections that it joins.
        float Blend(Func<Section, float> value)
        {
            float Slope(int span) => (value(keys[span + 1]) - value(keys[span])) / (keys[span + 1].Z - keys[span].Z);
            float Tangent(int key)
            {
                var (before, after) = (Slope(Math.Max(key - 1, 0)), Slope(Math.Min(key, keys.Count - 2)));
                return before * after > 0 ? 2 * before * after / (before + after) : 0;
            }
            return Maths.Lerp(value(keys[i]), value(keys[i + 1]), t * t * (3 - 2 * t))
                + length * t * (1 - t) * (Tangent(i) * (1 - t) - Tangent(i + 1) * t);
        }

        return new(z, Blend(s => s.HalfWidth), Blend(s => s.Top), Blend(s => s.Waist), Blend(s => s.Bottom),
            Blend(s => s.Squareness), Blend(s => s.X));
    }

    /// <summary>The given sections with smooth ones between them, so that each gap is cut into that many steps.</summary>
    public static Section[] Refine(IReadOnlyList<Section> keys, int steps) =>
        [.. Enumerable.Range(0, (keys.Count - 1) * steps)
            .Select(i => Between(keys, Maths.Lerp(keys[i / steps].Z, keys[i / steps + 1].Z, (float)(i % steps) / steps))),
                keys[^1]];
}
