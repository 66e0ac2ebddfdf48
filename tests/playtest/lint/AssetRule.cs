/*
 * Gathers the names of templates and sprites from where they are used and reports those that
 * Templates or Sprites does not have. Check begins with the tables, the world markers, the menu
 * screens and the rank badges, whose names can be worked out without building anything. It then
 * builds the templates and opens the scenes to find the sprites inside them. NeedTemplate and
 * NeedSprite do the reporting, with the place where the name was used.
 */
namespace Talvoran.Playtest;

/// <summary>Every template and sprite that a table, a marker, a scene or another template names does exist.</summary>
public sealed class AssetRule : ILintRule
{
    private static readonly string[] SceneList = [SceneNames.Consent, SceneNames.Loader, SceneNames.Menu, SceneNames.Battle];

    public void Check(Lint lint)
    {
        var session = new Session();
        CheckTables(lint);

        foreach (var world in lint.Files.Markers)
        {
            // A marker whose name is in neither list needs no template and is passed over.
            foreach (var name in world.Children.Select(marker => marker.Name))
            {
                if (WorldTool.IslandMarkers.Contains(name))
                    NeedTemplate(lint, world, "Island/" + name);
                else if (WorldTool.BaseMarkers.Contains(name))
                    NeedTemplate(lint, world, "JD/" + name);
            }
        }

        foreach (var state in Enum.GetValues<MenuUIState>())
            NeedTemplate(lint, $"menu screen {state}", MenuUIController.TemplateOf(state));
        // Ranks count from 1, so the last badge is that of rank Names.Length itself.
        for (var rank = 1; rank <= Ranks.Names.Length; rank++)
            NeedSprite(lint, $"rank {rank}", Ranks.Badge(rank));

        foreach (var path in Templates.Paths)
            CheckSprites(lint, Templates.Get(path).Build());
        foreach (var scene in SceneList)
        {
            // CheckSprites reads Scenes.Root, so the scene has to be opened first.
            session.Restart().Open(scene);
            CheckSprites(lint, Scenes.Root);
        }
    }

    private static void CheckTables(Lint lint)
    {
        // Only their order ties planes to models: the first row goes with the first name, and Zip
        // ends with the shorter list.
        foreach (var (plane, model) in lint.Rows("plane").Zip(SceneController.playernames))
            NeedTemplate(lint, plane.Id, "Player/" + model);
        foreach (var part in lint.Rows("piece"))
            NeedSprite(lint, part.Id, $"GY_SP_{part.Id.Number}");

        // A number that is no UnitClass would give no meaningful path, so such rows are left to
        // CampaignTableRule, which checks the range of npctype.
        foreach (var unit in lint.Rows("npc").Where(unit => Enum.IsDefined((UnitClass)unit["npctype"].Number)))
            NeedUnit(unit["npcmode"], (UnitClass)unit["npctype"].Number, unit["npcmode"].Number);
        // Here the model is the position of the row, not a number in a cell. One row stands for
        // both a building and a ship of that model.
        foreach (var row in lint.Rows("dtb").Take(GameSize.BuildingModels))
        {
            NeedUnit(row["buildatt"], UnitClass.Building, row.Index);
            NeedUnit(row["shipatt"], UnitClass.Ship, row.Index);
        }

        // Both paths are checked, since friend and foe can have different templates. The cell only
        // tells the report where to point.
        void NeedUnit(Cell cell, UnitClass unitClass, int model)
        {
            NeedTemplate(lint, cell, UnitModels.Path(unitClass, model, isFriendly: false));
            NeedTemplate(lint, cell, UnitModels.Path(unitClass, model, isFriendly: true));
        }
    }

    private static void CheckSprites(Lint lint, Node tree)
    {
        foreach (var sprite in tree.All<Sprite>().Where(sprite => sprite.SpriteName != ""))
            NeedSprite(lint, sprite.Node, sprite.SpriteName);
    }

    private static void NeedTemplate(Lint lint, object where, string? path)
    {
        // A null path means that no template is called for, as may be so for a menu screen, and is
        // no fault.
        if (path is not null && !Templates.Has(path))
            lint.Report(where, $"there is no template \"{path}\"");
    }

    private static void NeedSprite(Lint lint, object where, string name)
    {
        if (!Sprites.Has(name))
            lint.Report(where, $"there is no sprite \"{name}\"");
    }
}
