/*
 * Builds the hangar's 2D layer and returns a GarageUI that holds its buttons, labels and tweens.
 * Build hangs the panels on three wings, which can slide off to the left, right and bottom; the
 * full-screen view and the purchase question hang on the root, so they stay when the wings go.
 * Planes are known by their index from 0, and the arrays of models, cards, padlocks, hint dots and
 * pictures keep that order.
 */
namespace Talvoran.Content;

/// <summary>The hangar's screen. Its panels keep to the edges, and slide off them for the full-screen view.</summary>
public static class HangarScreen
{
    private const float TitleRow = MenuUi.TitleY;
    /// <summary>
    /// Measured from the bottom edge: 88 + 40 = 128. The board, centred 2 higher and 74 tall,
    /// starts at 93 and so clears the shelf's strip, which ends at 88.
    /// </summary>
    private const float ActionRow = HangarUi.ShelfHeight + 40;

    private static readonly StatName[] Stats =
        [StatName.Health, new("speed", new("速度", "SPEED")), new("steering", new("转向", "TURNING")), new("handling", new("操控", "HANDLING"))];

    public static GarageUI Build(Node parent)
    {
        var root = parent.Screen("hangar");
        root.Cover("vignette", Theme.Deep.WithAlpha(0.55f));
        var stage = root.Blocker();
        // Each wing's panels sit inside another node that does the entering, so coming in and
        // sliding off move different nodes. Entering uses a quarter of the slide: -180 for the
        // left wing's -720.
        var (left, right, down) = (Wing(root, "left", -720, 0), Wing(root, "right", 260, 0), Wing(root, "down", 0, -220));
        var planes = Enumerable.Range(0, GameSize.Planes).ToArray();

        // The plane's name takes the place of a title.
        var title = left.Node.Anchored(-1, 1).AddChild("title", new(0, TitleRow - 6, 0));
        title.TitleBand(340, 58, alpha: 0.85f);
        // The index is also the weapontype value: twoweaponflag below picks slots by casting the
        // enum, so the order of Glyphs must follow it.
        var slots = HangarUi.Glyphs.Select((glyph, slot) => Slot(title, glyph, slot)).ToArray();

        var corner = right.Node.Anchored(1, 1);
        var pilot = corner.RankPlate(-92, TitleRow - 6);
        var tip = corner.Image("pill", -85, TitleRow - 51, 150, 22).Node;
        tip.Icon("mouse", -59, 0, 14, Theme.Cyan);
        tip.Text("拖动环视  DRAG TO LOOK", 8, 0, 116, 9, bold: true);

        var board = down.Node.Anchored(-1, -1).Image("panel", 170, ActionRow + 2, 324, 74).Node;
        // Fills two columns, row by row: i = 0, 1, 2, 3 gives x -77, 77, -77, 77 and y 16, 16,
        // -15, -15. The second row relies on i / 2 being an integer division.
        var stats = Stats.Select((name, i) => board.Stat(name, i % 2 * 154 - 77, 16 - i / 2 * 31, 138, 12)).ToArray();

        var actions = down.Node.Anchored(1, -1);
        // Both groups stand on the same spot, so one must be hidden while the other shows.
        var (buy, upgrade) = (actions.Group("buy", -104, ActionRow - 6), actions.Group("upgrade", -104, ActionRow - 6));
        var buyButton = buy.Node.Button(ButtonStyle.Primary, null, "购买", "BUY", 0, 0, 188, 56);
        var padlock = buyButton.Node.Icon("lock", -52, 0, 24).Node;
        var price = buy.Node.PriceTag(0, 50, 150);
        // Hangs on the corner rather than in the buy group, so hiding that group leaves it in
        // view.
        var needed = actions.Image("panel", -240, ActionRow + 2, 68, 74).Named("needed rank").Clickable();
        needed.Node.Caption("所需军衔", "NEEDS RANK", 0, -19, 54, 10);

        var shelf = down.Node.Shelf(GameSize.Planes, step: 0.2f);
        // Built once into an array, because several fields below walk the cards and a lazy
        // sequence would add new ones each time.
        var cards = planes.Select(plane => Card(shelf, plane)).ToArray();
        var (view, leave) = FullScreenView(root);
        var (question, spend, pictures) = Question(root);

        // Initializers run in the order written, so each card gets its padlock's shade, then its
        // hint dot, and the first card then gets the selection frame. That frame is made on
        // cards[0], which throws if there are no planes.
        return root.Add(new GarageUI
        {
            PlaneModels = [.. planes.Select(HangarSet.Plane)],
            PlanePos = [.. planes.Select(_ => HangarSet.Stand)],
            planebtn = cards,
            planelock = [.. cards.Select(Padlock)],
            hintflags = [.. cards.Select(card => card.Node.HintDot(-42, 24))],
            planescrollview = shelf.scrollview,
            arrows = shelf,
            selecttra = cards[0].Node.Image("frame", 0, 0, HangarUi.CardWidth + 2, HangarUi.CardHeight + 2, Theme.Amber).Node,
            rankbtn = pilot.Button,
            currankflag = pilot.Badge,
            currankname = pilot.Name,
            needrankbtn = needed,
            needrankflag = needed.Node.Image("", 0, 13, 0, 0),
            planelevellabel = title.ClassBadge(34, 0),
            planenamelabel = title.Text("", 64, 10, 220, 27, TextAlign.Left, bold: true),
            forstars = title.Stars(107, -16, 15),
            scrollsp = root.Add(new StatBars([.. stats.Select(stat => stat.Bar)], rate: 5, seconds: 1)),
            valuelabel = [.. stats.Select(stat => stat.Value)],
            weaponbtn = [.. slots.Select(slot => slot.Button)],
            weaponflags = [.. slots.Select(slot => slot.Button.Widget)],
            twoweaponflag = [slots[(int)weapontype.multiple].Glyph, slots[(int)weapontype.miss].Glyph],
            buywi = buy,
            buybtn = buyButton,
            buybtnflag = buyButton.Switchable(),
            lockflag = padlock,
            piecebtn = price.Button,
            buyflag = price.Icon,
            buynumlabel = price.Amount,
            upgradewi = upgrade,
            upgradebtn = upgrade.Node.Button(ButtonStyle.Primary, "upgrade", "装备升级", "UPGRADE EQUIPMENT", 0, 0, 188, 56),
            confirmwi = question,
            confirmpictures = pictures,
            spendflag = spend.Icon,
            spendnumlabel = spend.Amount,
            showArea = stage,
            backshowbtn = leave,
            leftAnima = left,
            rightAnima = right,
            downlineAnima = down,
            showAnima = view,
        });
    }

