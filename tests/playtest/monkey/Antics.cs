namespace Talvoran.Playtest;

/// <summary>The things that the monkey does. Each posts real input, and yields the steps to wait before it goes on.</summary>
internal sealed class Antics
{
    private const int Fingers = 4;

    // About as long as a popup takes to open or close.
    private const int AnimationSteps = 20;

    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (640, 480), (2560, 1080), (3840, 2160), (480, 800), (1001, 333), (0, 0)];

    private static readonly TimeSpan[] Leaps =
        [TimeSpan.FromSeconds(7), TimeSpan.FromMinutes(11), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(4000)];

    private readonly Session session;
    private readonly Random random;
    private readonly Action<string> note;
    private readonly (double Weight, Func<IEnumerable<int>> Begin)[] repertoire;
    private readonly Dictionary<Button, int> aimedAt = [];

    public Antics(Session session, Random random, Action<string> note)
    {
        (this.session, this.random, this.note) = (session, random, note);
        repertoire =
        [
            (45, () => Tap(Target())), (8, () => Tap(Anywhere())), (10, Drum), (5, TapAndBack), (10, Chord), (3, Linger),
            (6, Drag), (2, Back), (5, HoldKey), (2, Wheel), (1, LookAway), (1, Resize), (1, JumpClock),
        ];
    }

    /// <summary>One of <see cref="Errands.All"/>.</summary>
    public Func<Button[][]> Errand { get; set; } = Errands.All[0];

    public IEnumerable<int> Any() => random.Pick(repertoire, antic => antic.Weight).Begin();

    /// <summary>Stops the battle and resumes it. Done often enough, this meets the very step of a death or a victory.</summary>
    public IEnumerable<int> Flinch()
    {
        var hud = UIController.instance;
        var stop = random.OneIn(2) ? PressBack() : Touch(Display.ToScreen(random.Pick(hud.pausebtn, hud.setbtn).Centre), 1);
        return stop.Append(1).Concat(PressBack());
    }

    private Vector2 Anywhere() => new Vector2(random.Between(-0.05f, 1.05f), random.Between(-0.05f, 1.05f)) * Display.Size;

    /// <summary>A button that can be reached, most often one of the errand's; the less it has been tried, the likelier.</summary>
    private Vector2 Target()
    {
        var groups = (random.OneIn(4) ? [] : Errand()).Append(Scenes.Persistent.All<Button>().Concat(Scenes.Root.All<Button>()));
        var buttons = groups.Select(group => group.Where(each => each.IsReachable).ToList()).FirstOrDefault(list => list.Any());
        if (buttons is null)
            return Anywhere();
        var button = random.Pick(buttons, each => 1.0 / (1 + aimedAt.GetValueOrDefault(each)));
        aimedAt[button] = aimedAt.GetValueOrDefault(button) + 1;
        return Display.ToScreen(button.Centre);
    }

    private int AnyFinger() => random.OneIn(2) ? Input.MouseFinger : random.Next(Fingers);

    private IEnumerable<int> Tap(Vector2 point) => Touch(point, random.Next(4));

    private IEnumerable<int> Touch(Vector2 point, int steps)
    {
        var finger = AnyFinger();
        Input.PostTouchDown(finger, point);
        yield return steps;
        Input.PostTouchUp(finger, point);
        note($"  lifts a finger from {Button.At(Display.ToUi(point))?.Node}");
    }

    /// <summary>Clicks one place again and again, whatever comes to lie there.</summary>
    private IEnumerable<int> Drum()
    {
        var point = Target();
        return Enumerable.Range(0, random.Next(2, 6)).SelectMany(_ => Tap(point).Append(random.Next(AnimationSteps / 2)));
    }

    /// <summary>Presses the back key in the step of a click, or in the animation that follows it.</summary>
    private IEnumerable<int> TapAndBack() =>
        Touch(Target(), 1).Append(random.Pick(0, 1, random.Next(AnimationSteps))).Concat(Back());

    /// <summary>Several fingers land together, on one button or on several, and lift together or in a roll.</summary>
    private IEnumerable<int> Chord()
    {
        var (first, roll) = (Target(), random.Pick(0, 0, 1, AnimationSteps / 2));
        Vector2[] points =
            [first, .. Enumerable.Range(0, random.Next(1, Fingers)).Select(_ => random.OneIn(3) ? first : Target())];
        foreach (var (finger, point) in points.Index())
            Input.PostTouchDown(finger, point);
        yield return 2;
        foreach (var (finger, point) in points.Index())
        {
            Input.PostTouchUp(finger, point);
            note($"  lifts a finger from {Button.At(Display.ToUi(point))?.Node}");
            yield return roll;
        }
    }

    /// <summary>Rests on a button while the other hand changes the screen.</summary>
    private IEnumerable<int> Linger() => Touch(Target(), random.Next(6 * AnimationSteps));

    private IEnumerable<int> Drag()
    {
        var (finger, from, to, steps) = (AnyFinger(), random.OneIn(2) ? Target() : Anywhere(), Anywhere(), random.Next(1, 40));
        note($"  drags from {Button.At(Display.ToUi(from))?.Node}");
        Input.PostTouchDown(finger, from);
        for (var step = 1f; step <= steps; step++)
        {
            yield return 1;
            Input.PostTouchMove(finger, Vector2.Lerp(from, to, step / steps));
        }

        Input.PostTouchUp(finger, to);
    }

    private IEnumerable<int> Back() =>
        Enumerable.Range(0, random.Pick(1, 1, 1, 2, 4)).SelectMany(_ => PressBack().Append(random.Next(AnimationSteps)));

    private IEnumerable<int> PressBack()
    {
        note("  presses back");
        Input.PostKey(Key.Escape, isDown: true);
        Input.PostKey(Key.Escape, isDown: false);
        yield return 1;
    }

    private IEnumerable<int> HoldKey()
    {
        var key = random.Pick(Enum.GetValues<Key>());
        Input.PostKey(key, isDown: true);
        yield return random.Pick(0, 5, random.Next(3 * Clock.StepsPerSecond));
        Input.PostKey(key, isDown: false);
        note($"  lets go of {key}");
    }

    private IEnumerable<int> Wheel()
    {
        Input.PostPointerMove(Anywhere());
        Input.PostWheel(random.Between(-8, 8));
        yield break;
    }

    private IEnumerable<int> LookAway()
    {
        note("  the focus goes");
        Runtime.SetFocus(false);

        // Also when a player takes over, as the game may stand still until it has the focus again.
        try
        {
            yield return random.Next(Clock.StepsPerSecond);
            if (random.OneIn(2))
                Leap();
        }
        finally
        {
            note("  the focus returns");
            Runtime.SetFocus(true);
        }
    }

    private IEnumerable<int> Resize()
    {
        var (width, height) = random.Pick(Sizes);
        note($"  resizes to {width}x{height}");
        Display.Resize(width, height);
        yield break;
    }

    private IEnumerable<int> JumpClock()
    {
        Leap();
        yield break;
    }

    private void Leap()
    {
        var clock = session.Options.DeviceClock;
        clock.AdjustTime(clock.GetUtcNow() + random.Pick(Leaps) * random.Pick(-1, 1));
        note($"  sets the clock to {Clock.LocalNow:s}");
    }
}
