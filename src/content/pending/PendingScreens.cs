namespace Talvoran.Content;

public static class PendingScreens
{
    public static T Make<T>(Node parent) where T : Component, new() => parent.Screen(typeof(T).Name).Add(new T());

    public static Piece_item PartIcon(Node parent, float x, float y, float size) =>
        parent.Image("JS_jiangLi_S", x, y, size, size).Node.Add(new Piece_item());

    public static void Register() => Templates.Register("obj/garage", () => new Node("garage").Add(new JikuCamera()).Node);
}
