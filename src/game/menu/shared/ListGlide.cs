namespace Talvoran.Game;

/// <summary>
/// The two arrows of a list: each glides it by one step, and hides when the list stands at its end. An arrow steps aside
/// from what the list shows that it must not cover.
/// </summary>
public sealed class ListGlide : MenuScreen
{
    private const float StepSeconds = 0.5f;
    private const float EndMargin = 0.01f;

    public required ScrollView scrollview;
    public required Button lastbtn;
    public required Button nextbtn;
    /// <summary>The share of the list that one click moves.</summary>
    public float scrollstep = 0.2f;

    /// <summary>What the arrows must not cover, if anything.</summary>
    public KeepClear? keepclear;

    private float endval;
    private float reached;
    private Vector3 lastHome, nextHome;

    public bool scrollmoveflag { get; private set; }

    private float scrollrate => scrollstep / StepSeconds;

    public void OnClicklastBtn(Button? _) => Glide(-scrollstep);

    public void OnClicknextBtn(Button? _) => Glide(scrollstep);

    public void ChangeScroll()
    {
        var overflows = scrollview.ContentLength > scrollview.ViewLength;
        lastbtn.Node.Show(overflows && scrollview.Value >= EndMargin);
        nextbtn.Node.Show(overflows && scrollview.Value <= 1 - EndMargin);
    }

    protected override void OnWake()
    {
        lastbtn.Clicked += OnClicklastBtn;
        nextbtn.Clicked += OnClicknextBtn;
        scrollview.Changed += ChangeScroll;
        ChangeScroll();
        (lastHome, nextHome) = (lastbtn.Node.LocalPosition, nextbtn.Node.LocalPosition);
    }

    // After the list has moved, and every step, since what is in view changes with it and with the window.
    protected override void OnAnimate()
    {
        if (keepclear is null)
            return;
        (lastbtn.Node.LocalPosition, nextbtn.Node.LocalPosition) = (lastHome, nextHome);
        keepclear.Apply(lastbtn.Widget);
        keepclear.Apply(nextbtn.Widget);
    }

    protected override void OnHide() => scrollmoveflag = false;

    protected override void OnUpdate()
    {
        // A list that is as wide as the window may come to fit, or cease to, without moving.
        ChangeScroll();

        // A finger, the wheel or the screen itself takes the list over from a glide.
        scrollmoveflag &= !scrollview.IsPressed && scrollview.Value == reached;
        if (!scrollmoveflag)
            return;
        scrollview.Value = reached = Maths.MoveTowards(reached, endval, scrollrate * Clock.Delta);
        scrollmoveflag = MathF.Abs(reached - endval) > 1e-6f;
    }

    private void Glide(float step)
    {
        var target = Maths.Clamp01(scrollview.Value + step);
        if (scrollmoveflag || target == scrollview.Value)
            return;
        Play(AudioType.UI_BTN1);
        (reached, endval, scrollmoveflag) = (scrollview.Value, target, true);
        scrollview.Value = reached;
    }
}
