/*
 * Throws a flash and sparks where a fighter is when its health drops. Build puts both emitters
 * under one node and hands them to the component; HealthWatcher compares the health after each
 * update and calls OnHit, which feeds the two emitters by hand.
 */
using static Talvoran.Content.Particles;

namespace Talvoran.Content;

/// <summary>The flash and the sparks that tell the player his rounds are striking a fighter.</summary>
internal sealed class HitSparks(HealthController health, ParticleEmitter flash, ParticleEmitter sparks) : HealthWatcher(health)
{
    private const float TrueSizeUpTo = 200;
    private const int SparksPerHit = 5;

    private static readonly ParticleStyle FlashStyle = Flash(11) with
    {
        Material = EffectSheet.Blaze,
        Burst = 0,
        Life = (0.09f, 0.13f),
        Radius = 7,
        FollowsEmitter = true,
        ColorOverLife = new((0, new(1, 1, 0.75f)), (0.6f, new(1, 0.72f, 0.15f)), (1, new(1, 0.45f, 0.05f, 0))),
    };

    private static readonly ParticleStyle SparkStyle = Sparks(24, 0) with { Life = (0.2f, 0.45f), FollowsEmitter = true };

    public static Node Build(HealthController health)
    {
        var node = EffectLooks.Layered("hit sparks", [FlashStyle, SparkStyle], TrueSizeUpTo);
        // The order of the styles above decides which emitter is which: the flash first, the
        // sparks second.
        var layers = node.All<ParticleEmitter>().ToArray();
        return node.Add(new HitSparks(health, layers[0], layers[1])).Node;
    }

    protected override void OnHit(bool isFatal)
    {
        flash.Throw(1);
        sparks.Throw(SparksPerHit);
    }
}
