/*
 * Joins friendly targeting to a Garrison; weapon is null when that has no turrets.
 */
namespace Talvoran.Game;

/// <summary>A friendly building.</summary>
public sealed class Fri_building(AI_TYPE kind, Garrison garrison) : Fri_AIController(kind, garrison)
{
    public WeaponFight? weapon => ((Garrison)Role).weaponlist.FirstOrDefault();

    public void init_build() => SetUp();
}
