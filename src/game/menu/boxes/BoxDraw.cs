namespace Talvoran.Game;

/// <summary>The draw of one opening of supply boxes, and what it has won.</summary>
public sealed class BoxDraw
{
    // The fixed rewards: the first rows of the box table.
    public const int Diamonds = 0;
    public const int Coins = 1;
    public const int Energy = 2;
    public const int FixedRewards = 3;

    /// <summary>The id of a row that no box holds any more.</summary>
    public const int Excluded = -1;

    /// <summary>One box in so many is certain to hold a part: the 9th ever opened, the 19th, and so on.</summary>
    private const int BoxesPerCertainPart = 10;

    private readonly List<BoxData> fixedRows;
    private readonly List<BoxData> partRows;
    private readonly int fixedodds;
    private readonly int allodds;

    public BoxDraw(List<BoxData> table)
    {
        fixedRows = table[..FixedRewards];
        partRows = [.. table[FixedRewards..].Where(row => row.id != Excluded)];
        fixedodds = fixedRows.Sum(row => row.gailv);
        allodds = fixedodds + partRows.Sum(row => row.gailv);
    }

    /// <summary>The diamonds, coins and energy won.</summary>
    public int[] getfixnum { get; } = new int[FixedRewards];

    /// <summary>A row for each part won.</summary>
    public List<BoxData> piecelist { get; } = [];

    /// <param name="allopennum">The number of this box among all that were ever opened, from 1.</param>
    public void Open(int allopennum)
    {
        var paysTwo = Dice.Range(0, 10) >= 5;
        var hit = Pick(fixedRows, Dice.Range(0, fixedodds));
        Win(hit);
        if (paysTwo)
            Win((hit + 1) % FixedRewards);

        if (allodds == fixedodds)
            return;

        var isCertain = allopennum % BoxesPerCertainPart == BoxesPerCertainPart - 1;
        var oddsran = Dice.Range(isCertain ? fixedodds : 0, allodds) - fixedodds;
        if (oddsran >= 0)
            piecelist.Add(partRows[Pick(partRows, oddsran)]);
    }

    public int CountOf(PieceData part) => piecelist.Count(row => row.id == part.templateid);

    private static int Pick(List<BoxData> rows, int draw)
    {
        var row = 0;
        while (row < rows.Count - 1 && (draw -= rows[row].gailv) >= 0)
            row++;
        return row;
    }

    private void Win(int reward) => getfixnum[reward] += Dice.Range(fixedRows[reward].minnum, fixedRows[reward].maxnum + 1);
}
