/*
 * Gives a pilot's name by slot, through separate methods for enemies and friends.
 */
namespace Talvoran.Game;

public static class PilotNames { public static string Enemy(int slot) => ""; public static string Friend(int slot) => ""; }
