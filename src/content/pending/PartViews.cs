/*
 * Attaches a view component to a freshly made node: an icon image, or a screen ten above popup
 * depth.
 */
namespace Talvoran.Content;

public static class PartViews
{
    public static Piece_item Icon(Node parent, float x, float y, float size) =>
        parent.Image("JS_jiangLi_S", x, y, size, size).Node.Add(new Piece_item());

    public static ShowPieceUI Detail(Node canvas) => canvas.Screen("part", Depths.Popup + 10).Add(new ShowPieceUI());
}
