namespace Talvoran.Game;

/// <summary>Where an advertising network's own way of leaving the game would be called; the game has none.</summary>
public static class AdManager
{
    public static void Quit()
    {
    }
}
