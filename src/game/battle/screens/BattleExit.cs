namespace Talvoran.Game;

/// <summary>The way from a pause or result screen back to the menu.</summary>
internal static class BattleExit
{
    public static void ToMenu(BeginShow firstScreen)
    {
        Platform.HideFeatureView();
        MenuUIController.beginshow = firstScreen;
        Clock.TimeScale = 1;
        MidLoading.ToMenu();
    }
}
