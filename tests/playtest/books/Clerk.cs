using System.Globalization;
using System.Runtime.CompilerServices;

namespace Talvoran.Playtest;

/// <summary>
/// Reads the screens for the books: what each button within reach would buy or pay, by the prices and amounts that it shows,
/// and what a result screen or a reward popup shows as paid when it comes up. It looks at widgets only.
/// </summary>
public sealed class Clerk
{
    private const int GiftedLauncher = 1;

    private static readonly Lazy<MenuDataController> LazyTables = new(() => GameTables.Menu());

    /// <summary>Weakly, as every scene that loads brings buttons of its own.</summary>
    private readonly ConditionalWeakTable<Button, Clerk> watched = [];
    private readonly List<Deal> clicked = [];
    private Dictionary<Button, Deal> offers = [];
    private Component? shownBefore;

    public static MenuDataController Tables => LazyTables.Value;

    /// <summary>The deals of the buttons that were clicked since the last look, as they were priced before the click.</summary>
    public List<Deal> TakeClicked()
    {
        List<Deal> deals = [.. clicked];
        clicked.Clear();
        return deals;
    }

    /// <summary>A screen that has come up since the last look and shows what it has paid, perhaps counting it up.</summary>
    /// <returns>The screen, and what it shows as paid whenever that is asked.</returns>
    public (Component Screen, Func<Deal> Read)? TakeShown()
    {
        var screen = ShownScreen();
        var isNew = screen is not null && screen != shownBefore;
        shownBefore = screen;
        return !isNew ? null : screen switch
        {
            ResultScreen result => (result, () => BattlePay(result)),
            ADrewards popup => (popup, () => new("a video's reward", "videos", [(Currency(popup.flagsp), Number(popup.getnumlabel))])),
            _ => null,
        };
    }

    /// <summary>Notes what every button within reach would do now, to be judged if it is clicked.</summary>
    public void Look()
    {
        offers = [];
        if (MenuUIController.Current is { } menu)
            LookAtMenu(menu);
        else if (GameUIController.Current is { } battle)
            LookAtBattle(battle);

        // Any click may change what the others buy, such as an item picked in the same step as UPGRADE, so all are watched.
        Watch(Scenes.Persistent);
        Watch(Scenes.Root);
    }

    /// <summary>The part that an icon shows, or null.</summary>
    public static int? PartOf(string sprite) =>
        Enumerable.Range(0, GameSize.Parts).Cast<int?>().FirstOrDefault(part => PartLook.Picture(part!.Value) == sprite);

    /// <summary>The number in a label, such as 40 in "-40", "花费 40" or "1,040", or the need in "3/40".</summary>
    public static int Number(Label label)
    {
        var text = label.Text[(label.Text.LastIndexOf('/') + 1)..];
        var digits = new string([.. text.Where(char.IsAsciiDigit)]);
        return digits.Length == 0
            ? throw new InvalidOperationException($"'{label.Node}' shows no amount: \"{label.Text}\".")
            : int.Parse(digits, CultureInfo.InvariantCulture);
    }

    private static Component? ShownScreen()
    {
        if (GameUIController.Current is { } battle)
        {
            return new ResultScreen[]
            {
                battle.resultuilevel_win, battle.resultuilevel_lose, battle.result_tdm, battle.result_dtb, battle.result_ffa,
                battle.result_sur,
            }.FirstOrDefault(screen => screen.IsRunning);
        }

        return MenuUIController.Current?.AdReward is { IsRunning: true } popup ? popup : null;
    }

