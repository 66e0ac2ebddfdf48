namespace Talvoran.Content;

/// <summary>
/// Lays a missile's smoke from a node outside the missile, so that it hangs in the air after the hit. It is made of
/// puffs, since the player sees it end on, where a ribbon is only a smear.
/// </summary>
/// <param name="fresh">The missile's own short trail; where a weak device does without that, it does without this too.</param>
internal sealed class HangingSmoke(Trail fresh) : Component
{
    private const int StepsBetweenPuffs = 2;

    private static readonly ParticleStyle Puffs = Particles.Stream(9, Color.White) with
    {
        PerSecond = 0,
        Life = (1.4f, 2),
        ThinsWithin = 26,
        SizeOverLife = new((0, 0.25f), (0.2f, 0.65f), (1, 1.4f)),
        ColorOverLife = new((0, new(1, 1, 1, 0)), (0.05f, new(1, 1, 1, 0.8f)), (0.4f, new(1, 1, 1, 0.35f)), (1, new(1, 1, 1, 0))),
    };

    private ParticleEmitter? smoke;
    private int steps;

    protected override void OnShow() => steps = 0;

    protected override void OnAfterUpdate()
    {
        if (!Runtime.IsDrawn || !fresh.Enabled || Clock.Delta == 0)
            return;
        smoke ??= Scenes.Root.AddChild("missile smoke").Add(new ParticleEmitter(Puffs) { GrowsBeyond = 500 });
        smoke.Node.Position = Node.Position;
        if (++steps % StepsBetweenPuffs == 0)
            smoke.Throw(1);
    }
}
