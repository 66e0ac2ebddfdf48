/*
 * Joins the enemy side's targeting to a Garrison; weapon is null when that has no turrets.
 */
namespace Talvoran.Game;

/// <summary>An enemy building.</summary>
public sealed class BuildingAIController(AI_TYPE kind, Garrison garrison) : AIController(kind, garrison)
{
    public WeaponFight? weapon => ((Garrison)Role).weaponlist.FirstOrDefault();

    public void init_build() => SetUp();
}
