/*
 * Keeps one stock per effect kind: OnReady opens them, GetEffectObj takes from them and
 * RecycleEffect puts back. Callers must expect null from GetEffectObj. Splashes and dust also pass
 * a latch, which GetEffectObj shuts and OnUpdate ticks with its time limit.
 */
namespace Talvoran.Game;

/// <summary>Lends out the combat effects, withholds them on weak devices and spaces out splashes and dust.</summary>
public sealed partial class EffectPool : SceneService<EffectPool>
{
    public required Stock<Effectobj> originalwatereffect, originalterrainSmoke;
    public required Stock<Effectobj> lowhpsmoke, lowhpsmoke_ship, lowhpsmoke_building;
    public required Stock<Effectobj> dieexplosion, dieexplosion_ship, missileexplosion, youdaodan;

    /// <summary>The least seconds between two splashes, and between two dust clouds, in the whole battle.</summary>
    public required float watertimelimit, terrainsmoketimelimit;

    private readonly Latch havewater = new();
    private readonly Latch haveterrainsmoke = new();

    public Effectobj? GetEffectObj(EFFECTTYPE kind)
    {
        var latch = kind switch
        {
            EFFECTTYPE.bulletwater => havewater,
            EFFECTTYPE.bulletterrain => haveterrainsmoke,
            _ => null,
        };
        if (GlobalInf.CurrentQuality < Quality.Low || latch is { IsShut: true })
            return null;

        var effect = StockOf(kind).Take(MayGrow(kind));
        // Only a successful take shuts the latch, so a request that yields nothing does not delay
        // the next.
        if (effect is not null)
            latch?.Shut();
        return effect;
    }

    /// <summary>
    /// The kind must be the one the effect was taken under, since it alone picks the stock.
    /// </summary>
    public void RecycleEffect(EFFECTTYPE kind, Effectobj effect) => StockOf(kind).Return(effect);

    public Stock<Effectobj> StockOf(EFFECTTYPE kind) => kind switch
    {
        EFFECTTYPE.bulletwater => originalwatereffect,
        EFFECTTYPE.bulletterrain => originalterrainSmoke,
        EFFECTTYPE.lowhpsmoke => lowhpsmoke,
        EFFECTTYPE.lowhpsmoke_ship => lowhpsmoke_ship,
        EFFECTTYPE.lowhpsmoke_building => lowhpsmoke_building,
        EFFECTTYPE.diedexplosion => dieexplosion,
        EFFECTTYPE.diedexplosion_ship => dieexplosion_ship,
        EFFECTTYPE.missileExplosion => missileexplosion,
        EFFECTTYPE.youdaodan => youdaodan,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    protected override void OnReady()
    {
        // Walks the whole enum, so a kind that StockOf lacks throws here and not in mid-battle.
        foreach (var kind in Enum.GetValues<EFFECTTYPE>())
            StockOf(kind).Open(Node);
    }

    protected override void OnUpdate()
    {
        havewater.Tick(watertimelimit);
        haveterrainsmoke.Tick(terrainsmoketimelimit);
    }

    /// <summary>
    /// At exactly Quality.Low only diedexplosion and diedexplosion_ship may grow; above it,
    /// lowhpsmoke alone still depends on ishavespeedsmoke.
    /// </summary>
    private static bool MayGrow(EFFECTTYPE kind) => kind switch
    {
        EFFECTTYPE.diedexplosion or EFFECTTYPE.diedexplosion_ship => true,
        EFFECTTYPE.lowhpsmoke => GlobalInf.CurrentQuality > Quality.Low && GlobalInf.ishavespeedsmoke,
        _ => GlobalInf.CurrentQuality > Quality.Low,
    };
}
