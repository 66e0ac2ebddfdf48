namespace Talvoran.Content;

/// <summary>
/// The battle's layers: some tell the projectiles what they can hit, the others limit how far a thing is drawn.
/// </summary>
public static class BattleLayers
{
    public const int Scenery = 0;
    public const int PlayerSide = 1;
    public const int EnemyPlanes = 2;
    public const int EnemyGround = 3;

    public const int FighterLooks = 11;
    public const int ProjectileLooks = 13;

    /// <summary>The player's side shoots through its own units, so that a wingman never soaks up a burst.</summary>
    public static readonly LayerSet HitByFriends = LayerSet.Of(Scenery, EnemyPlanes, EnemyGround);

    /// <summary>Enemy turrets fire clear of their own ship; enemy planes can hit each other.</summary>
    public static readonly LayerSet HitByEnemies = LayerSet.Of(Scenery, PlayerSide, EnemyPlanes);

    /// <summary>Gives a node a collider of its own, on a child that carries the tag and the layer.</summary>
    public static void AddHitbox(this Node node, Collider shape, string tag, int layer) =>
        node.AddChild(new Node("hitbox") { Tag = tag, Layer = layer }).Add(shape);
}
