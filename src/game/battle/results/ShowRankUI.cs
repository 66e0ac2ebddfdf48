/*
 * Shows the player's rank in a popup, which ExperienceBar requests when its count reaches a higher
 * rank.
 */
namespace Talvoran.Game;

/// <summary>Announces a promotion over a result screen.</summary>
public sealed class ShowRankUI : Popup
{
    public required Button closebtn;
    public required Sprite rankflag;

    /// <summary>The rank's name, written with its English line.</summary>
    public required Label namelabel;

    public void enable()
    {
        Open();
        expshow();
    }

    protected override void OnWake() => closebtn.Clicked += _ => BeginClose();

    protected override void OnClosed() => gamebackctl.instance.BackGameUIstate();

    private void expshow()
    {
        // Pay stores the experience right after starting the count, so this is the rank after the
        // whole reward, even while the bar is still counting.
        var rank = GamePlayerprefs.instance.GetExp();
        RankBadge.Show(rankflag, rank.level, new(64, 70), new(78, 67));
        // Badges from FirstGeneral up sit 2 units further left.
        rankflag.Node.LocalPosition = new(rank.level < RankBadge.FirstGeneral ? 0 : -2, -20, 0);
        namelabel.Write(rank.name);
    }
}
