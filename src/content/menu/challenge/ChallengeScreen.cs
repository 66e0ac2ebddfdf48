/*
 * Builds the challenge cards and gives them to a ChallengeUI, which turns them through a pivot
 * node. The pivot does not carry the cards: CardRing reads its Y angle and from it sets each
 * card's position, scale, depth and fade. Card makes a two-sided card for one mode, with the
 * picture on the front and the difficulties on the back, and Row makes one difficulty. Places,
 * cards and ChallengeModes.Ring share one order. The cards must be complete before CardRing runs,
 * since it darkens each through its last child.
 */
namespace Talvoran.Content;

/// <summary>The challenge menu: four cards on a ring over a lit stage.</summary>
public static class ChallengeScreen
{
    private const float CardWidth = 232;
    private const float CardHeight = 320;

    /// <summary>
    /// An entry's index is the difficulty that Row receives, and ChallengeUI's cards hold their
    /// buttons and labels in the same order.
    /// </summary>
    private static readonly (string Name, Phrase Text, Color Color)[] Difficulties =
    [
        ("easy", new("简单", "EASY"), Theme.Green), ("medium", new("普通", "NORMAL"), Theme.Cyan),
        ("hard", new("困难", "HARD"), Theme.Amber),
    ];

    public static ChallengeUI Build(Node parent)
    {
        var root = parent.Screen("challenges");
        root.Cover("white", Theme.Deep).Node.Add(new Button());
        root.Image("backdrop", 0, 0, Ui.WidestScreen, Display.DesignHeight);
        root.Image("glow", 0, -30, 700, 560, Theme.Cyan.WithAlpha(0.28f));
        root.Image("card-stage", 0, -178, 860, 110);
        var ring = root.AddChild("ring", new(0, -34, 0)).Entering(0, -40);
        // Each card needs a layer because CardRing casts its widget to Panel to set depth and
        // fade. The array is needed too: Card and CardRing must work on the same nodes, and a lazy
        // query would make new ones.
        Node[] places = [.. ChallengeModes.Ring.Select(mode => ring.Layer($"{mode}", Depths.Screen).Node)];
        Challenge_item[] cards = [.. ChallengeModes.Ring.Zip(places, Card)];
        // CardRing gives the nearest card a depth of Depths.Screen + 4, so at + 5 the title and
        // arrows stay above the cards. The curtain, at + 19, still covers both.
        var front = root.Layer("front", Depths.Screen + 5).Node;
        front.ScreenTitle("challenge", "挑战", "CHALLENGES");
        root.Curtain();
        return root.Add(new ChallengeUI
        {
            scrollpoint = ring.AddChild("pivot").Add(new CardRing(places)).Node,
            challengeitem = cards,
            lastbtn = front.EdgeArrow(-1),
            nextbtn = front.EdgeArrow(1),
        });
    }

