namespace Talvoran.Game;

/// <summary>The popup that says what a part is and what it unlocks. The battle has one too.</summary>
public sealed class ShowPieceUI : MenuPopup
{
    /// <summary>What a part is for; the name of what it unlocks goes in.</summary>
    public const string UseLine = "一件部件用于解锁 \"{0}\"";
    public const string UseEnglish = "A PART TOWARDS UNLOCKING \"{0}\" · COLLECT ENOUGH TO UNLOCK IT IN THE HANGAR";

    /// <summary>By <see cref="PieceData.type"/>.</summary>
    private static readonly (string Chinese, string English)[] KindNames =
    [
        ("战斗机部件", "FIGHTER PART"), ("护甲", "ARMOUR"), ("机枪部件", "MACHINE GUN PART"), ("超远程导弹部件", "LONG-RANGE MISSILE PART"),
        ("多目标导弹部件", "MULTI-TARGET MISSILE PART"), ("导弹诱饵部件", "DECOY PART"),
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
        infolabel.Write(string.Format(UseLine, pd.description), string.Format(UseEnglish, EnglishName(pd.description)));
    }

    protected override void OnClosed()
    {
        if (MidLoading.InBattle)
            gamebackctl.instance.BackGameUIstate();
        else
            base.OnClosed();
    }

    // The table names what a part unlocks in both scripts, as "神盾 Aegis".
    private static string EnglishName(string name) =>
        (name.Split(' ', 2) is [var chinese, var english] && !chinese.Any(char.IsAscii) ? english : name).ToUpperInvariant();
}
