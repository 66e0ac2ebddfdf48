/*
 * Builds the store as a sheet with three tabs and three page nodes, then wires them into one
 * ChargeUI on the root. The coin and diamond pages are both filled by VideoOffers, which takes its
 * amounts from one shared list, while EnergyOffer makes each card of the energy page, below a
 * gauge. Tabs, highlights and pages are all listed as coins, diamonds, energy, and the StorePage
 * indices must agree with that order.
 */
namespace Talvoran.Content;

/// <summary>The store's window: three tabs over a page of offers each.</summary>
public static class StoreScreen
{
    private const float OffersWidth = 570;
    /// <summary>
    /// About 188.1, so cards 178 wide stand some 10 units apart.
    /// </summary>
    private const float ColumnSpacing = OffersWidth * 0.33f;
    private const float CardWidth = 178;

    public static ChargeUI Build(Node parent)
    {
        var (root, window, _, close) = parent.Sheet("store", "box", "商店", "STORE", 600, 400, MenuUi.StoreDepth);
        (Button Button, Node Highlight)[] tabs =
        [
            Tab(window, -1, Price.CoinIcon, "金币", "COINS"),
            Tab(window, 0, Price.DiamondIcon, "钻石", "DIAMONDS"),
            Tab(window, 1, "energy", "体力", "ENERGY"),
        ];
        window.Image("white", 0, 107, OffersWidth - 12, 1, Theme.Cyan.WithAlpha(0.4f));
        var (coins, diamonds, energy) = (window.AddChild("coins"), window.AddChild("diamonds"), window.AddChild("energy"));

        var well = energy.Image("panel-inset", 0, 66, OffersWidth - 16, 58).Node;
        well.Image("energy", -246, 0, 38, 38);
        var gauge = well.Bar(-97, 0, 240, 16, Theme.Green);
        // The packs take columns 0 and 1 and the raised limit takes column 2, which relies on
        // there being exactly two packs: a third would land on the limit's card and take its place
        // as offers[2]. ToList matters because Select is lazy and builds a card each time it is
        // enumerated, whereas offers is read several times below.
        var offers = ChargeUI.EnergyPacks
            .Select((amount, i) => EnergyOffer(energy, i, $"energy-{i}", $"体力 +{amount}", $"ENERGY +{amount}", amount))
            .Append(EnergyOffer(energy, 2, "CZ_0_3", $"体力上限 +{ChargeUI.EnergyPerRaise}", $"ENERGY LIMIT +{ChargeUI.EnergyPerRaise}", 0)).ToList();
        // The limit's card also hands over its picture and price label, so that ChargeUI can
        // change them; the 0 given as its price above is only the first text. The two packs hand
        // over just their buttons and nodes.
        return root.Add(new ChargeUI
        {
            closebtn = close,
            moneybtn = tabs[StorePage.Coins].Button,
            diamondbtn = tabs[StorePage.Diamonds].Button,
            energybtn = tabs[StorePage.Energy].Button,
            selectfors = [.. tabs.Select(tab => tab.Highlight)],
            chargeitemobj = [coins, diamonds, energy],
            moneyitems = VideoOffers(coins, "money", "coins", 0, Theme.Amber),
            diamonditems = VideoOffers(diamonds, "diamond", "diamonds", ChargeUI.OffersPerPage, Theme.Cyan),
            energyitems = [.. offers.Select(offer => offer.Button)],
            scrollsp = gauge.Foreground,
            energylabel = well.Text("", 32, 0, 70, 16, TextAlign.Left, bold: true),
            timelabel = well.Caption("", "", 184, 0, 150, 15, color: Theme.Amber),
            offersWidth = OffersWidth,
            item1an = offers[0].Button.Node,
            item2an = offers[1].Button.Node,
            item3wi = offers[2].Button.Widget,
            limittimesflag = offers[2].Picture,
            spendlimitlabel = offers[2].Price,
        });
    }

    private static (Button, Node) Tab(Node window, int column, string icon, string chinese, string english)
    {
        var (tab, highlight) = window.Tab(english, column * ColumnSpacing, 126, CardWidth);
        tab.Node.Image(icon, -34, 0, icon == "energy" ? 24 : 28, 22);
        tab.TabCaption(chinese, english, -12, 80);
        return (tab, highlight);
    }

    private static Button[] VideoOffers(Node page, string name, string picture, int firstAmount, Color color) =>
    [
        .. Enumerable.Range(0, ChargeUI.OffersPerPage).Select(i =>
        {
            // Cards fill rows of three, from left to right and then downwards. The integer
            // division comes before the multiplication, so i = 4 gives column 0 and row 1, at x =
            // 0 and y = 29 - 144 = -115. Rows are 144 apart and cards 136 high, which leaves a gap
            // of 8.
            var card = page.Image("card", (i % 3 - 1) * ColumnSpacing, 29 - i / 3 * 144, CardWidth, 136)
                .Named(name + i).Clickable();
            card.Node.Image($"{picture}-{i}", 0, 31, 92, 69);
            // Coins read coinCount from 0 and diamonds from OffersPerPage, so the list needs at
            // least twice OffersPerPage entries, coins first.
            card.Node.Text($"{Platform.coinCount[firstAmount + i]:N0}", 0, -15, 150, 19, color: color, bold: true);
            var face = card.Node.Image(ButtonStyle.Secondary.Face, 0, -46, 150, 32).Node;
            face.Icon("video", -36, 0, 18);
            face.Caption("观看视频", "WATCH A VIDEO", 14, 0, 72, 12);
            return card;
        }),
    ];

    private static (Button Button, Sprite Picture, Label Price) EnergyOffer(
        Node page, int index, string picture, string chinese, string english, int price)
    {
        var card = page.Image("card", (index - 1) * ColumnSpacing, -78, CardWidth, 208).Named($"energy{index}").Clickable();
        var image = card.Node.Image(picture, 0, 42, 140, 105);
        card.Node.Caption(chinese, english, 0, -28, 160, 17);
        var face = card.Node.Image(ButtonStyle.Primary.Face, 0, -74, 140, 38).Node;
        face.Image(Price.DiamondIcon, -18, 0, 28, 21);
        return (card, image, face.Text($"{price}", 2, 0, 50, 19, TextAlign.Left, Theme.OnAmber, bold: true));
    }
}
