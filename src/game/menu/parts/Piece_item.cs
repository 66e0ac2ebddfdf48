namespace Talvoran.Game;

/// <summary>The icon of a part, in the menu or on a result screen. A click opens the part's detail.</summary>
public sealed class Piece_item : Component
{
    public required Button itembtn;
    public required Sprite pieceflag;
    /// <summary>The frame.</summary>
    public required Sprite piecekuang;
    public Label? piecenumlabel;

    public PieceData? curpiecedata { get; private set; }

    public void enable(PieceData pd, int num)
    {
        curpiecedata = pd;
        pieceflag.SpriteName = PartLook.Picture(pd.id);
        piecekuang.SpriteName = PartLook.Frame(pd.id);
        piecenumlabel?.Text = num.ToString();
    }

    public void OnClickitembtn(Button? _)
    {
        // A popup that is closing would pop the detail's state in place of its own.
        if (curpiecedata is null || Node.GetAbove<MenuPopup>() is { isshow: false })
            return;

        AudioController.instance.play(AudioType.UI_BTN);
        if (MidLoading.InBattle)
            GameUIController.instance.enable_pieceui(curpiecedata);
        else if (MidLoading.loadlevel == MidLoading.MenuLevel)
            MenuUIController.instance.enable_pieceui(curpiecedata);
    }

    protected override void OnWake() => itembtn.Clicked += OnClickitembtn;
}
