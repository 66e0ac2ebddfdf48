namespace Talvoran.Tests;

/// <summary>What a widget that keeps clear steps aside from: what is drawn, and nothing else.</summary>
public sealed class KeepClearTests
{
    private readonly Session game = new();
    private readonly Node ui = Scenes.Root.Canvas();

    [Theory]
    [InlineData("label", 0, true)]
    [InlineData("empty label", 0, false)]
    [InlineData("clipping panel", 0, true)]
    [InlineData("clipping panel", 300, false)]
    [InlineData("open panel", 300, true)]
    [InlineData("hidden label", 0, false)]
    public void AWidgetStepsAsideOnlyFromWhatIsDrawn(string area, float x, bool movesAside)
    {
        // The panels hold a widget far beyond their edge, as the radar holds the icons of the dead.
        var readout = ui.AddChild(area);
        if (area.EndsWith("label", StringComparison.Ordinal))
        {
            readout.Add(new Label { Text = area == "empty label" ? "" : "0:20", Size = new(40, 20) });
        }
        else
        {
            readout.Add(new Panel { Size = new(40), Clips = area == "clipping panel" });
            readout.AddChild("parked", new(300, 0, 0)).Add(new Widget { Size = new(10) });
        }

        if (area == "hidden label")
            readout.Hide();
        var marker = ui.AddChild("marker", new(x, 0, 0)).Add(new Widget { Size = new(10) });
        game.Step();

        new KeepClear([readout]).Apply(marker);
        Assert.Equal(movesAside, marker.Node.Position.X != x || marker.Node.Position.Y != 0);
    }
}
