/*
 * ToBattle is static, so a caller needs no instance of this component.
 */
namespace Talvoran.Game;

public sealed class MidLoading : Component
{
    public static void ToBattle() { }
}
