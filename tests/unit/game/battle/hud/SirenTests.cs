/*
 * Stages a level and checks how loud the warning sound is as its causes come and go. The tests
 * feed the HUD heights and aim warnings directly, step the session so that the sound can react,
 * and then read Loudness.
 */
using static Talvoran.Tests.StagedBattle;

namespace Talvoran.Tests;

/// <summary>The one warning sound and its several causes.</summary>
public sealed class SirenTests
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no cause carries over from one test to
    /// another.
    /// </summary>
    private readonly Session game = Level(() => []).Game;

    /// <summary>
    /// A missing siren and a stopped one both read as 0, so silence needs no separate check.
    /// </summary>
    private static float Loudness => AudioController.instance.warningsou is { IsPlaying: true } siren ? siren.Volume : 0;

    [Fact]
    public void FlyingLowIsHeardOutAndThenOnlyMurmursUntilAMissileComes()
    {
        FlyAt(300, 100);
        Assert.Equal(1, Loudness);
        game.Wait(3);
        Assert.InRange(Loudness, 0.05f, 0.2f);

        Hud.planeisaim(true);
        game.Step();
        Assert.Equal(1, Loudness);
    }

    [Fact]
    public void ItEndsOnlyWithItsLastCause()
    {
        Hud.planeisaim(true);
        // Dipping to 100 and climbing back leaves the aim as the only cause.
        FlyAt(300, 100, 300);
        Assert.Equal(1, Loudness);

        FlyAt(100);
        // F ends the aim, but at 100 the low height still holds the volume at 1.
        game.Press(Key.F);
        Assert.Equal(1, Loudness);
        FlyAt(300);
        Assert.Equal(0, Loudness);
    }

    [Fact]
    public void ItObeysThePauseTheSwitchAndThePlanesEnd()
    {
        Hud.planeisaim(true);
        game.Back();
        game.Wait(1);
        Assert.Equal(0, Loudness);
        game.Back();
        Assert.Equal(1, Loudness);

        // The first pass switches the effects off and the second on again, so the later silence
        // comes from the plane's end.
        foreach (var expected in (float[])[0, 1])
        {
            game.Click(Hud.setbtn);
            game.Click(GameUIController.instance.optionui.sfxbtn);
            game.Back();
            game.Step();
            Assert.Equal(expected, Loudness);
        }

        FlyAt(300, 100);
        KillPlayer();
        game.Step();
        Assert.Equal(0, Loudness);
    }

    private void FlyAt(params int[] heights)
    {
        foreach (var height in heights)
        {
            Hud.showspeedandheight(0, height);
            game.Step();
        }
    }
}
