namespace Talvoran.Content;

/// <summary>The numbers that make the player's plane handle as it does.</summary>
public static class FlightFeel
{
    /// <summary>Gentle near the centre, for aiming; nearly the full turn on a diagonal, as when two keys are held.</summary>
    public static readonly Curve StickResponse = Curve.Mirrored((0.15f, 0.08f), (0.4f, 0.33f), (0.7f, 0.8f), (1, 1));

    /// <summary>With a small dead zone, so that a pointer near the centre flies straight.</summary>
    public static readonly Curve TiltResponse = Curve.Mirrored((0.04f, 0), (0.4f, 0.33f), (1, 1));

    /// <summary>By plane index. Top speed is the hangar's figure; turn and pitch rise with its steering and handling.</summary>
    public static ctl_att[] Planes =>
    [
        Plane(takeOff: 110, cruise: 135, top: 160, acceleration: 26, turn: 38, pitch: 36),
        Plane(takeOff: 110, cruise: 142, top: 172, acceleration: 28, turn: 41, pitch: 37),
        Plane(takeOff: 112, cruise: 145, top: 176, acceleration: 30, turn: 45, pitch: 39),
        Plane(takeOff: 112, cruise: 148, top: 180, acceleration: 32, turn: 47, pitch: 41),
        Plane(takeOff: 114, cruise: 152, top: 186, acceleration: 34, turn: 50, pitch: 42),
        Plane(takeOff: 114, cruise: 154, top: 188, acceleration: 36, turn: 54, pitch: 45),
        Plane(takeOff: 116, cruise: 157, top: 192, acceleration: 38, turn: 56, pitch: 48),
        Plane(takeOff: 116, cruise: 159, top: 194, acceleration: 40, turn: 58, pitch: 51),
        Plane(takeOff: 118, cruise: 162, top: 198, acceleration: 42, turn: 61, pitch: 55),
        Plane(takeOff: 120, cruise: 165, top: 200, acceleration: 44, turn: 64, pitch: 58),
    ];

    private static ctl_att Plane(int takeOff, int cruise, int top, int acceleration, int turn, int pitch) => new()
    {
        takeoffspeed = takeOff,
        maxspeedlimit = cruise,
        maxspeed = top,
        accspeed = acceleration,
        rotatex = pitch,
        rotatey = turn,
        bodyz = 60 + turn * 3 / 2,
    };
}
