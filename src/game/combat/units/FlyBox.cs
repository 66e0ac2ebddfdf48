namespace Talvoran.Game;

/// <summary>The block of air in which computer-controlled fighters stay, well above the hills.</summary>
public static class FlyBox
{
    public const float Floor = 450;
    public const float Roof = 2000;

    private const int Grid = 200;

    public static bool IsBeside(Vector3 point) =>
        IsFar(point.X, GlobalInf.centerpoint.X) || IsFar(point.Z, GlobalInf.centerpoint.Z);

    /// <summary>Replaces each coordinate that lies outside by a random one well inside.</summary>
    public static Vector3 Keep(Vector3 point)
    {
        if (point.Y is < Floor or > Roof)
            point.Y = Grid * Dice.Range(4, 11);
        point.X = KeepNear(point.X, GlobalInf.centerpoint.X);
        point.Z = KeepNear(point.Z, GlobalInf.centerpoint.Z);
        return point;
    }

    private static bool IsFar(float coordinate, float centre) => MathF.Abs(coordinate - centre) > GlobalInf.flyrange_AI;

    private static float KeepNear(float coordinate, float centre) =>
        IsFar(coordinate, centre) ? centre + Grid * Dice.Range(-6, 7) : coordinate;
}
