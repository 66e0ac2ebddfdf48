/*
 * Checks that settings act at once and are saved, that credits and settings close in the right
 * order, and that the exit dialog makes room for a host advert and quits on yes. The constructor
 * opens the menu on a fresh session, so each test begins on the main screen. Single clicks through
 * game allow a second input to follow closely, whereas menu chains whole steps.
 */
namespace Talvoran.Tests;

/// <summary>The menu's settings, credits and exit dialog.</summary>
public sealed class SettingsTests
{
    private readonly Session game = new();
    private readonly MenuDriver menu;

    public SettingsTests() => menu = MenuDriver.Open(game);

    private optionUI Settings => menu.Menu.optionui;

    [Fact]
    public void EveryChoiceWorksAtOnceAndOutlivesARestart()
    {
        var music = AudioController.instance.menubg!;
        menu.Click(menu.Menu.mainui.settingbtn).Click(Settings.musicbtn);
        Assert.False(music.IsPlaying);
        menu.Click(Settings.musicbtn);
        Assert.True(music.IsPlaying);
        menu.Click(Settings.sfxbtn).Click(Settings.invertybtn).Click(Settings.gravityctlbtn);

        // The button is looked up after Open has returned, because C# evaluates the receiver
        // before the argument, so it belongs to the restarted menu.
        MenuDriver.Open(game.Restart()).Click(menu.Menu.mainui.settingbtn);
        Assert.Equal(
            (true, false, true, PLANECTRLTYPE.GRAVITY),
            (GlobalInf.ismusic, GlobalInf.issfx, GlobalInf.isinverty, GlobalInf.PlaneCtrlType));
        // A knob stands at -24 for on and 24 for off: music was toggled twice and is on, sound
        // effects once and are off, inversion once and is on.
        Assert.Equal(
            [-24, 24, -24],
            new[] { Settings.musicselect, Settings.sfxselect, Settings.yselect }.Select(knob => knob.Node.LocalPosition.X));
        Assert.Equal((false, true), (Settings.btnselect.IsRunning, Settings.graselect.IsRunning));
    }

    [Fact]
    public void TheCreditsGiveTheSettingsBackAndAHurriedCloseLeavesOnlyThem()
    {
        menu.Click(menu.Menu.mainui.settingbtn).Click(Settings.creditsbtn, MenuUIState.creditsui);
        menu.Click(menu.Menu.creditsui.closebtn, MenuUIState.optionui);
        Assert.Equal(MenuUIState.optionui, menu.Click(Settings.creditsbtn).Back().State);

        game.Click(Settings.closebtn);
        game.ClickAt(Settings.closebtn.Centre);
        // Back on an idle main screen would open the exit dialog. Ending on mainui shows that the
        // extra click and the key press went no further than closing the settings.
        Assert.Equal(MenuUIState.mainui, menu.Back().State);
    }

    [Fact]
    public void TheExitDialogPartsForTheHostsAdvertAndTakesItAwayWithItself()
    {
        var host = RecordingHost.Bind();
        // The answers must be in place before Back opens the dialog, which then moves its halves
        // to 167 and -182 instead of 40 and -30.
        host.Answers["internalIsFulScreenSmallReady"] = host.Answers["internalIsFullScreenSmallShowing"] = true;
        var exit = menu.Back().Menu.exitui;
        Assert.Equal((167, -182), (exit.uptra.LocalPosition.Y, exit.downtra.LocalPosition.Y));
        Assert.Contains("internalShowFullScreenExitSmall()", host.Calls);

        exit.setclosepos();
        Assert.Equal((40, -30), (exit.uptra.LocalPosition.Y, exit.downtra.LocalPosition.Y));
        menu.Click(exit.nobtn, MenuUIState.mainui);
        Assert.Contains("internalHideFullScreenSmall()", host.Calls);
    }

    [Fact]
    public void TheExitDialogQuitsOnlyOnYes()
    {
        var exit = menu.Back().Menu.exitui;
        menu.Click(exit.nobtn, MenuUIState.mainui);
        Assert.False(Runtime.IsQuitRequested);
        menu.Back().Click(exit.yesbtn);
        Assert.True(Runtime.IsQuitRequested);
    }
}