    private static Deal BattlePay(ResultScreen result)
    {
        var frame = result.Frame;
        List<(SavedInt, int)> moves =
            [(SaveKeys.Experience, Number(frame.explabel)), (SaveKeys.Coins, Number(frame.moneylabel))];
        if (result is ResultUI_level_win win)
            moves.AddRange(win.getobj.Zip(win.getpiece).Where(slot => slot.First.IsShown).Select(slot => PartPaid(slot.Second)));
        if (result is ChallengeResultScreen { Extras: var extras })
        {
            if (extras.diamondobj.IsShown)
                moves.Add((SaveKeys.Diamonds, Number(extras.diamondlabel)));
            if (extras.pieceobj.IsShown)
                moves.Add(PartPaid(extras.pieceitem));
        }

        return new($"the pay of {result.GetType().Name}", Books.BattlePay, [.. moves]);
    }

    private static (SavedInt, int) PartPaid(Piece_item icon) =>
        (PartAccount(icon.pieceflag.SpriteName), icon.piecenumlabel is { } label ? Number(label) : 1);

    private static SavedInt PartAccount(string sprite) => PartOf(sprite) is { } part
        ? SaveKeys.Parts[part]
        : throw new InvalidOperationException($"\"{sprite}\" is the picture of no part.");

    /// <summary>The balance that a price's or a reward's icon stands for.</summary>
    private static SavedInt Currency(Sprite icon) => icon.SpriteName switch
    {
        Price.CoinIcon => SaveKeys.Coins,
        Price.DiamondIcon or Price.DiamondHeap => SaveKeys.Diamonds,
        var other => PartAccount(other),
    };

    /// <summary>The prices on a card: each number beside a currency's icon, in the card's own nodes.</summary>
    private static IEnumerable<(SavedInt, int)> PricesOn(Node card) =>
        from label in card.All<Label>()
        let icon = label.Node.Parent!.Children.Select(node => node.Widget).OfType<Sprite>().FirstOrDefault(IsCurrency)
        where icon is not null && label.Node.IsShown
        select (Currency(icon), -Number(label));

    private static bool IsCurrency(Sprite icon) => icon.SpriteName is Price.CoinIcon or Price.DiamondIcon;

    /// <summary>The labels under a node but for the English lines, which repeat what the Chinese ones say.</summary>
    private static IEnumerable<Label> ChineseLabels(Node node)
    {
        var labels = node.All<Label>().ToList();
        var english = labels.Select(label => label.EnglishLine).OfType<Label>().ToHashSet();
        return labels.Where(label => !english.Contains(label));
    }

    private static (SavedInt, int) Cost(Sprite icon, Label label) => (Currency(icon), -Number(label));

    private static int IndexOfName(IEnumerable<Unlockable> items, Label name) =>
        items.Index().FirstOrDefault(item => item.Item.name == name.Text, (-1, null!)).Index is var index and >= 0
            ? index : throw new InvalidOperationException($"No item is named \"{name.Text}\".");

    private static (SavedInt, int)[] ListedPrice(Unlockable item) =>
        [item.unlocktype switch
        {
            UnlockType.Coins => (SaveKeys.Coins, -item.unlocknum),
            UnlockType.Diamonds => (SaveKeys.Diamonds, -item.unlocknum),
            _ => (SaveKeys.Parts[Tables.Getpiece(item.id)!.id], -item.unlocknum),
        }];

    /// <summary>
    /// Watches the buttons of the active nodes, by hand as this runs every step. One that is hidden now cannot be clicked
    /// before the next look, which follows every click and every step.
    /// </summary>
    private void Watch(Node node)
    {
        if (!node.IsActive)
            return;
        if (node.Get<Button>() is { } button && watched.TryAdd(button, this))
            button.AfterClick += OnClicked;
        for (var i = 0; i < node.Children.Count; i++)
            Watch(node.Children[i]);
    }

    /// <summary>Runs after the game's own handlers, so that the next click of the step meets the prices that it left.</summary>
    private void OnClicked(Button button)
    {
        if (offers.TryGetValue(button, out var deal))
            clicked.Add(deal);
        Look();
    }

    private void Offer(Button button, Func<Deal> deal)
    {
        if (button.IsRunning)
            offers[button] = deal();
    }

