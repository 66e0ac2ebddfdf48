namespace Talvoran.Game;

/// <summary>Works out where to shoot so that a projectile meets a target that flies straight on.</summary>
public static class Intercept
{
    /// <summary>Gives the meeting point; when there is none, gives the target's own position and false.</summary>
    public static bool Solve(Node target, float targetSpeed, Vector3 muzzle, float shotSpeed, out Vector3 point)
    {
        point = target.Position;
        if (targetSpeed < 1)
            return true;

        // The law of cosines, for the distance that the target covers before the hit.
        var (toMuzzle, heading) = (muzzle - point, target.Forward);
        var distance = toMuzzle.Length();
        var a = MyMath.GetPom(shotSpeed / targetSpeed, 2);
        var b = MyMath.GetRad(distance, Maths.Angle(toMuzzle, heading));
        var run = MyMath.GetSqrtOfMath(a, b, MyMath.GetDelta(a, b, distance * distance));

        // Equal speeds divide by zero, and a shot that cannot catch up has no real root.
        if (!float.IsFinite(run) || run < 0)
            return false;
        point += heading * run;
        return true;
    }
}
