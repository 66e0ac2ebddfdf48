/*
 * Builds the supply box page and its help popup, and makes the pictures of the box that the reward
 * screens use as well. Register files two renderings under names, which this page, the reward page
 * of BoxOpening and the star chest then ask for. Build makes the page and, through BoxOpening, the
 * opening scene, and gives both to one BoxUI. The offers take their counts and prices from the
 * arrays of BoxUI, so the labels follow those numbers.
 */
namespace Talvoran.Content;

/// <summary>The supply boxes' page, with the boxes held on the left and the offers on the right, and its help popup.</summary>
public static class BoxPage
{
    public const string Portrait = "supply-box-portrait";
    public const string OpenPortrait = "supply-box-open-portrait";

    public static void Register()
    {
        // The open box is taller, so its picture aims higher and with a wider field of view to fit
        // the raised lid.
        Sprites.Register(Portrait, Photograph(lidDegrees: 0, aimHeight: 1.8f, fieldOfView: 16.5f));
        Sprites.Register(OpenPortrait, Photograph(SupplyBox.OpenDegrees, aimHeight: 3.3f, fieldOfView: 23));
    }

    public static boxinfoUI Help(Node parent)
    {
        var frame = parent.Popup("box help", "help", "补给箱内容", "WHAT A SUPPLY BOX HOLDS", 460, 372);
        // The parts below form a grid five wide: part 7 is in column 2 and row 1, which gives x 0
        // and y -40 - 82 = -122. The division by 5 drops the remainder before it is multiplied.
        var window = frame.Window;
        window.Heading("必得一至两种", "ALWAYS ONE OR TWO OF THESE", -206, 116, 412);
        Currency(window, -1, Price.DiamondIcon, 36, "钻石", "DIAMONDS");
        Currency(window, 0, Price.CoinIcon, 35, "金币", "COINS");
        Currency(window, 1, "energy", 28, "体力", "ENERGY");
        window.Heading("可能获得部件", "PERHAPS A PART TOO", -206, 20, 412);

        return frame.Root.Add(new boxinfoUI
        {
            animator = frame.Animator,
            closebtn = frame.Close,
            pieceitem = [.. Enumerable.Range(0, GameSize.Parts).Select(part =>
                PartViews.Icon(window, (part % 5 - 2) * 84, -40 - part / 5 * 82, 74))],
        });
    }

    /// <param name="hub">Takes the opening scene.</param>
    /// <param name="sheet">What the opening scene hides to show its stage.</param>
    internal static BoxUI Build(Node window, Node hub, Node sheet)
    {
        // Starts hidden, so whatever switches between the pages has to show it.
        var page = window.Group("boxes").Hidden().Node.Entering(0, -8);
        var well = page.Image("panel-inset", -140, -42, 280, 284).Node;
        well.Image("glow", 0, 38, 270, 200, Theme.Cyan.WithAlpha(0.35f));
        well.Sunburst(0, 16, 250, Theme.Amber.WithAlpha(0.6f));
        well.Image("glow", 0, -22, 200, 40, Color.Black);
        well.Image(Portrait, 0, 40, 200, 150).Node.Drifting(0, 6, 1.6f);
        var counter = well.Image("pill", 0, -50, 150, 32).Node;
        counter.Caption("拥有", "OWNED", -58, 0, 44, 12, TextAlign.Left);

        // Built under the hub and not under this page, so the scene does not depend on whether the
        // page is visible.
        var opening = BoxOpening.Build(hub, sheet);
        return page.Add(new BoxUI
        {
            shownumlabel = counter.Text("", 22, 0, 70, Theme.TitleSize, color: Theme.Amber, bold: true),
            openallbtn = well.Button(ButtonStyle.Primary, "box", "全部打开", "OPEN ALL", 0, -103, 220, 52),
            helpbtn = well.IconButton("help", 116, 118, 32),
            buyonebtn = Offer(page, 0),
            buyfivebtn = Offer(page, 1),
            buytenbtn = Offer(page, 2),
            openboxui = opening.Scene,
            fixlabel = opening.Amounts,
            pieceitem = opening.Parts,
        });
    }

