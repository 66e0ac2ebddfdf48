namespace Talvoran.Playtest;

/// <summary>Keeps the enemy's weapons off both cliffs of the damage rule, for the armour that a player has by then.</summary>
public sealed class DefenceRule : ILintRule
{
    /// <summary>How many levels ahead of his time a player's armour may be and still do him good.</summary>
    private const int Lead = 2 * GameSize.LevelsPerIsland;

    public void Check(Lint lint)
    {
        foreach (var (index, level) in lint.Battle.DataLevel.Index())
        {
            var (typical, ahead) = (Defence(index), Defence(Math.Min(index + Lead, GameSize.Levels - 1)));
            foreach (var enemy in Placement.Of(level, lint.Battle).Where(unit => !unit.IsFriendly && unit.Values is not null))
            {
                var (arms, where) = (enemy.Values!.curweapon, $"TXT/attribute.txt id {enemy.Values.ID}");
                if (Math.Max(arms.machgun_pen, arms.missile_pen) > typical)
                    lint.Report(where, $"penetration above the defence typical of {LevelNames.Number(index)} counts squared");
                if (arms.machgun / GunShare(enemy) + arms.machgun_pen <= ahead)
                    lint.Report(where, "good armour stops its bullets, and each then costs a hundredth of the player's health");
            }
        }

        int Defence(int level)
        {
            var loadout = Loadout.Typical(level);
            return lint.Menu.ArmourData.ElementAtOrDefault(loadout.Armour ?? 0)?.def[loadout.Upgrades] ?? 0;
        }
    }

    /// <summary>A ship's guns share its gun damage, in four on the cruiser.</summary>
    private static int GunShare(Placement unit) => unit.Class != UnitClass.Ship ? 1 : unit.Model == 1 ? 4 : 2;
}
