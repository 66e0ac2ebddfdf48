/*
 * Checks which button receives a touch or a key when buttons overlap, get covered, scroll away or
 * move with the window. Watch builds each button and records what it reports in the shared events
 * list, so the tests compare names and order in that list. Posted input takes effect only once the
 * game steps, which is why posts are followed by Step, Wait or a helper of Session.
 */
namespace Talvoran.Tests;

/// <summary>Which widget a finger or a key reaches.</summary>
public sealed class WidgetTests
{
    private readonly Session game = new();
    private readonly List<string> events = [];
    private readonly Node ui;

    public WidgetTests() => ui = Scenes.Root.Canvas();

    [Fact]
    public void ClicksShorterThanAStepAllArriveAndEachLastsAStep()
    {
        var button = Watch(ui, "a", 0, 0);
        for (var i = 0; i < 3; i++)
        {
            // Down and up are posted three times with no step between, so a control that only
            // looked at the finger's latest state would see no touch at all. The button is still
            // held after the first step, though its release was already posted.
            Input.PostTouchDown(Input.MouseFinger, Display.Size / 2);
            Input.PostTouchUp(Input.MouseFinger, Display.Size / 2);
        }

        game.Step();
        Assert.True(button.IsHeld);
        game.Step(5);
        Assert.Equal(3, events.Count(line => line == "a click"));
    }

    [Fact]
    public void NoClickGetsPastACoverHoweverLateTheWindowGrew()
    {
        var corner = Watch(ui, "corner", 500, 0);
        var popup = ui.Screen("popup", Depths.Popup);
        var cover = popup.Blocker();
        Assert.False(corner.IsReachable);

        // The button at x 500 lies out of reach until the window widens. The cover was made before
        // that and its popup not yet shown, so it has to follow both resizes, the second one while
        // visible.
        Display.Resize(2560, 1080);
        Assert.True(corner.IsReachable);
        popup.Show();
        Assert.Same(cover, Button.At(corner.Centre));
        Display.Resize(4000, 1080);
        Assert.Same(cover, Button.At(new(800, 0)));
    }

    [Fact]
    public void TheTopmostVisibleButtonTakesTheClick()
    {
        var popup = ui.Layer("popup", Depths.Popup);
        Watch(popup.Node, "popup", 0, 0);
        var first = Watch(ui, "first", 0, 0);
        Watch(ui, "second", 0, 0);
        string Clicked()
        {
            game.ClickAt(default);
            return events[^1];
        }

        Assert.Equal("popup click", Clicked());
        popup.Alpha = 0;
        // With the popup at zero alpha, two buttons of equal depth remain and the one added later
        // wins. Moving the first to the guide layer then outweighs that order.
        Assert.Equal("second click", Clicked());
        first.Node.SetParent(ui.Layer("guide", Depths.Guide).Node);
        Assert.Equal("first click", Clicked());
    }

    [Fact]
    public void FingersAndKeysHoldControlsSideBySideUntilFocusIsLost()
    {
        Watch(ui, "left", -100, 0);
        Watch(ui, "right", 100, 0);
        Watch(ui, "gun", 0, 100).Keys = [Key.J];
        Input.PostTouchDown(1, Display.ToScreen(new(-100, 0)));
        Input.PostTouchDown(2, Display.ToScreen(new(100, 0)));
        Input.PostKey(Key.J, isDown: true);
        Input.PostKey(Key.Escape, isDown: true);
        game.Step();
        // No touch or key is released here; the three "up" events come from the loss of focus
        // alone. The held Escape must not count as a release of Back.
        Runtime.SetFocus(false);
        game.Step();

        Assert.Equal(["left down", "right down", "gun down", "left up", "right up", "gun up"], events);
        Assert.False(Input.BackReleased);
    }

    [Fact]
    public void AKeyLetsGoOfAControlThatGetsCovered()
    {
        Watch(ui, "gun", 0, 0).Keys = [Key.J];
        Input.PostKey(Key.J, isDown: true);
        game.Step();
        ui.Layer("pause", Depths.Popup).Node.Blocker();
        game.Step();
        // The cover has already made the key let go, so neither this late release nor the new
        // press may add an event.
        Input.PostKey(Key.J, isDown: false);
        game.Press(Key.J, 0.1f);

        Assert.Equal(["gun down", "gun up"], events);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndClipsItsItems()
    {
        var list = ui.List(0, 0, 200, 100, contentLength: 1000, vertical: false);
        var (near, far) = (Watch(list.Content, "near", 100, 0), Watch(list.Content, "far", 300, 0));
        game.Step();
        Assert.False(far.IsReachable);

        // Content of 1000 in a view of 200 leaves 800 to scroll, so a drag of 80 moves the value
        // by about 0.1.
        game.Drag(near.Centre, near.Centre - new Vector2(80, 0));
        Assert.DoesNotContain("near click", events);
        Assert.InRange(list.Value, 0.08f, 0.11f);

        Input.PostWheel(-30);
        game.Wait(1);
        Assert.Equal(1, list.Value);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    [InlineData(500, 900)]
    public void AnAnchoredButtonStaysUnderItsCornerOfTheWindow(int width, int height)
    {
        Watch(ui.Anchored(1, 1), "corner", -20, -20);
        Display.Resize(width, height);
        game.Step();
        // A button 40 wide, centred 20 in from both edges, reaches right into the corner, so a
        // touch 2 pixels inside it must hit.
        Input.PostTouchDown(1, new(width - 2, height - 2));
        game.Step();

        Assert.Equal(["corner down"], events);
    }

    private Button Watch(Node parent, string name, float x, float y)
    {
        var button = parent.Group(name, x, y, 40, 40).Node.Add(new Button());
        button.Pressed += (_, isDown) => events.Add(name + (isDown ? " down" : " up"));
        button.Clicked += _ => events.Add(name + " click");
        return button;
    }
}
