/*
 * Static helpers that hold no state of their own and can be called in any order. The node helpers
 * write straight to the node passed in, the chance helpers draw from Dice, and the calendar checks
 * read Clock.LocalNow, so their answers follow local time.
 */
namespace Talvoran.Game;

/// <summary>A toolbox of small conveniences for nodes, chance and the calendar.</summary>
public static class ZTool
{
    /// <summary>
    /// Null is copied as empty text, and without a clipboard delegate the call does nothing.
    /// </summary>
    public static void CopyText(string? text) => Runtime.Device.CopyToClipboard?.Invoke(text ?? "");

    /// <summary>
    /// Creates missing parent folders too, leaves an existing folder untouched, and returns the
    /// path so the call can sit inside an expression.
    /// </summary>
    public static string CheckAndCreateDirectory(string path)
    {
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>Where the main camera shows a world point, as a local point of a canvas.</summary>
    public static Vector2 WorldToScreenPoint(Canvas canvas, Vector3 world) =>
        Camera.Main is { } camera ? canvas.Node.ToLocal(new(Display.ToUi(camera.ToScreen(world).XY()), 0)).XY() : default;

    public static void Identity(Node node) => (node.LocalPosition, node.LocalRotation, node.LocalScale) = Pose.Identity;

    /// <summary>
    /// The with expression copies the position and replaces X, so Y and Z keep their values.
    /// </summary>
    public static void SetLocalPosX(Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPosY(Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalPosZ(Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    public static void SetLocalPosXY(Node node, float x, float y) =>
        node.LocalPosition = node.LocalPosition with { X = x, Y = y };

    public static void SetLocalPosXZ(Node node, float x, float z) =>
        node.LocalPosition = node.LocalPosition with { X = x, Z = z };

    public static void SetLocalPosYZ(Node node, float y, float z) =>
        node.LocalPosition = node.LocalPosition with { Y = y, Z = z };

    public static void AddChild(Node node, Node child) => child.SetParent(node);

    /// <summary>
    /// A random draw, not a bounds test: with range 30 and bounds 0 and 100, draws 0 to 29 succeed,
    /// about 30%.
    /// </summary>
    public static bool IsInRange(int range, int minInclusive, int maxExclusive) => Dice.Range(minInclusive, maxExclusive) < range;

    /// <summary>
    /// Needs at least one value, since an empty array has no element to return.
    /// </summary>
    public static T GetRandomFrom<T>(params T[] values) => values[Dice.Range(0, values.Length)];

    /// <summary>True in working hours: Monday to Friday, from 7:00 to 18:59.</summary>
    public static bool InShieldTime() =>
        Clock.LocalNow is { DayOfWeek: not (DayOfWeek.Saturday or DayOfWeek.Sunday), Hour: >= 7 and <= 18 };

    /// <summary>
    /// True strictly before the given local moment, false from it onwards; an impossible date
    /// throws.
    /// </summary>
    public static bool InTimeRange(int year, int month, int day, int hour, int minute, int second) =>
        Clock.LocalNow < new DateTime(year, month, day, hour, minute, second);
}
