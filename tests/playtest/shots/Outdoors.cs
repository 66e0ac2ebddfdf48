/*
 * Builds the sea, sky, islands and bases into a scene root, with no battle running. Open passes
 * Fill to the photographer's studio as the scene's builder, so Fill has finished before the first
 * step is taken. Fill goes from the sky to the islands and then to the bases, since each base
 * hangs under an island node.
 */
namespace Talvoran.Playtest;

/// <summary>Sets up the battle's world, without a battle in it, for pictures and tests.</summary>
public static class Outdoors
{
    public static Session Open(Photographer photographer, int islandSet, bool overcast = false)
    {
        var session = photographer.Studio(root => Fill(root, islandSet, overcast), outdoors: true);
        // The studio has taken one step already, so the caller gets a world two steps old.
        session.Step();
        return session;
    }

    /// <summary>With every base that the set has room for.</summary>
    public static void Fill(Node root, int islandSet, bool overcast = false)
    {
        // A tuple is evaluated from left to right, so the atmosphere is read after the sky has
        // been opened.
        var (sea, air) = (Skies.Open(root), Atmosphere.Current);
        if (overcast)
        {
            (air.Sky, sea.Material) = (Skies.Overcast, Seas.Overcast());
            (air.FogColor, air.FogStart, air.SunColor) = (Color.Hex(0x7D8596), 3500, Color.Hex(0xB5C2E2));
        }
        else
        {
            Templates.Create(SceneController.Sun, root);
        }

        if (islandSet == Geography.NoIslands)
            return;
        var isles = Templates.Create(SceneController.IslandSets[islandSet], root).Require<islandcon>();
        if (islandSet != Geography.Archipelago)
            Templates.Create(SceneController.IslandDecoration, isles.big);
        // Index comes before Where, so kind stays the pad's place in the whole list and still fits
        // Bases when earlier pads are left out.
        foreach (var (kind, pad) in Geography.Pads.Index().Where(pad => Geography.Has(islandSet, pad.Item)))
        {
            var island = kind < SceneController.FirstSmallIslandBase ? isles.big : isles.small;
            Templates.Create(SceneController.Bases[kind], island).Require<JDController>().setpos();
        }
    }
}
