namespace Talvoran.Content;

/// <summary>The index of everything that the game loads by name: scenes, templates and sprites.</summary>
public static class GameContent
{
    public static void Register()
    {
        SpriteSheet.Register();
        ConsentScene.Register();
        ChestOverlay.Register();
        WorldTemplates.Register();
        BattleScene.Register();
        PlanePortraits.Register();
        LoadingScreen.Register();
        MenuScene.Register();
        SaveNoticeOverlay.Register();
        DamageNoticeOverlay.Register();
    }
}
