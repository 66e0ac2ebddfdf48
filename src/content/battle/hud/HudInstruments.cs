/*
 * Builds the instruments under one root node, which the shake is given, so that they move
 * together: hidden bullet holes, a speed tape on the left, a height tape on the right and the
 * health plate below. The constructor does all the building, calling Tape once per side, and the
 * properties hand out the pieces. The damage glow and its red cover go on the view instead,
 * outside the shaking root.
 */
namespace Talvoran.Content;

/// <summary>What shakes with the plane: the tapes, the health bar and the canopy with its holes.</summary>
internal sealed class HudInstruments
{
    /// <summary>
    /// Tape places its parts from this radius: the ticks 5 outside it, the tape's picture 15 inside
    /// and the readout 47 outside, so a change moves both sides outwards alike.
    /// </summary>
    private const float TapeRadius = 150;
    private const int HoleCount = 6;

    private static readonly Color TapeColor = Color.Hex(0xD8F6FF);

    public HudInstruments(Node view)
    {
        var root = view.AddChild("instruments");
        Shake = new() { m_transform = root };
        Canopy = root.AddChild("holes");
        for (var i = 0; i < HoleCount; i++)
        {
            var hole = Canopy.Image("hud-bullet-hole", 0, 0, 90, 90).Hidden().Node;
            hole.Add(new UIhole { limitedtime = 1.6f, selfalpha = hole.Add(new AlphaTween(0, 0.9f) { Duration = 0.08f }) });
        }

        CentreView = root.AddChild("centre view");
        (SpeedTape, Speed) = Tape(side: -1, tickCount: 22, maxval: 100, "速度 SPEED", "0kph");
        (HeightTape, Height) = Tape(side: 1, tickCount: 11, maxval: 2500, "高度 ALT", "0m");
        // Hangs just under the height readout, whose lower edge is at y -11, while the icon's top
        // is at -14.
        HeightIcon = CentreView.Image("CZ_A_BiaoShi_1", TapeRadius + 50, -23, 18, 18);
        HeightBlink = HeightIcon.Node.Add(new AlphaTween(1, 0.15f) { Repeat = TweenRepeat.PingPong });

        var plate = root.Anchored(0, -1).Image("hud-health", 0, 20, 166, 21).Node;
        HealthPlate = plate;
        var cross = plate.Icon("health", -67, 0, 12);
        Health = plate.Bar(8, 0, 128, 10, Theme.Green);
        plate.Image("hud-health-notches", 8, 0, 126, 8);
        view.Add(new DamageGlow(Health, cross, view.Cover("vignette", Theme.Red)));
    }

    public UIshake Shake { get; }
    public Node Canopy { get; }
    public Node CentreView { get; }
    public TickMove SpeedTape { get; }
    public TickMove HeightTape { get; }
    public Label Speed { get; }
    public Label Height { get; }
    public Sprite HeightIcon { get; }
    public AlphaTween HeightBlink { get; }
    public Slider Health { get; }

    /// <summary>The health bar with its heart.</summary>
    public Node HealthPlate { get; }

    /// <summary>The pictures are drawn for the right side, 1; the left side, -1, mirrors them.</summary>
    private (TickMove Tape, Label Readout) Tape(int side, int tickCount, float maxval, string caption, string reading)
    {
        // The side also decides the kind of tape: the left one is speed, so swapping the sides in
        // the calls would swap the scales too.
        var isSpeed = side < 0;
        var wheel = CentreView.Group(caption);
        wheel.Alpha = 0.85f;
        var ticks = new Sprite[tickCount];
        for (var i = 0; i < tickCount; i++)
        {
            // Each spoke turns about the wheel's centre and carries its tick 155 units out, so the
            // ticks lie on an arc.
            var spoke = wheel.Node.AddChild(new Node("spoke") { LocalEuler = new(0, 0, -TickMove.AngleOf(i, isSpeed)) });
            ticks[i] = spoke.Image("hud-ticks", side * (TapeRadius + 5), 0, 14, 28, TapeColor);
            ticks[i].FlipX = isSpeed;
        }

        var tape = wheel.Node.Add(new TickMove { ticks = ticks, maxval = maxval, isspeed = isSpeed });
        tape.scrollmove(0);
        CentreView.Image("hud-tape", side * (TapeRadius - 15), 0, 30, 156, TapeColor).FlipX = isSpeed;

        var tag = CentreView.Image("hud-readout", side * (TapeRadius + 47), 0, 66, 22);
        tag.FlipX = isSpeed;

        // In level flight the caption lies on the white of the horizon.
        tag.Node.Image("hud-caption", side * 4, 18, 56, 12).Node
            .Text(caption, 0, 0, 52, Theme.SublineSize, color: TapeColor, bold: true);

        // Red figures cannot be read on dark glass.
        var alarm = tag.Node.Image("hud-readout-alarm", 0, 0, 66, 22);
        var readout = tag.Node.Text(reading, side * 3, 0, 54, 12, bold: true);
        alarm.FlipX = isSpeed;
        // The alarm follows the figures' colour, so setting Color.Red on the readout lights it.
        // The match is exact: another shade leaves it dark.
        alarm.Node.Add(new VisibleWhile(() => readout.Color == Color.Red));
        return (tape, readout);
    }
}
