namespace Talvoran.Playtest;

/// <summary>
/// Follows the opening scene of boxes that have been paid out, and checks that each reward that pops in shows what the save
/// was given, and that once all have come in, none that was given is missing. A player may leave the scene early.
/// </summary>
internal sealed class BoxOpening(int[] won)
{
    private readonly bool[] isRevealed = new bool[won.Length];

    /// <returns>False once the scene has closed.</returns>
    public bool Follow()
    {
        if (MenuUIController.Current?.rewardui.boxui is not { } page || !page.openboxui.uiobj.IsShown)
            return false;
        var scene = page.openboxui;
        for (var item = 0; item < won.Length; item++)
        {
            if (isRevealed[item] || !scene.itemwi[item].IsRunning)
                continue;
            isRevealed[item] = true;
            var label = item < BoxDraw.FixedRewards ? page.fixlabel[item] : page.pieceitem[item - BoxDraw.FixedRewards].piecenumlabel;
            var shown = label is null ? 1 : Clerk.Number(label);
            // A balance that holds the most that the save can is given what room it had, however much was won.
            if (shown != won[item] && !(shown > won[item] && Books.IsFull(Books.Winnings[item])))
                Invariants.Fail($"A box showed {shown} of reward {item}, where the save was given {won[item]}.");
        }

        if (scene.backflag.IsShown && won.Index().FirstOrDefault(item => item.Item != 0 && !isRevealed[item.Index]) is
            { Item: not 0 } hidden)
        {
            Invariants.Fail($"The boxes gave {hidden.Item} of reward {hidden.Index}, which their opening never showed.");
        }

        return true;
    }
}
