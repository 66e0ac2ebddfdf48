/*
 * Shows each timed effect twice in a drawn session, as a pool would, and checks that its emitters
 * hold particles soon after the start and none once its stated seconds have passed. A new effect
 * joins the test by a row in TimedEffects.
 */
namespace Talvoran.Tests;

/// <summary>A pooled effect is over by the time that its pool takes it back.</summary>
public sealed class EffectLookTests
{
    public static TheoryData<Func<Node>, float> TimedEffects => new()
    {
        { EffectLooks.Splash, EffectLooks.SplashSeconds },
        { EffectLooks.Dust, EffectLooks.DustSeconds },
        { EffectLooks.MissileExplosion, EffectLooks.MissileExplosionSeconds },
        { EffectLooks.Flares, EffectLooks.FlareSeconds },
    };

    [Theory]
    [MemberData(nameof(TimedEffects))]
    public void AnEffectHasFadedWhenItIsTakenBackAndPlaysAgainWhenShown(Func<Node> build, float seconds)
    {
        var effect = build();
        var game = new Session(new() { IsDrawn = true }).Open(root => root.AddChild(effect));
        // The second round reuses the same node after Hide, so an effect that plays only once
        // fails here.
        for (var showing = 0; showing < 2; showing++)
        {
            effect.Show();
            game.Step(4);
            Assert.All(effect.All<ParticleEmitter>(), emitter => Assert.True(emitter.Count > 0));
            Assert.All(effect.Tree(), node => Assert.True(node.Position.Length() < 5));
            game.Wait(seconds);
            Assert.All(effect.All<ParticleEmitter>(), emitter => Assert.Equal(0, emitter.Count));
            effect.Hide();
        }
    }
}