    /// <summary>A group of panels that comes in from one side, and leaves to it when its tween is played.</summary>
    private static PositionTween Wing(Node root, string name, float x, float y) =>
        root.AddChild(name).Entering(x / 4, y / 4).AddChild("panels").Add(new PositionTween(default, new(x, y, 0)));

    private static (Button Button, Sprite Glyph) Slot(Node title, string glyph, int slot)
    {
        var button = title.IconButton(glyph, 28, -52 - slot * 35, 32).Named($"weapon{slot}");
        // IconButton gives back the button alone, so the glyph is found by its node's name. If the
        // two names stop matching, nothing is found and this line throws.
        return (button, (Sprite)button.Node.Find("icon-" + glyph)!.Widget!);
    }

    private static Button Card(ListGlide shelf, int plane)
    {
        var card = shelf.Card("card", plane, $"item{plane}");
        card.Node.Image("glow", 0, 8, 104, 60, Theme.Cyan.WithAlpha(0.28f));
        card.Node.Image(PlanePortraits.NameOf(plane), 0, 5, 96, 58);
        card.Node.Text(PlaneModels.Designs[plane].Name, 0, -24, 96, 12, bold: true).Haloed();
        return card;
    }

    /// <summary>
    /// The badge is a child of the shade, so the one node returned shows or hides the whole lock.
    /// </summary>
    private static Node Padlock(Button card)
    {
        var shade = card.Node.Image("card", 0, 0, HangarUi.CardWidth, HangarUi.CardHeight, Theme.Deep.WithAlpha(0.32f)).Node;
        shade.Badge("lock", 40, Theme.Deep, Theme.Text);
        return shade;
    }

    private static (AlphaTween Fade, Button Leave) FullScreenView(Node root)
    {
        var view = root.Group("full-screen view");
        // Matches the first value of the returned tween, so the view stays unseen until that tween
        // plays.
        view.Alpha = 0;

        // Keeps clicks off the panels while they slide.
        view.Node.Blocker();
        var hint = view.Node.Anchored(0, -1).Image("pill", 0, 34, 200, 36).Node;
        hint.Icon("mouse", -70, 0, 20, Theme.Cyan);
        hint.Caption("拖动以环视战机", "DRAG TO LOOK AROUND THE PLANE", 12, 0, 140, 13);
        var corner = view.Node.Anchored(-1, 1);
        corner.KeyCap("Esc", 76, -32);
        return (view.Node.Add(new AlphaTween(0, 1)), corner.IconButton("back", 32, -32, 42));
    }

    private static (Confirmation, (Button Button, Sprite Icon, Label Amount) Price, Node[] Pictures) Question(Node root)
    {
        var frame = root.Popup("buy plane", "plane", "购买战机", "BUY THIS PLANE", 400, 300);
        var well = frame.Window.Image("panel-inset", 0, 14, 368, 164).Node;
        well.Image("glow", 0, 0, 360, 156, Theme.Cyan.WithAlpha(0.4f));
        // One picture per design, stacked on one spot, in the order of PlaneModels.Designs so that
        // a plane's index finds its picture. Just one should show at a time.
        Node[] pictures = [.. PlaneModels.Designs.Select((design, plane) =>
        {
            var picture = well.Image(PlanePortraits.NameOf(plane), 0, 0, 264, 158).Node;
            // A child of the picture, so the name comes and goes with it.
            picture.Text(design.Name, -170, 62, 170, 20, TextAlign.Left, bold: true);
            return picture;
        })];

        var question = frame.Root.Add(new Confirmation
        {
            state = MenuUIState.confirm_buyplane,
            animator = frame.Animator,
            closebtn = frame.Close,
            okbtn = frame.Window.Button(ButtonStyle.Primary, "check", "确定", "CONFIRM", 94, -106, 180, 48),
        });
        var price = frame.Window.PriceTag(-96, -106, 160);
        // PriceTag makes a clickable button, but here the price is just shown, so the button is
        // turned off.
        price.Button.Enabled = false;
        return (question, price, pictures);
    }
}
