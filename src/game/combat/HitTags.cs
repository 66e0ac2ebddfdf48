/*
 * Gives the collider tags as constants, with separate ones for enemy and friendly planes, ships
 * and buildings. The tag "building" means scenery; building units carry "buildingai" or
 * "fribuilding".
 */
namespace Talvoran.Game;

/// <summary>The collider tags that decide what a hit or a contact means.</summary>
public static class HitTags
{
    public const string Water = "water";
    public const string Terrain = "Terrain";
    public const string Scenery = "building";
    public const string Airfield = "jichang";
    public const string Player = "Player";
    public const string EnemyPlane = "AIPlane";
    public const string EnemyShip = "ship";
    public const string EnemyBuilding = "buildingai";
    public const string FriendlyPlane = "friplane";
    public const string FriendlyShip = "friship";
    public const string FriendlyBuilding = "fribuilding";
}
