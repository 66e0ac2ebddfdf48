namespace Talvoran.Game;

/// <summary>The units that a star for destroying or protecting is about; also a level's mark on the map.</summary>
public static class StarClass
{
    public const int All = 0;
    public const int Planes = 1;
    public const int Buildings = 2;
    public const int Ships = 3;
}