    private static Challenge_item Card(TaskID mode, Node place)
    {
        // Half a turn about Y brings the other side round. The body is a node of its own under the
        // turning one, so it can be adjusted apart from the tween.
        var flip = place.AddChild("flip").Add(new RotationTween(default, new(0, 180, 0)) { Duration = 0.5f });
        var body = flip.Node.AddChild("body");
        body.Add(new Sprite { SpriteName = "panel-popup", Width = CardWidth, Height = CardHeight });
        body.Add(new Button());
        // Both faces fill the same place on the body, so only one should show at a time;
        // Challenge_item gets both widgets.
        var (front, back) = (body.Group("front"), body.Group("back"));
        var art = ChallengeArt.Of(mode);

        // The group has the full size of the card, so the button that it gets below covers the
        // whole front. The help button is added to the front itself, after the picture.
        var picture = front.Node.Group("picture", 0, 0, CardWidth, CardHeight).Node;
        ChallengeArt.Picture(picture, mode, 0, 60);
        picture.Image("fade-up", 0, -6, ChallengeArt.Width, 52, Theme.Navy);
        var name = ChallengeModes.Name(mode);
        picture.Caption(name.Chinese, name.English, 0, -48, 200, 23);
        picture.Image("divider", 0, -77, 200, 2);
        // This and the locked group share one spot under the picture: one shows the attempts, the
        // other what opens the mode.
        var open = picture.Group("open", 0, -114).Node;
        open.Image("panel-inset", 0, 0, 200, 56);
        open.Icon(art.Icon, -76, 0, 26, Theme.Cyan);
        var attempts = open.Paragraph("", -54, 6, 84, 34, 14, TextAlign.Left, Theme.Muted);
        open.Text("", -54, -17, 84, Theme.SublineSize, TextAlign.Left, Theme.Cyan, bold: true).Under(attempts);
        var locked = picture.Group("locked", 0, -114).Node;
        // The shade has to cover the art from inside a group that sits at -114: -114 + 174 = 60,
        // the height at which the art was placed.
        locked.Image("white", 0, 174, ChallengeArt.Width, ChallengeArt.Height, Theme.Deep.WithAlpha(0.2f));
        locked.Image("panel-inset", 0, 0, 200, 56).Node.Icon("lock", -76, 0, 24, Theme.Muted);
        var opening = locked.Text("", 14, 7, 150, 16, color: Theme.Muted, bold: true);
        locked.Text("", 14, -12, 150, Theme.SublineSize, color: Theme.Cyan, bold: true).Under(opening);

        back.Node.Icon(art.Icon, -88, 126, 26, Theme.Cyan);
        back.Node.Caption(name.Chinese, $"{name.English} · CHOOSE A DIFFICULTY", -68, 126, 130, Theme.HeadingSize, TextAlign.Left);
        back.Node.Image("divider", 0, 100, 200, 2);
        // Kept as a list because the initializer reads the rows several times, and a lazy query
        // would add new rows each time.
        var rows = Enumerable.Range(0, Difficulties.Length).Select(difficulty => Row(back.Node, difficulty)).ToList();

        // The ring darkens a card through its last child.
        place.Image("card-shade", 0, 0, CardWidth, CardHeight);
        // The buttons and dots made in this initializer go under the two faces or the rows, never
        // directly under the card's place, so the shade stays its last child. A child added to the
        // place after the shade would be dimmed in its stead. The cost and lock widgets are found
        // as the parents of their labels, which must therefore stay directly under them.
        return place.Add(new Challenge_item
        {
            ID = mode,
            animaku = flip,
            midtra = body,
            area1wi = front,
            area2wi = back,
            picbtn = picture.Add(new Button()),
            helpbtn = front.Node.IconButton("help", 88, 132, 30),
            closebtn = back.Node.IconButton("close", 88, 128, 30),
            forhint = front.Node.HintDot(-94, 138),
            forchancewi = open.Widget!,
            timelabel = attempts,
            numlabel = open.Text("", 88, 0, 58, 26, TextAlign.Right, Theme.Amber, bold: true),
            forlockwi = locked.Widget!,
            forlockinfo = opening,
            modebtn = [.. rows.Select(row => row.Button)],
            unlockwi = [.. rows.Select(row => row.Cost.Node.Parent!.Widget!)],
            energylabel = [.. rows.Select(row => row.Cost)],
            lockwi = [.. rows.Select(row => row.Opening.Node.Parent!.Widget!)],
            locklabel = [.. rows.Select(row => row.Opening)],
            backhint = [.. rows.Select(row => row.Button.Node.HintDot(96, 30))],
        });
    }

    private static (Button Button, Label Cost, Label Opening) Row(Node back, int difficulty)
    {
        var (name, (chinese, english), color) = Difficulties[difficulty];
        // The rows stand 80 apart and are 72 high, at 54, -26 and -106, which leaves gaps of 8.
        var button = back.Image("card", 0, 54 - difficulty * 80, 202, 72).Named(name).Clickable();
        var row = button.Node;
        row.Caption(chinese, english, -52, 0, 60, 20, TextAlign.Left, englishColor: color);
        // One chevron more for each step of difficulty, stacked round the row's middle: 0 for the
        // first, -5 and 5 for the second, -10, 0 and 10 for the third. Dividing by 2f matters, as
        // a whole-number division would put the second pair at 0 and 10.
        for (var chevron = 0; chevron <= difficulty; chevron++)
            row.Icon("up", -76, (chevron - difficulty / 2f) * 10, 24, color);

        var cost = row.Image(ButtonStyle.Primary.Face, 54, 0, 76, 38).Node;
        cost.Image("energy", -16, 0, 26, 26);
        // The group lies over the same part of the row as the cost, so a row should show either
        // its price or what opens it.
        var locked = row.Group("locked", 46).Node;
        locked.Icon("lock", 0, 18, 20, Theme.Muted);
        var opening = locked.Text("", 0, -4, 96, 12, color: Theme.Muted);
        locked.Text("", 0, -20, 96, Theme.SublineSize, color: Theme.Cyan, bold: true).Under(opening);
        var energy = cost.Text("", 13, 0, 34, 19, color: Theme.OnAmber, bold: true);
        return (button, energy, opening);
    }
}
