/*
 * Checks how the pools of effects, bullets and missiles hand out their objects, limit them, and
 * take them back. Each test sets up a FiringRange and then works on the pools through their static
 * instances. A pool refuses requests that come too soon after one another, so tests that need
 * several shots let time pass in between.
 */
namespace Talvoran.Tests;

/// <summary>The pools of effects and projectiles.</summary>
public sealed class StockTests
{
    /// <summary>
    /// A null grant means that the whole placed stock is handed out. The 1 for bulletwater comes
    /// from the rate limit, as no time passes between the 20 requests.
    /// </summary>
    [Theory]
    [InlineData(Quality.Worst, EFFECTTYPE.diedexplosion, 0)]
    [InlineData(Quality.Low, EFFECTTYPE.diedexplosion, 20)]
    [InlineData(Quality.Low, EFFECTTYPE.missileExplosion, null)]
    [InlineData(Quality.Medium, EFFECTTYPE.missileExplosion, 20)]
    [InlineData(Quality.High, EFFECTTYPE.bulletwater, 1)]
    public void EffectsAreRationedByQualityAndRate(Quality quality, EFFECTTYPE kind, int? granted)
    {
        FiringRange.Hovering(quality);
        var placed = EffectPool.instance.StockOf(kind).disablelist.Count;

        // The query is lazy, so the requests are made when Count runs; counting twice would ask
        // the pool again. OfType drops refusals and Distinct drops an object handed out twice.
        var effects = Enumerable.Range(0, 20).Select(_ => EffectPool.instance.GetEffectObj(kind)).OfType<Effectobj>().Distinct();

        Assert.Equal(granted ?? placed, effects.Count());
    }

    [Fact]
    public void BulletsIntoTheSeaSplashAndEverythingComesBack()
    {
        var range = FiringRange.Hovering(height: 300);
        var splashes = EffectPool.instance.originalwatereffect;
        // The nose is turned 40 degrees down from a height of 300, so that the shots reach the sea
        // at height 0.
        range.Flight.Node.Turn(40, 0, 0);
        range.Session.Wait(1);

        range.Session.Press(Key.J, seconds: 1);
        Assert.NotEmpty(splashes.enablelist);
        Assert.All(splashes.enablelist, splash => Assert.Equal(0, splash.Node.Position.Y, 0.1f));

        range.Session.Wait(3);
        Assert.Empty(splashes.enablelist);
        Assert.Empty(bulletpool.instance.enablelist);
    }

    [Fact]
    public void EnemiesShareOneLatchWhileThePlayerAndHisFriendsHaveOneEach()
    {
        var range = FiringRange.Hovering();

        Assert.NotNull(NPCbulletpool.instance.GetBullet());
        // The second request comes in the same instant and is refused, yet the friends' and the
        // player's own requests still succeed.
        Assert.Null(NPCbulletpool.instance.GetBullet());
        Assert.NotNull(bulletpool.instance.GetBullet());
        Assert.NotNull(bulletpool.instance.GetplayerBullet());
        Assert.Null(bulletpool.instance.GetplayerBullet());

        range.Session.Wait(0.2f);
        Assert.NotNull(NPCbulletpool.instance.GetBullet());
    }

    [Theory]
    [InlineData(Quality.High, 31)]
    [InlineData(Quality.Low, null)]
    public void TheEnemysBulletsRunOutButThePlayersNeverDo(Quality quality, int? limit)
    {
        var range = FiringRange.Hovering(quality);
        var placed = NPCbulletpool.instance.disablelist.Count;
        for (var i = 0; i < 60; i++)
        {
            NPCbulletpool.instance.GetBullet();
            Assert.NotNull(bulletpool.instance.GetplayerBullet());
            // The 0.2 seconds let the latch open again, so that only the stock can limit the
            // enemy's bullets.
            range.Session.Wait(0.2f);
        }

        Assert.Equal(limit ?? placed, NPCbulletpool.instance.enablelist.Count);
    }

    [Fact]
    public void AMissileTakenAgainInFlightLetsGoOfItsLock()
    {
        var range = FiringRange.Hovering(Quality.Low);
        var pool = NPCmissilepool.instance;
        var missile = Shots.MissileAtPlayer(range, behind: 5000);
        // With no spare missile left, the pool has to take back the one in flight. The wait that
        // follows outlasts the pool's interval, which would otherwise refuse the request.
        pool.disablelist.Clear();
        range.Session.Wait(pool.intervaltime + 0.1f);
        Assert.True(UIController.instance.missilelockwi.Node.IsShown);

        Assert.Same(missile, pool.GetMissile());

        // The missile no longer chases the player, so its entry in the aim list, the lock sign and
        // the warning sound must all go.
        Assert.Empty(range.Player.curMissileAimlist);
        Assert.False(UIController.instance.missilelockwi.Node.IsShown);
        Assert.False(AudioController.instance.warningsou!.IsPlaying);
    }
}
