namespace Talvoran.Content;

/// <summary>
/// Makes the two table sets. Every scene gets records of its own, because the menu strikes rows off its supply-box
/// table, and what one scene does to a record must not reach the next.
/// </summary>
public static class GameTables
{
    /// <summary>Gives a battle scene its tables and its view of the saved progress.</summary>
    public static void AddToBattle(Node scene) => scene.AddChild(Battle().Node).Add(new GamePlayerprefs());

    /// <summary>Gives a menu scene its tables and its view of the saved progress.</summary>
    public static void AddToMenu(Node scene) => scene.AddChild(Menu().Node).Add(new MenuPlayerprefs());

    /// <summary>Imports everything, so that a broken file stops the game at its start and not at some later battle.</summary>
    /// <exception cref="TableException">A file is missing or malformed.</exception>
    public static void Verify()
    {
        Menu();
        Battle();
    }

    /// <summary>The battle's tables, imported, joined and laid out, on a node that is in no scene.</summary>
    public static DataController Battle(TableFiles? files = null)
    {
        files ??= TableFiles.Shipped;
        var tables = new Node(LayoutTool.HolderName).Add(new DataController());
        new readData { Files = files.Table, alldata = tables }.Import();
        LayoutBench.Apply(files.Markers, tables);
        return tables;
    }

    /// <summary>The menu's tables, imported and joined, on a node that is in no scene.</summary>
    public static MenuDataController Menu(TableFiles? files = null)
    {
        var tables = new Node(nameof(MenuDataController)).Add(new MenuDataController());
        new readMenuData { Files = (files ?? TableFiles.Shipped).Table, menudata = tables }.Import();
        return tables;
    }
}
