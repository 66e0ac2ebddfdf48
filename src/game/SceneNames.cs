namespace Talvoran.Game;

/// <summary>The names under which the game's scenes are loaded.</summary>
public static class SceneNames
{
    public const string Consent = "Consent";
    public const string Menu = "Menu";
    public const string Battle = "PlaneFight";
    public const string Loader = "MidLoading";
}
