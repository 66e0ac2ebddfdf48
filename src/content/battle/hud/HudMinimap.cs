/*
 * Builds the radar in two parts: the face and the player's plane sit on the radar node, while the
 * compass, the goal and the unit icons sit on a map node inside it, so that moving the map carries
 * them together and leaves the plane in place. The controller that receives them all is added to
 * the rules node, so hiding the returned radar does not hide the controller's own node.
 */
namespace Talvoran.Content;

/// <summary>The radar in the upper left corner.</summary>
internal static class HudMinimap
{
    private const float FaceSize = 106;
    private const float BezelSize = 121;

    /// <returns>The node that shows and hides it.</returns>
    public static Node Build(Node hud, Node rules)
    {
        // Clipped, since the icons of the dead are parked far outside the face.
        var radar = hud.Anchored(-1, 1).AddChild("minimap", new(70, -70, 0));
        // The clip is 123 units wide, one more than the compass on each side, so the bezel itself
        // is not cut.
        radar.Add(new Panel { Size = new(BezelSize + 2), Clips = true });
        var face = radar.Image("hud-radar", 0, 0, FaceSize, FaceSize);
        var map = radar.AddChild("map");
        map.Image("hud-compass", 0, 0, BezelSize, BezelSize);
        radar.Image("hud-map-plane", 0, 0, 11, 11);

        Slots<Sprite> Icons(string name, string sprite, Color side) =>
            new(_ => map.Image(sprite, 0, 0, 10, 10, side).Named(name));

        rules.Add(new minimapcontroller
        {
            minimapObj = map,
            sector = face,
            task_desflag = map.Image("hud-goal", 0, 0, 15, 15).Hidden(),
            planeflag = Icons(nameof(minimapcontroller.planeflag), "hud-map-plane", Theme.Red),
            shipflag = Icons(nameof(minimapcontroller.shipflag), "hud-map-ship", Theme.Red),
            building = Icons(nameof(minimapcontroller.building), "hud-map-building", Theme.Red),
            planeflag_fri = Icons(nameof(minimapcontroller.planeflag_fri), "hud-map-plane", Theme.Friend),
            shipflag_fri = Icons(nameof(minimapcontroller.shipflag_fri), "hud-map-ship", Theme.Friend),
            building_fri = Icons(nameof(minimapcontroller.building_fri), "hud-map-building", Theme.Friend),
        });
        return radar;
    }
}
