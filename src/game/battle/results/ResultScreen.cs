namespace Talvoran.Game;

/// <summary>What the six result screens share. Each stores its rewards as it opens and stays until the battle is left.</summary>
public abstract class ResultScreen : Component
{
    protected const float BlockedSeconds = 0.5f;

    // In widget units.
    private const float RewardSpacing = 60;

    public required ResultFrame Frame { get; init; }

    public Node resultobj => Node;

    protected static GamePlayerprefs Progress => GamePlayerprefs.instance;

    /// <summary>Draws against a drop's chance; a part that drops is shown in its slot and stored.</summary>
    protected static void Roll(DropItem? drop, Node slot, Piece_item icon)
    {
        slot.Hide();
        if (drop is null || drop.dropid == -1 || Dice.Range(1, 101) > drop.gailv)
            return;
        if (DataController.instance.Getpiece(drop.dropid) is not { } part)
            return;
        slot.Show();
        icon.enable(part, 1);
        Progress.addpiece(part.id, 1);
    }

    /// <summary>Shows the screen behind its blocker and records the player's kills and deaths.</summary>
    protected void Open()
    {
        resultobj.Show();
        Frame.colliderwi.ShowAt(1);
        Progress.readachievement();
        Progress.readdailytask();
        Progress.savefightinfo();
    }

    protected void Pay(int experience, int coins, bool announcesRank = true)
    {
        (Frame.explabel.Text, Frame.moneylabel.Text) = ($"{experience}", $"{coins}");
        Frame.Experience.Count(experience, announcesRank);
        Progress.add_exp(experience);
        Progress.add_money(coins);
    }

    /// <summary>Centres experience and coins, followed by those of the further items that are shown.</summary>
    protected void LineUpRewards(params IEnumerable<Node> further)
    {
        List<Node> shown = [.. Frame.fixobj, .. further.Where(item => item.IsShown)];
        foreach (var (index, item) in shown.Index())
            item.LocalPosition = item.LocalPosition with { X = (index - (shown.Count - 1) / 2f) * RewardSpacing };
    }

    /// <summary>Frees the buttons and asks the host for its adverts.</summary>
    protected void LiftBlocker()
    {
        Frame.colliderwi.ShowAt(0);
        Platform.ShowFeatureView();
        Platform.ShowFullScreenSmall();
    }
}
