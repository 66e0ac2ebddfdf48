/*
 * Checks the hangar's tables: planes, armour, weapons and lures, the parts that unlock some of
 * them, and the box that hands parts out. Check first reads each table listed in Kinds and
 * collects one row per item as a ware, with its kind. CheckWare then tests each ware alone, and
 * CheckParts needs the full list to match parts to the items sold for them. A kind is an index
 * into Kinds, which is also what the type column of piece.txt holds.
 */
namespace Talvoran.Playtest;

/// <summary>The planes and equipment, and the parts that unlock some of them.</summary>
public sealed class HangarTableRule : ILintRule
{
    private const int Levels = UpgradableEquipment.Levels;
    private const int MostStars = 5;
    private static readonly string[] WeaponValues = ["att", "pen", "maxnum", "time"];

    /// <summary>By <see cref="PieceData.type"/>: the table, its items, and the values that each of its rows gives.</summary>
    private static readonly (string Table, int Items, int RowsEach, string[] Values)[] Kinds =
    [
        ("plane", GameSize.Planes, 1, ["hp"]),
        ("armour", GameSize.Armours, Levels, []),
        ("gun", GameSize.Guns, Levels, WeaponValues),
        ("long", GameSize.LongRangeLaunchers, Levels, WeaponValues),
        ("multiple", GameSize.MultiTargetLaunchers, Levels, WeaponValues),
        ("miss", GameSize.LurePacks, 1, ["num"]),
    ];

    public void Check(Lint lint)
    {
        var wares = new List<(int Kind, Row Row)>();
        foreach (var (kind, (table, items, rowsEach, values)) in Kinds.Index())
        {
            foreach (var row in lint.Rows(table, items * rowsEach))
            {
                Array.ForEach(values, heading => row[heading].Positive());
                // An item's levels take consecutive rows. The first is the ware that is sold, and
                // the later ones need only a price for the upgrade.
                if (row.Index % rowsEach == 0)
                    wares.Add((kind, row));
                else
                    row["levelupgold"].AtLeast(0);
            }
        }

        // These two may be 0, so armour has no entry among the values that must be positive.
        foreach (var armour in lint.Rows("armour"))
        {
            armour["hp"].AtLeast(0);
            armour["def"].AtLeast(0);
        }

        CheckPlanes(lint);
        foreach (var (kind, ware) in wares)
            CheckWare(lint, kind, ware, wares.Count(other => other.Row.Id.Number == ware.Id.Number));
        CheckParts(lint, wares);
    }

    private static void CheckPlanes(Lint lint)
    {
        foreach (var plane in lint.Rows("plane"))
        {
            plane["hp"].AtLeast(CampaignTableRule.LeastHealth);
            plane["weapons"].Between(2, SaveKeys.Equipment.Length);
            if (!plane["unlocklevel"].IsNone)
                plane["unlocklevel"].Between(1, Ranks.Names.Length);

            // The first armour and the first gun are compared with each plane in turn, so the
            // lowest plane level decides. Equal reports are merged when the run ends.
            foreach (var first in lint.Rows("armour").Take(1).Concat(lint.Rows("gun").Take(1)))
                first["planelevel"].Must(first["planelevel"].Number <= plane["level"].Number, "item 0 must fit every plane");
        }
    }

    private static void CheckWare(Lint lint, int kind, Row ware, int waresWithItsId)
    {
        ware["name"].HasText();
        ware["star"].Positive(MostStars);
        ware["unlocknum"].AtLeast(0);
        ware["unlocktype"].Between(UnlockType.Diamonds, UnlockType.Parts);
        // Kind 0 is the planes themselves, which nothing has to carry.
        if (kind > 0)
        {
            var level = ware["planelevel"];
            level.Must(lint.Menu.PlaneData.Exists(plane => plane.level >= level.Number), "no plane can carry this");
        }

        if (ware["unlocktype"].Number != UnlockType.Parts)
            return;
        // A part names its item by id alone in Getpiece, so a plane and a gun with the same id
        // could not be told apart.
        ware.Id.Must(waresWithItsId == 1, "an id sold for parts must be unique among the planes and all equipment");
        ware.Id.Must(lint.Menu.Getpiece(ware.Id.Number) is not null, "no part in TXT/piece.txt unlocks this");
    }

    private static void CheckParts(Lint lint, List<(int Kind, Row Row)> wares)
    {
        // The box holds the fixed rewards first and then one row for each part, in the order of
        // piece.txt.
        var box = lint.Rows("box", BoxDraw.FixedRewards + GameSize.Parts);
        var unlocked = new HashSet<int>();
        foreach (var part in lint.Rows("piece", GameSize.Parts))
        {
            part.Id.Must(part.Id.Number == part.Index, $"a part's id is its place in the table, {part.Index}");
            part["description"].HasText();
            part["english"].HasText();
            var item = part["templateid"];
            // The type must pass before it is used as an index into Kinds. An id that an earlier
            // part has taken is reported and not looked up again.
            if (item.IsNew(unlocked) && part["type"].Between(0, Kinds.Length - 1))
            {
                var kind = part["type"].Number;
                var sold = wares.Where(ware => ware.Kind == kind && ware.Row["unlocktype"].Number == UnlockType.Parts);
                item.Must(sold.Any(ware => ware.Row.Id.Number == item.Number),
                    $"TXT/{Kinds[kind].Table}.txt sells no item {item.Number} for parts");
            }

            if (box.ElementAtOrDefault(BoxDraw.FixedRewards + part.Index)?.Id is { } carried)
                carried.Must(carried.Number == item.Number, $"this row carries part {part.Index}, so its id is {item.Number}");
        }

        foreach (var prize in box)
        {
            prize.Id.AtLeast(0);
            prize["gailv"].AtLeast(1);
            // This also forces maxnum to be at least 1.
            prize["minnum"].Between(1, prize["maxnum"].Number);
        }
    }
}
