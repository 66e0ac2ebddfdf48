namespace Talvoran.Game;

/// <summary>The popup that says what a part is and what it unlocks. The battle has one too.</summary>
public sealed class ShowPieceUI : MenuPopup
{
    /// <summary>What a part is for; the name of what it unlocks goes in.</summary>
    public const string UseLine = "一件部件用于解锁 \"{0}\"";

    /// <summary>By <see cref="PieceData.type"/>.</summary>
    private static readonly string[] KindNames = ["战斗机部件", "护甲", "机枪部件", "超远程导弹部件", "多目标导弹部件", "导弹诱饵部件"];

    public required Label namelabel, infolabel;
    public required Sprite pieceflag, piecekuang;

    public void enable(PieceData pd)
    {
        Open();
        pieceflag.SpriteName = PartLook.Picture(pd.id);
        piecekuang.SpriteName = PartLook.Frame(pd.id);
        namelabel.Text = KindNames.ElementAtOrDefault(pd.type) ?? namelabel.Text;
        infolabel.Text = string.Format(UseLine, pd.description);
    }

    protected override void OnClosed()
    {
        if (MidLoading.InBattle)
            gamebackctl.instance.BackGameUIstate();
        else
            base.OnClosed();
    }
}
