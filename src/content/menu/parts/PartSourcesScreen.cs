/*
 * Builds a popup for one part, with empty texts and an empty list, and gives its changeable pieces
 * to a GetPieceUI. Build makes no rows itself: it passes on a template around Row, which makes one
 * unfilled row per call with a GotoItem of its own. RowSpacing serves both the row's layout and
 * the GetPieceUI, so the two stay in step.
 */
namespace Talvoran.Content;

/// <summary>The where-to-get popup: the part on the left, the places that drop it on the right.</summary>
public static class PartSourcesScreen
{
    private const float RowSpacing = 40;
    private const float RowWidth = 290;

    public static GetPieceUI Build(Node parent)
    {
        var frame = parent.Popup("part sources", "target", "获取途径", "WHERE TO GET IT", 500, 312, Depths.Popup + 20);
        var showcase = frame.Window.Image("panel-inset", -161, -22, 146, 234).Node;
        showcase.Sunburst(0, 42, 144, Theme.Cyan.WithAlpha(0.45f));
        showcase.Image("divider", 0, -50, 126, 2);
        showcase.Caption("拥有", "OWNED", -52, -82, 50, 14, TextAlign.Left);

        // The content length starts at 0, as the number of places is not known while building.
        var list = frame.Window.List(72, -22, RowWidth + 8, 234, 0, vertical: true);
        frame.Window.ScrollBar(list, 230, -22, 230);

        return frame.Root.Add(new GetPieceUI
        {
            animator = frame.Animator,
            closebtn = frame.Close,
            pieceflag = showcase.Image("", 0, 42, 98, 88),
            namelabel = showcase.Text("", 0, -30, 130, Theme.HeadingSize, bold: true),
            havelabel = showcase.Text("", 52, -82, 56, 26, TextAlign.Right, Theme.Amber, bold: true),
            scroview = list,
            orgitem = new("source", Row),
            rowSpacing = RowSpacing,
        });
    }

    private static Node Row()
    {
        var row = new Node("source");
        // Half a spacing down, so the row's origin is its top edge; the card fills 37 of the 40
        // units and leaves a gap of 3.
        var button = row.Image("card", 0, -RowSpacing / 2, RowWidth, RowSpacing - 3).Clickable();
        var card = button.Node;

        var challenge = card.Icon("challenge", -116, 0, 22, Theme.Cyan);
        var mark = card.Image("", -116, 0, 40, 32);
        // The challenge icon gives way while the mark shows, as the go button does for the
        // padlock.
        mark.Node.Add(new StandIn(challenge.Node));
        var text = card.Text("", -86, 5, 140, 14, TextAlign.Left, bold: true);
        card.Text("", -86, -9, 140, Theme.SublineSize, TextAlign.Left, Theme.Cyan, bold: true).Under(text);
        var go = card.Button(ButtonStyle.Primary, null, "前往", "GO", 102, 0, 70, 31);

        var padlock = card.Image("white", 0, 0, RowWidth - 2, RowSpacing - 5, Theme.Deep.WithAlpha(0.55f)).Node;
        padlock.Icon("lock", 102, 0, 18, Theme.Muted);
        padlock.Add(new StandIn(go.Node));

        var item = row.Add(new GotoItem
        {
            gotobtn = button,
            infolabel = text,
            levelflag = mark,
            lockflag = padlock,
        });
        // The small button lies on the clickable card and needs its own route to the handler,
        // which exists only once the item does.
        go.Clicked += item.OnClickgotoBtn;
        return row;
    }
}