    /// <summary>Offers a deal to every button within a card, as more than one of them may make it.</summary>
    private void Offer(Component card, Func<Deal> deal)
    {
        if (!card.IsRunning)
            return;
        var made = deal();
        foreach (var button in card.Node.All<Button>().Where(button => button.IsRunning))
            offers[button] = made;
    }

    private void LookAtMenu(MenuUIController menu)
    {
        if (menu.rewardui.boxui is { IsRunning: true } boxes)
            LookAtBoxes(boxes);
        if (menu.chargeui.IsRunning)
            LookAtStore(menu.chargeui);
        if (menu.garageui is { IsRunning: true } hangar)
            LookAtHangar(hangar);
        if (menu.upgradeui.IsRunning)
            Array.ForEach(menu.upgradeui.weaponitem, LookAtEquipment);
        if (menu.battleui is { confirmwi.IsRunning: true } map)
            Offer(map.confirmwi.okbtn, () => new("an island", "islands", [(SaveKeys.Coins, -Number(map.spendnumlabel))]));
        if (menu.startui.IsRunning)
            LookAtBriefing(menu.startui);
        if (menu.challengeui.IsRunning)
            Array.ForEach(menu.challengeui.challengeitem, LookAtChallenge);
        if (menu.getreward.IsRunning)
            LookAtChest(menu.getreward);
        foreach (var list in new GoalList[] { menu.rewardui.achiui, menu.rewardui.dailyui }.Where(list => list.IsRunning))
            Array.ForEach(list.items, LookAtGoal);
        if (menu.dailybonusui.IsRunning)
            Array.ForEach(menu.dailybonusui.bonusitems, LookAtGift);
    }

    private void LookAtBattle(GameUIController battle)
    {
        var lose = battle.resultuilevel_lose;
        Offer(lose.retrybtn, () => new("a retry", Books.Fares, [(SaveKeys.Energy, -Number(lose.energylabel))]));
        Offer(battle.reliveui.yesbtn, () => new("a revive", "revives", [.. PricesOn(battle.reliveui.yesbtn.Node)]));
    }

    private void LookAtBoxes(BoxUI page)
    {
        foreach (var card in new[] { page.buyonebtn, page.buyfivebtn, page.buytenbtn })
        {
            Offer(card, () =>
            {
                var count = ChineseLabels(card.Node).Single(label => label.Text.StartsWith('×'));
                return new($"{count.Text} boxes", "boxes", [.. PricesOn(card.Node), (SaveKeys.Boxes, Number(count))]);
            });
        }

        // The count on the page may lag while bought boxes fly to it, so the books take "all" at its word.
        Offer(page.openallbtn, () => new("opening all boxes", "boxes", []) { OpensAll = true });
    }

    private void LookAtStore(ChargeUI store)
    {
        foreach (var card in store.energyitems)
        {
            Offer(card, () =>
            {
                var gain = ChineseLabels(card.Node).Single(label => label.Text.Contains('+'));
                var account = gain.Text.Contains("上限") ? SaveKeys.EnergyCap : SaveKeys.Energy;
                return new(gain.Text, "store", [.. PricesOn(card.Node), (account, Number(gain))]);
            });
        }

        foreach (var (cards, account) in new[] { (store.moneyitems, SaveKeys.Coins), (store.diamonditems, SaveKeys.Diamonds) })
        {
            foreach (var card in cards)
            {
                Offer(card, () => new("a video", "videos", [(account, Number(card.Node.All<Label>().First()))])
                {
                    PaysLater = true,
                });
            }
        }
    }

    private void LookAtHangar(GarageUI hangar)
    {
        Offer(hangar.confirmwi.okbtn, () =>
        {
            var plane = IndexOfName(Tables.PlaneData, hangar.planenamelabel);
            return new($"the {hangar.planenamelabel.Text}", "hangar",
                [Cost(hangar.spendflag, hangar.spendnumlabel), (SaveKeys.PlaneLocked[plane], -1)])
            {
                Listed = [.. ListedPrice(Tables.PlaneData[plane]), (SaveKeys.PlaneLocked[plane], -1)],
            };
        });
    }

