/*
 * Follows the consent scene through a refusal, an acceptance and a second start over the same
 * save, where the stored YinSi lets the game go on without asking again.
 */
namespace Talvoran.Tests;

/// <summary>The privacy consent at the first start.</summary>
public sealed class ConsentTests
{
    [Fact]
    public void TheGameWaitsForConsentAndAsksOnlyOnce()
    {
        var save = new MemoryPreferenceFile();
        var session = new Session(new() { Save = save }).Open(SceneNames.Consent);
        Button Named(string name) => Scenes.Root.Find(name)!.Require<Button>();

        session.Click(Named("REFUSE"));
        session.Wait(35);
        // Refusing stores nothing, so the question stays open.
        Assert.Empty(save.Values);

        session.Click(Named("ACCEPT"));
        Assert.Equal(1, save["YinSi"]);
        LeavesAfterTwoSeconds();

        session.Restart().Open(SceneNames.Consent);
        LeavesAfterTwoSeconds();

        void LeavesAfterTwoSeconds()
        {
            Assert.False(Named("ACCEPT").IsReachable);
            // 1.9 and then at most 0.2 seconds enclose the two-second delay.
            session.Wait(1.9f);
            Assert.Equal(SceneNames.Consent, Scenes.CurrentName);
            session.WaitUntil(() => Scenes.CurrentName != SceneNames.Consent, seconds: 0.2f);
            session.WaitUntil(() => Scenes.CurrentName == SceneNames.Menu);
        }
    }
}
