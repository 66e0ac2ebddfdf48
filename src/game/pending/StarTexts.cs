/*
 * Gives the text line for a star from its index and record, keeping no state.
 */
namespace Talvoran.Game;

public static class StarTexts
{
    public static string Line(int index, LevelStar star) => "";
}