    private void LookAtEquipment(WeaponItem page)
    {
        if (!page.IsRunning)
            return;
        var kind = SaveKeys.Equipment[(int)page.curtype];
        var item = IndexOfName(Tables.Items(page.curtype), page.weaponname);
        Offer(page.unlockbtn, () => new($"the {page.weaponname.Text}", "hangar",
            [Cost(page.lockflag, page.locknum), (kind.Locked[item], -1)])
        {
            Listed = [.. ListedPrice(Tables.Items(page.curtype)[item]), (kind.Locked[item], -1)],
        });
        Offer(page.upgradebtn, () => new($"an upgrade of the {page.weaponname.Text}", "hangar",
            [(SaveKeys.Coins, -Number(page.upgradenum)), (kind.Level[item], 1)])
        {
            Listed = Tables.Items(page.curtype)[item] is UpgradableEquipment upgradable
                ? [(SaveKeys.Coins, -upgradable.levelupgold[kind.Level[item].Value + 1]), (kind.Level[item], 1)] : null,
        });
    }

    private void LookAtBriefing(StartUI briefing)
    {
        var level = Enumerable.Range(0, GameSize.Levels).FirstOrDefault(
            level => briefing.titlename.Text.EndsWith(LevelNames.Number(level), StringComparison.Ordinal), -1);
        Offer(briefing.startbtn, () => new($"level {briefing.titlename.Text}", Books.Fares,
            [(SaveKeys.Energy, -Number(briefing.energylabel))])
        {
            Listed = level < 0 ? null : [(SaveKeys.Energy, -Tables.levelinfo[level].energy)],
        });
    }

    private void LookAtChallenge(Challenge_item card)
    {
        var mode = ChallengeModes.Index(card.ID);
        foreach (var (difficulty, button) in card.modebtn.Index())
        {
            Offer(button, () => new($"{card.ID} {difficulty}", Books.Fares,
                [(SaveKeys.Energy, -Number(card.energylabel[difficulty])), (SaveKeys.AttemptsLeft[mode], -1)])
            {
                Listed = [(SaveKeys.Energy, -Tables.Challenge(card.ID)[difficulty].challdata.energy), (SaveKeys.AttemptsLeft[mode], -1)],
            });
        }
    }

    private void LookAtChest(GetRewards chest)
    {
        SavedInt[] accounts = [SaveKeys.Coins, SaveKeys.Diamonds, SaveKeys.Boxes];
        Offer(chest.claimbtn, () => new("a star chest", "chests",
            [.. accounts.Index().Where(item => chest.itemobjs[item.Index].IsShown)
                .Select(item => (item.Item, Number(chest.rewardlabels[item.Index])))]));
    }

    private void LookAtGoal(GoalRow row)
    {
        var widgets = row.Widgets;
        Offer(widgets.claimbtn, () => new($"\"{widgets.infolabel.EnglishLine!.Text}\"", "tasks",
            [(Currency(widgets.rewardflag), Number(widgets.rewardlabel))]));
    }

    private void LookAtGift(DailyBonusItem day)
    {
        Offer(day, () =>
        {
            var launcher = SaveKeys.Equipment[(int)weapontype.multiple].Locked[GiftedLauncher];
            (SavedInt, int) move = day.getrewardsp.SpriteName switch
            {
                Price.CoinIcon or Price.DiamondHeap => (Currency(day.getrewardsp), Number(day.getnumlabel)),
                var sprite when PartOf(sprite) is not null => (PartAccount(sprite), Number(day.getnumlabel)),
                _ => (launcher, -launcher.Value),
            };
            return new($"the gift of {day.titlename.Text}", "tasks", [move]);
        });
    }
}
