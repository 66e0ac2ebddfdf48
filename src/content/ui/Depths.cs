namespace Talvoran.Content;

/// <summary>Which layer of the interface lies over which. Within a band, add a small number.</summary>
public static class Depths
{
    public const int Markers = 0;
    public const int Hud = 10;
    public const int Screen = 100;
    public const int TopBar = 200;
    public const int Popup = 300;
    public const int Effects = 500;
    public const int Guide = 600;
    public const int Toast = 700;
    public const int Loading = 800;

    /// <summary>What the host lays over the game.</summary>
    public const int Host = 900;
}
