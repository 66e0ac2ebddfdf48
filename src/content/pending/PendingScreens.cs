/*
 * Builds screens named after their component type, and registers a factory that makes a garage
 * node when called.
 */
namespace Talvoran.Content;

public static class PendingScreens
{
    public static T Make<T>(Node parent) where T : Component, new() => parent.Screen(typeof(T).Name).Add(new T());

    public static void Register() => Templates.Register("obj/garage", () => new Node("garage").Add(new JikuCamera()).Node);
}
