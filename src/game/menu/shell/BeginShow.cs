namespace Talvoran.Game;

/// <summary>The screen on which the menu opens after it has loaded.</summary>
public enum BeginShow
{
    main,
    level,
    challenge,
    level_energy,
    garage,
}
