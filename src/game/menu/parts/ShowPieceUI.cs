namespace Talvoran.Game;

/// <summary>The popup that says what a part is and what it unlocks. The battle has one too.</summary>
public sealed class ShowPieceUI : MenuPopup
{
    /// <summary>What a part is for; the name of what it unlocks goes in.</summary>
    public static readonly Phrase UseLine =
        new("一件部件用于解锁 \"{0}\"", "A PART TOWARDS UNLOCKING \"{0}\" · COLLECT ENOUGH TO UNLOCK IT IN THE HANGAR");

    /// <summary>By <see cref="PieceData.type"/>.</summary>
    private static readonly Phrase[] KindNames =
    [
        new("战斗机部件", "FIGHTER PART"), new("护甲", "ARMOUR"), new("机枪部件", "MACHINE GUN PART"), new("超远程导弹部件", "LONG-RANGE MISSILE PART"),
        new("多目标导弹部件", "MULTI-TARGET MISSILE PART"), new("导弹诱饵部件", "DECOY PART"),
    ];

    public required Label namelabel, infolabel;
    public required Sprite pieceflag, piecekuang;

    public void enable(PieceData pd)
    {
        Open();
        pieceflag.SpriteName = PartLook.Picture(pd.id);
        piecekuang.SpriteName = PartLook.Frame(pd.id);
        if (pd.type >= 0 && pd.type < KindNames.Length)
            namelabel.Write(KindNames[pd.type]);
        infolabel.Write(UseLine.Format(pd.Name));
    }

    protected override void OnClosed()
    {
        if (MidLoading.InBattle)
            gamebackctl.instance.BackGameUIstate();
        else
            base.OnClosed();
    }
}