    /// <summary>
    /// Returns a source with a recipe for the scene, which builds a box of its own at each call.
    /// The size is 4:3, and each use of the pictures keeps that ratio, such as 192 by 144 or 68 by
    /// 51; another would distort the box.
    /// </summary>
    private static SpriteSource Photograph(float lidDegrees, float aimHeight, float fieldOfView)
    {
        return new SpriteSource.Portrait(200, 150, Studio) { Lighting = HangarSet.Lighting };

        Node Studio()
        {
            var (studio, box) = (new Node("portrait"), SupplyBox.Build());
            studio.AddChild(box.Root).LocalEuler = new(0, 26, 0);
            box.Lid.LocalEuler = new(lidDegrees, 0, 0);
            var eye = studio.AddChild("camera", new(0, 9.5f, -21));
            // The eye must be in place before it is aimed, as the direction depends on both
            // points.
            eye.LookAt(new(0, aimHeight, 0));
            eye.Add(new Camera { FieldOfView = fieldOfView, Far = 200 });
            return studio;
        }
    }

    /// <summary>
    /// Columns run from -1 to 1 around the middle; steps of 139 leave 6 between cards 133 wide.
    /// </summary>
    private static void Currency(Node window, int column, string icon, float iconWidth, string chinese, string english)
    {
        var card = window.Image("card", column * 139, 70, 133, 50).Node;
        card.Image(icon, -34, 0, iconWidth, 28);
        card.Caption(chinese, english, -6, 0, 64, 15, TextAlign.Left);
    }

    /// <summary>
    /// The index picks count, price, place and pile, so it must be from 0 to 2 and fit both arrays
    /// of BoxUI. The cards' centres lie at y 55, -42 and -139.
    /// </summary>
    private static Button Offer(Node page, int offer)
    {
        var (boxes, price) = (BoxUI.getboxnum[offer], BoxUI.spendnum[offer]);
        var card = page.Image("card", 144, 55 - offer * 97, 270, 90).Named($"buy {boxes}").Clickable();
        card.Node.Image("glow", -82, 0, 110, 86, Theme.Cyan.WithAlpha(0.3f));

        // The larger offers show a pile, drawn from the back.
        Vector2[] pile = offer switch
        {
            0 => [new(0, 0)],
            1 => [new(-13, 9), new(11, -7)],
            _ => [new(0, 16), new(-21, -11), new(21, -13)],
        };
        // Each larger offer has smaller boxes, 84, 72 and 60 wide, so that the pile fits the card.
        foreach (var place in pile)
            card.Node.Image(Portrait, -82 + place.X, place.Y, 84 - offer * 12, 63 - offer * 9);

        card.Node.Text($"×{boxes}", -28, 0, 56, 24, TextAlign.Left, bold: true);
        var face = card.Node.Image(ButtonStyle.Secondary.Face, 78, -2, 92, 44).Node;
        face.Image(Price.DiamondIcon, -20, 0, 28, 21);
        face.Text($"{price}", -1, 0, 38, 19, TextAlign.Left, bold: true);

        // Compares the price with that of as many single boxes, so offer 0 must be one box and
        // must not be free. Say one box costs 10 and ten cost 85: 100 - 8500 / 100 = 15. In whole
        // numbers the division rounds down, so the saving rounds up. Offer 0 gives 0 and gets no
        // tag.
        var percentSaved = 100 - 100 * price / (boxes * BoxUI.spendnum[0]);
        if (percentSaved > 0)
        {
            var tag = face.Image(ButtonStyle.Primary.Face, 26, 25, 48, 22).Node;
            tag.Text($"-{percentSaved}%", 0, 1, 40, 12, color: Theme.OnAmber, bold: true);
        }

        return card;
    }
}
