namespace Talvoran.Playtest;

/// <summary>
/// What one priced action or shown reward moves in the save: an amount for each balance that it touches. A deal that a
/// click offers is made whole or not at all; one that a screen shows as paid has been made.
/// </summary>
/// <param name="Kind">Where the deal belongs in the career's accounts, such as "battle pay" or "hangar".</param>
/// <param name="Listed">The moves that the tables give for it, where the books can tell; null when they cannot.</param>
public sealed record Deal(string What, string Kind, (SavedInt Account, int Amount)[] Moves)
{
    public (SavedInt Account, int Amount)[]? Listed { get; init; }

    /// <summary>Opens every box held, whose winnings the books take as they come; its moves are left empty.</summary>
    public bool OpensAll { get; init; }

    /// <summary>Paid when a video that the click starts has been watched, if it is.</summary>
    public bool PaysLater { get; init; }

    public int AmountOf(SavedInt account) => Moves.Where(move => move.Account == account).Sum(move => move.Amount);

    public override string ToString() => $"{What} ({string.Join(", ", Moves.Select(move => $"{move.Account.Key} {move.Amount:+0;-0}"))})";
}
