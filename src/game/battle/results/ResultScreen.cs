namespace Talvoran.Game;

/// <summary>
/// What the six result screens share. Each stores its rewards the moment it opens, before any animation, and stays
/// until one of its buttons leaves the battle.
/// </summary>
public abstract class ResultScreen : Component
{
    protected const float BlockedSeconds = 0.5f;

    public required ResultFrame Frame { get; init; }

    protected static GamePlayerprefs Progress => GamePlayerprefs.instance;

    protected override void OnWake() => Frame.mainbtn.Clicked += _ => BattleExit.ToMenu(BeginShow.main);

    /// <summary>Shows the screen behind its blocker and records the player's kills and deaths.</summary>
    protected void Open()
    {
        Node.Show();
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

    /// <summary>Frees the buttons and asks the host for its adverts.</summary>
    protected void showAD()
    {
        Frame.colliderwi.ShowAt(0);
        Platform.ShowFeatureView();
        Platform.ShowFullScreenSmall();
    }
}
