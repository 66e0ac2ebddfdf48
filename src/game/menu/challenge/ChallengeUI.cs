namespace Talvoran.Game;

/// <summary>The ring of challenge cards, turned by dragging, by its arrows or by the wheel.</summary>
public sealed class ChallengeUI : MenuScreen
{
    /// <summary>The degrees from one card to the next.</summary>
    public const int scrollstep = 50;

    private const int LastCardDegrees = scrollstep * (GameSize.ChallengeModes - 1);
    private const float StepSeconds = 0.8f;
    private const int ArrowMarginDegrees = 20;

    // A drag that has turned the ring further than this goes on to the next card when it is let go.
    private const int SnapDegrees = 8;

    // Degrees for each widget unit, so that a drag feels the same in a window of any size.
    private const float sensitivityY = 0.5f;

    // A finger that moves further than this is turning the ring, not tapping a card.
    private const float TapUnits = 8;

    public required Button lastbtn, nextbtn;
    /// <summary>The ring's pivot, turned about the vertical.</summary>
    public required Node scrollpoint;
    public required Challenge_item[] challengeitem;

    private float deltaposx;
    private float endval;
    private bool scrollmoveflag;

    public float rotationY
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, LastCardDegrees);
            scrollpoint.LocalEuler = new(0, field, 0);
            lastbtn.Node.Show(field >= ArrowMarginDegrees);
            nextbtn.Node.Show(field <= LastCardDegrees - ArrowMarginDegrees);
        }
    }

    public void enable(int startid)
    {
        uiobj.Show();
        (rotationY, deltaposx, scrollmoveflag) = (startid * scrollstep, 0, false);
        ReadProgress();
        foreach (var card in challengeitem)
            card.enable();
        Platform.flurryEvent_challenge(0, 3, 0);
    }

    public void disable() => uiobj.Hide();

    /// <summary>The first card with a difficulty that has not been played, or -1.</summary>
    public int Gethintinfo()
    {
        ReadProgress();
        return Array.FindIndex(challengeitem, card => card.enable());
    }

    public void OnClicknextBtn(Button? btn)
    {
        if (rotationY < LastCardDegrees)
            TurnTo((int)rotationY / scrollstep + 1, btn);
    }

    public void OnClicklastBtn(Button? btn)
    {
        if (rotationY > 0)
            TurnTo((int)MathF.Ceiling(rotationY / scrollstep) - 1, btn);
    }

    protected override void OnWake()
    {
        lastbtn.Clicked += OnClicklastBtn;
        nextbtn.Clicked += OnClicknextBtn;
    }

    protected override void OnUpdate()
    {
        if (Input.Touches.Count == 0)
            Snap();
        if (Back.curstate == MenuUIState.challengeui)
            FollowInput();
        if (!scrollmoveflag)
            return;
        var step = scrollstep / StepSeconds * Clock.Delta;
        scrollmoveflag = MathF.Abs(endval - rotationY) > step;
        rotationY = scrollmoveflag ? Maths.MoveTowards(rotationY, endval, step) : endval;
    }

    private static void ReadProgress()
    {
        Progress.readchall_hint();
        Progress.readChallenge();
        Progress.readAllLevel();
    }

    private void FollowInput()
    {
        if (Input.Touches is [{ Delta.X: not 0 } touch, ..])
        {
            (deltaposx, scrollmoveflag) = (touch.Delta.X, false);
            touch.IsScrolling |= MathF.Abs(touch.Position.X - touch.Start.X) > TapUnits * Display.PixelsPerUnit;
            rotationY -= deltaposx / Display.PixelsPerUnit * sensitivityY;
        }
        else if (Input.WheelNotches < 0)
            OnClicknextBtn(nextbtn);
        else if (Input.WheelNotches > 0)
            OnClicklastBtn(lastbtn);
    }

    private void Snap()
    {
        if (deltaposx == 0)
            return;
        var (card, past) = Math.DivRem((int)rotationY, scrollstep);
        var goesOn = past > (deltaposx < 0 ? SnapDegrees : scrollstep - SnapDegrees);
        TurnTo(goesOn ? card + 1 : card, null);
        deltaposx = 0;
    }

    private void TurnTo(int card, Button? clicked)
    {
        if (scrollmoveflag)
            return;
        if (clicked is not null)
            Play(AudioType.UI_BTN1);
        (endval, scrollmoveflag) = (card * scrollstep, true);
    }
}
