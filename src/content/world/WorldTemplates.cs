/*
 * Registers a builder function under each resource path, and the nodes are made when a builder is
 * called. Position ties paths to content: path n of IslandSets gets plan n of IslandPlans.Sets,
 * and base n gets pad n and Bases.Kinds[n]. These lists must therefore keep the same order.
 */
namespace Talvoran.Content;

/// <summary>The islands, the bases and the sun, under their resource paths.</summary>
public static class WorldTemplates
{
    private static readonly Island[] Sets = [.. IslandPlans.Sets.Select(plan => new Island(plan))];
    private static readonly Island Showcase = new(ShowcasePlans.Menu);

    public static void Register()
    {
        foreach (var (set, path) in SceneController.IslandSets.Index())
            Templates.Register(path, () => BuildSet(Sets[set]));
        foreach (var (kind, pad) in Geography.Pads.Index())
            Templates.Register(SceneController.Bases[kind], () => BuildBase(kind, pad));
        Templates.Register(SceneController.IslandDecoration, Landmarks.Build);
        Templates.Register(ShowController.IslandTemplate, () => Showcase.BuildLook(inDetail: true));
        Templates.Register(SceneController.Sun, Skies.BuildSun);
        IslandPortraits.Register();
    }

    private static Node BuildSet(Island island)
    {
        var node = new Node("island set");
        node.Add(new islandcon { big = node.AddChild("big"), small = node.AddChild("small", Geography.EasternIsle) });
        node.AddChild(island.BuildSolid());
        // The quality setting is read when the set is built, not when it is registered.
        node.AddChild(island.BuildLook(inDetail: GlobalInf.CurrentQuality > Quality.Low));
        node.AddChild(Airfield.Build());
        node.AddChild(Airfield.BuildBuildings());
        return node;
    }

    private static Node BuildBase(int kind, Site pad)
    {
        var node = Bases.Kinds[kind].Build("base");
        // An eastern pad is given relative to EasternIsle, where BuildSet places the "small" node;
        // other pads keep their coordinates.
        node.Add(new JDController { pos = pad.Centre - (Geography.IsEastern(pad) ? Geography.EasternIsle : default) });
        return node;
    }
}
