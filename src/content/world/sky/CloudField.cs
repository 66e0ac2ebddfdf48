using static Talvoran.Content.TerrainNoise;
using static Talvoran.Engine.Maths;

namespace Talvoran.Content;

/// <summary>Heaped clouds that drift on the wind, repeat without end, and thin away as the camera flies into them.</summary>
internal sealed class CloudField() : QuadVisual(Vapour)
{
    /// <summary>The field repeats after this distance, and is seen up to half of it.</summary>
    private const float Period = 26000;
    private const int Side = 11;
    private const int BankClouds = 22;
    private const float BankDistance = 17000;

    private static readonly Vector3 Wind = new(7, 0, 3);

    private static readonly Material Vapour = new()
    {
        Texture = CloudTextures.Heaps,
        Blend = BlendMode.Alpha,
        Unlit = true,
        IgnoresFog = true,
        DrawOrder = -1,
    };

    private readonly (Vector3 Offset, int Number)[] seen = new (Vector3, int)[Side * Side];
    private readonly float[] farthestFirst = new float[Side * Side];

    public override void Draw(QuadBatch batch, in Viewpoint view)
    {
        var air = Atmosphere.Current;
        if (air.Sky is not SkyMaterial sky)
            return;
        DrawBank(batch, view, Color.Lerp(sky.Heaps, air.FogColor, 0.15f).WithAlpha(0.42f));

        for (var i = 0; i < seen.Length; i++)
        {
            var home = new Vector3(i % Side + Random(i, 0, 1), 0, i / Side + Random(i, 1, 1)) * (Period / Side);
            var offset = home + Wind * Clock.Time - view.Position;
            offset = new(Wrap(offset.X, Period) - Period / 2, offset.Y + Lerp(850, 1900, Random(i, 2, 1)),
                Wrap(offset.Z, Period) - Period / 2);
            (seen[i], farthestFirst[i]) = ((offset, i), -offset.Length());
        }

        Array.Sort(farthestFirst, seen);
        foreach (var (offset, number) in seen)
        {
            var (distance, half) = (offset.Length(), Lerp(330, 950, Random(number, 2, 1) * Random(number, 3, 1)));

            // A card gives itself away from straight above or below, and costs a whole screen from close by.
            var alpha = SmoothStep(half * 0.8f, half * 2, distance) * SmoothStep(Period * 0.5f, Period * 0.3f, distance)
                * SmoothStep(0.85f, 0.6f, MathF.Abs(offset.Y) / distance);
            var color = Color.Lerp(sky.Heaps, air.FogColor, 0.6f * distance / Period).WithAlpha(sky.Heaps.A * alpha);
            if (alpha > 0.02f)
                DrawHeap(batch, view, offset, half, color, number);
        }
    }

    /// <summary>A ring of towering clouds that stays on the horizon.</summary>
    private static void DrawBank(QuadBatch batch, in Viewpoint view, Color color)
    {
        for (var i = 0; i < BankClouds; i++)
        {
            var half = Lerp(900, 2300, Random(i, 4, 1));
            var offset = Rotations.Euler(0, (i + Random(i, 5, 1)) * 360 / BankClouds, 0).Apply(new(0, 0, BankDistance));
            DrawHeap(batch, view, offset with { Y = half * 0.34f - view.Position.Y * 0.1f }, half, color, i);
        }
    }

    private static void DrawHeap(QuadBatch batch, in Viewpoint view, Vector3 offset, float half, Color color, int number)
    {
        if (Vector3.Dot(offset, view.Forward) < 0)
            return;

        // Facing the eye alone, a cloud would lean in the corners of a wide view.
        var facing = offset.Normalized() + view.Forward.Flat() * 1.5f;
        var right = Vector3.Cross(Vector3.UnitY, facing).Normalized();
        var up = Vector3.Cross(facing, right).Normalized();
        var mirror = number / CloudTextures.HeapKinds % 2 * 2 - 1;
        batch.Add(view.Position + offset, right * half * mirror, up * half / 2, color, CloudTextures.HeapPicture(number));
    }
}
