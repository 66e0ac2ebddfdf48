namespace Talvoran.Game;

/// <summary>Flies a spark from a claimed reward to its counter, which catches up when the spark arrives.</summary>
public sealed class EffectUI : MenuScreen
{
    private const float ArrivalUnits = 0.01f * Display.DesignHeight;

    public required Node moveeffect;
    public required SparkTrail particlesys;
    /// <summary>The share of the remaining way that is flown per second.</summary>
    public required float speed;

    private Vector3 endpos;
    private bool isTopBarOwed;
    private bool isBoxCountOwed;

    public bool showeffect { get; private set; }

    /// <param name="start">Where the reward was claimed.</param>
    /// <param name="effecttype">One of <see cref="FlyKind"/>.</param>
    public void enable(Vector3 start, int effecttype)
    {
        if (GlobalInf.CurrentQuality < Quality.Low)
            return;

        // A reward that is claimed during a flight gets no spark of its own, but its counter catches up with this one.
        isBoxCountOwed |= effecttype == FlyKind.Boxes;
        isTopBarOwed |= effecttype is >= FlyKind.Coins and <= FlyKind.Energy;
        if (showeffect)
            return;
        showeffect = true;
        endpos = Counter(effecttype)?.Node.Position ?? endpos;
        moveeffect.Position = start;
        moveeffect.Show();
        particlesys.Play(effecttype);
    }

    /// <summary>Puts the sparks out; the flight goes on unseen and still refreshes its counter.</summary>
    public void clear()
    {
        if (showeffect)
            particlesys.Clear();
    }

    protected override void OnUpdate()
    {
        if (!showeffect)
            return;
        moveeffect.Position = Maths.Lerp(moveeffect.Position, endpos, Clock.Delta * speed);
        if (Vector3.Distance(moveeffect.Position, endpos) >= ArrivalUnits)
            return;
        moveeffect.Hide();
        if (isBoxCountOwed)
            Menu.rewardui.boxui.refershbox();
        if (isTopBarOwed)
            Menu.uplineui.refershinfo();
        showeffect = isBoxCountOwed = isTopBarOwed = false;
    }

    private static Component? Counter(int kind) => kind switch
    {
        FlyKind.Coins => Menu.uplineui.moneybtn,
        FlyKind.Diamonds => Menu.uplineui.diamondbtn,
        FlyKind.Energy => Menu.uplineui.energybtn,
        FlyKind.Boxes => Menu.rewardui.boxui.shownumlabel,
        _ => null,
    };
}
