/*
 * Picks the first stop above the input and blends towards it from the stop before.
 */
namespace Talvoran.Engine;

/// <summary>Colours blended between stops given in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color Evaluate(float t)
    {
        // Below the first stop the clamped factor is 0, which gives that stop's colour.
        for (var i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, t));
        }

        return stops[^1].Color;
    }
}
