namespace Talvoran.Game;

public sealed class ExitUI : Component
{
    public void setclosepos() { }
}
