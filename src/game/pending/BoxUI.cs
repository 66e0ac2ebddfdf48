/*
 * Holds a label that starts as null and must be assigned before use.
 */
namespace Talvoran.Game;

public sealed class BoxUI : Component
{
    public Label shownumlabel = null!;

    public void refershbox() { }
}
