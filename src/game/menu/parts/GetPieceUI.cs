namespace Talvoran.Game;

/// <summary>The popup that lists where a part can be won: levels, then the supply boxes, then challenges.</summary>
public sealed class GetPieceUI : MenuPopup
{
    public required Sprite pieceflag;
    public required Label namelabel, havelabel;
    public required ScrollView scroview;
    /// <summary>A row, with its <see cref="GotoItem"/>.</summary>
    public required Template orgitem;
    public required float rowSpacing;

    private readonly List<GotoItem> rows = [];

    /// <summary>The rows on show. They are kept for the next part.</summary>
    public IReadOnlyList<GotoItem> havelist => rows;

    private Node parenttra => scroview.Content;

    public void enable(PieceData pd)
    {
        pieceflag.SpriteName = PartLook.Picture(pd.id);
        namelabel.Text = pd.description;
        havelabel.Text = MenuPlayerprefs.instance.piecenum[pd.id].ToString();

        // Opens an island that the player has the stars for, as the map would, so that its levels are not shown locked.
        MenuPlayerprefs.instance.readAllLevel();
        var tables = MenuDataController.instance;
        var challengelist = tables.Getpiecechallenge(pd.id);
        List<gotoinfo> levellist = [.. tables.Getpiecelevel(pd.id), new() { curlv = gotoinfo.Boxes }, .. challengelist];
        KeepRows(levellist.Count);
        foreach (var (row, source) in rows.Zip(levellist))
            row.enable(source);

        (scroview.ContentLength, scroview.Value) = (rows.Count * rowSpacing, 0);
        Open();
    }

    public void playanima() => animplay();

    private void KeepRows(int count)
    {
        while (rows.Count < count)
        {
            var row = orgitem.Create(parenttra);
            (row.Name, row.LocalPosition) = ($"item{rows.Count}", new(0, -rowSpacing * rows.Count, 0));
            rows.Add(row.Require<GotoItem>());
        }

        rows[count..].ForEach(row => row.Node.Destroy());
        rows.RemoveRange(count, rows.Count - count);
    }
}
