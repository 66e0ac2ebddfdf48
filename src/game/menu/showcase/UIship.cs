namespace Talvoran.Game;

/// <summary>A little ship that sails across the campaign map, and answers when the player finds it.</summary>
public sealed class UIship : MenuScreen
{
    private const float UnitsPerSecond = 0.005f * Display.DesignHeight;
    private const float ArrivalUnits = 10;
    private const float SteeringRate = 0.005f;

    /// <summary>In the space of the ship's parent.</summary>
    public required Vector3[] waypos;
    public Button? shipbtn;

    public int curwayindex { get; private set; }

    public void onclickme(Button? _) => Menu.enable_hitinfoui(hitinfoid.ship_click);

    protected override void OnWake() => shipbtn?.Clicked += onclickme;

    protected override void OnUpdate()
    {
        if (curwayindex == waypos.Length)
            return;
        Node.Move(new(UnitsPerSecond * Clock.Delta, 0, 0));
        var dir = waypos[curwayindex] - Node.LocalPosition;
        if (dir.Length() < ArrivalUnits)
        {
            curwayindex++;
            return;
        }

        var bow = Maths.Lerp(Node.LocalRotation.Apply(Vector3.UnitX), dir, SteeringRate * Clock.Delta);
        Node.LocalEuler = new(0, 0, MathF.Atan2(bow.Y, bow.X) * Maths.RadToDeg);
    }
}
