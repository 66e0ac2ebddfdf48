/*
 * Builds two views of a part: a clickable icon, which other screens place in their grids, and a
 * popup with name and description. Both start blank and hand their frame, picture and labels to a
 * component, Piece_item or ShowPieceUI, which goes back to the caller. Neither method is told
 * which part it will show.
 */
namespace Talvoran.Content;

/// <summary>The icon and the detail popup of a part, for the menu and for the battle's result screens.</summary>
public static class PartViews
{
    /// <summary>
    /// Above the where-to-get popup at Popup + 20, and below the reward popups at Popup + 60.
    /// </summary>
    private const int DetailDepth = Depths.Popup + 40;

    public static Piece_item Icon(Node parent, float x, float y, float size, bool hasCount = true)
    {
        // Measures are shares of size, so one layout serves every grid: at 62 the picture is 52.08
        // by 46.5.
        var frame = parent.Image(PartLook.Frame(0), x, y, size, size).Named("part");
        var icon = new Piece_item
        {
            itembtn = frame.Clickable(),
            piecekuang = frame,
            pieceflag = frame.Node.Image("", 0, size * 0.02f, size * 0.84f, size * 0.75f),
        };
        // Without a count, piecenumlabel stays unset here, so code that writes the number has to
        // allow for that.
        if (hasCount)
        {
            icon.piecenumlabel =
                frame.Node.Text("", size * 0.42f, -size * 0.3f, size * 0.8f, size * 0.26f, TextAlign.Right, bold: true).Haloed();
        }

        return frame.Node.Add(icon);
    }

    public static ShowPieceUI Detail(Node parent)
    {
        var frame = parent.Popup("part detail", "info", "部件详情", "PART DETAILS", 440, 226, DetailDepth);
        var window = frame.Window;
        window.Sunburst(-134, -22, 176, Theme.Cyan.WithAlpha(0.4f));
        var border = window.Image("", -134, -22, 108, 108);
        window.Image("fade", 72, 2, 256, 1, Theme.Cyan.WithAlpha(0.5f));
        var use = window.Text("", -56, -28, 256, 16, TextAlign.Left);
        var english = window.Text("", -56, -54, 256, Theme.SublineSize, TextAlign.Left, Theme.Cyan, bold: true).Under(use);
        (english.Wraps, english.Height) = (true, 2 * Theme.SublineSize * 1.4f);

        return frame.Root.Add(new ShowPieceUI
        {
            animator = frame.Animator,
            closebtn = frame.Close,
            piecekuang = border,
            pieceflag = border.Node.Image("", 0, 2, 90, 81),
            namelabel = window.Caption("", "", -56, 22, 256, Theme.TitleSize, TextAlign.Left, Theme.Amber),
            infolabel = use,
        });
    }
}
