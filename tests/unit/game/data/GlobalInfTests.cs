/*
 * Checks how the device is graded, how stored settings are loaded, how a widget adapts to the
 * window and how seconds become clock text. The tests on static state start a Runtime or Session
 * of their own first, since GlobalInf and Prefs answer for the run in progress. The clock texts
 * depend on their argument alone.
 */
namespace Talvoran.Tests;

/// <summary>The device's quality, the stored settings and the small shared helpers.</summary>
public sealed class GlobalInfTests
{
    /// <summary>
    /// Neighbouring rows sit one unit apart across a limit: at 480x320 with 65 MB of graphics
    /// memory, 447 MB gives Low and 448 gives Medium.
    /// </summary>
    [Theory]
    [InlineData(320, 240, 350, 140, Quality.Low)]
    [InlineData(320, 240, 350, 139, Quality.Worst)]
    [InlineData(480, 320, 4000, 64, Quality.Worst)]
    [InlineData(480, 320, 448, 65, Quality.Medium)]
    [InlineData(480, 320, 447, 65, Quality.Low)]
    [InlineData(482, 320, 200, 56, Quality.Worst)]
    [InlineData(482, 320, 1000, 500, Quality.Medium)]
    [InlineData(482, 320, 1000, 501, Quality.High)]
    public void TheDeviceIsClassifiedByScreenAndMemory(int width, int height, int memory, int graphics, Quality expected)
    {
        var device = new Device { MemoryMb = memory, GraphicsMemoryMb = graphics };
        Runtime.Start(new() { Width = width, Height = height, Device = device });
        Assert.Equal(expected, GlobalInf.CurrentQuality);
    }

    [Theory]
    [InlineData(Quality.Low, false)]
    [InlineData(Quality.Medium, true)]
    public void StoredSettingsAreReadOncePerRunAndAWeakDeviceStartsSilent(Quality quality, bool hasSound)
    {
        _ = new Session(new() { Quality = quality, Save = new MemoryPreferenceFile { ["ismusic"] = 0, ["controltype"] = 7 } });
        GlobalInf.SetBegin();
        Prefs.SetInt("controltype", 0);
        // The second call must not pick up the 0 just written; GRAVITY is what the stored 7 gave.
        GlobalInf.SetBegin();

        Assert.Equal((false, hasSound, PLANECTRLTYPE.GRAVITY), (GlobalInf.ismusic, GlobalInf.issfx, GlobalInf.PlaneCtrlType));
        // The default for issfx follows the quality and is not written back.
        Assert.False(Prefs.Has("issfx"));
    }

    [Fact]
    public void AnAdaptedWidgetFollowsTheWindowWithoutCompounding()
    {
        var game = new Session();
        var band = Scenes.Root.Canvas().Group("band", 0, 0, 400, 40);
        band.Node.Add(new AdapttoScreen { m_uiwidget = band });
        // Two steps, so that widening the band a second time would show as more than 426.
        game.Step(2);
        Assert.Equal(426, band.Width);

        Display.Resize(800, 600);
        game.Step();
        // 320 is 400 × 0.8, worked out from the starting width; scaling the adapted 426 would give
        // 340.
        Assert.Equal(320, band.Width);
    }

    /// <summary>
    /// Negative time shows as zero and fractions are dropped. Minutes run past 59 and hours past
    /// 23: 90000 s is 1500 minutes or 25 hours.
    /// </summary>
    [Theory]
    [InlineData(-3, "0:00", "00:00:00")]
    [InlineData(61.9, "1:01", "00:01:01")]
    [InlineData(35999, "599:59", "09:59:59")]
    [InlineData(90000, "1500:00", "25:00:00")]
    public void ClockTexts(float seconds, string minutes, string hours) =>
        Assert.Equal((minutes, hours), (MyMath.TimeSet(seconds), MyMath.longtimeset((int)seconds)));
}
