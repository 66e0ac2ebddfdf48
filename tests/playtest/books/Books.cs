namespace Talvoran.Playtest;

/// <summary>
/// Keeps the accounts of a save while the game runs. After every step each balance must have moved by exactly what the
/// screens priced or showed, and a price or pay that the tables list must be what the screen said. Energy and challenge
/// attempts may also come back with time, and a box's winnings are judged against the box table and then against the
/// opening scene.
/// </summary>
public sealed class Books
{
    public const string BattlePay = "battle pay";
    public const string Fares = "fares";

    /// <summary>One box pays one fixed reward, or two different ones, and at most one part.</summary>
    private const int FixedKindsPerBox = 2;

    /// <summary>Longer than a result screen takes to count its figures up.</summary>
    private const int CountingSteps = 2 * Clock.StepsPerSecond;

    private static readonly SavedInt[] Accounts =
    [
        SaveKeys.Coins, SaveKeys.Diamonds, SaveKeys.Energy, SaveKeys.EnergyCap, SaveKeys.Experience, SaveKeys.Boxes,
        SaveKeys.BoxesOpened, .. SaveKeys.Parts, .. SaveKeys.AttemptsLeft, .. SaveKeys.PlaneLocked,
        .. SaveKeys.Equipment.SelectMany(kind => kind.Locked.Concat(kind.Level)),
    ];

    /// <summary>What a result screen or a reward popup may pay.</summary>
    private static readonly SavedInt[] Paid = [SaveKeys.Experience, SaveKeys.Coins, SaveKeys.Diamonds, .. SaveKeys.Parts];

    /// <summary>What boxes can hold, in the order of the opening scene's rewards.</summary>
    internal static readonly SavedInt[] Winnings = [SaveKeys.Diamonds, SaveKeys.Coins, SaveKeys.Energy, .. SaveKeys.Parts];

    private readonly Clerk clerk = new();
    private readonly TimeProvider deviceClock;
    private readonly List<Deal> promised = [];
    private int[] seen;
    private string[] stamps = Stamps();
    private DateTimeOffset lastStep;
    private BoxOpening? opening;
    private Showing? showing;
    private bool isFarePaid;
    private bool wasInLoader;
    private Node? scene;

    public Books(TimeProvider deviceClock)
    {
        this.deviceClock = deviceClock;
        (seen, lastStep) = (Balances(), deviceClock.GetUtcNow());
        clerk.Look();
    }

    /// <summary>Every deal that the save has shown to be made, in order.</summary>
    public List<Deal> Kept { get; } = [];

    /// <summary>Settles the step that has just run, and reads the screens for the next one.</summary>
    public void Check()
    {
        var (now, time) = (Balances(), deviceClock.GetUtcNow());
        var moved = now.Zip(seen, (after, before) => after - before).ToArray();
        var seconds = Math.Max(0, (time - lastStep).TotalSeconds);
        (lastStep, var before, var stampsBefore) = (time, seen, stamps);
        (seen, stamps) = (now, Stamps());

        if (clerk.TakeShown() is var (screen, read))
            showing = new(screen, read, new int[moved.Length]);
        // A video pays in the scene that started it.
        if (Scenes.Root != scene)
        {
            scene = Scenes.Root;
            promised.Clear();
        }

        var clicked = clerk.TakeClicked();
        promised.AddRange(clicked.Where(deal => deal.PaysLater));
        Settle(moved, [.. clicked.Where(deal => !deal.PaysLater)], before, stampsBefore, seconds);
        if (showing is not null)
            FollowShowing();
        CheckFare();
        if (opening is not null && !opening.Follow())
            opening = null;
        clerk.Look();
    }

    /// <summary>The sums of the kept deals for one balance, by kind, earned and spent.</summary>
    public IEnumerable<(string Kind, int Earned, int Spent)> Totals(Func<SavedInt, bool> accounts) =>
        from deal in Kept
        group deal by deal.Kind into kind
        let moves = kind.SelectMany(deal => deal.Moves).Where(move => accounts(move.Account)).Select(move => move.Amount).ToList()
        where moves.Count > 0
        select (kind.Key, moves.Where(amount => amount > 0).Sum(), -moves.Where(amount => amount < 0).Sum());

    private static int[] Balances() => Array.ConvertAll(Accounts, account => account.Value);

    /// <summary>When energy and each challenge's attempts began to come back, as saved.</summary>
    private static string[] Stamps() => [SaveKeys.EnergyStart.Value, .. SaveKeys.AttemptsRecoverFrom.Select(stamp => stamp.Value)];

    /// <summary>The whole periods from a saved stamp to now; none from a stamp that is not a number or lies ahead.</summary>
    private static double PeriodsSince(string stamp, int period) =>
        long.TryParse(stamp, out var ticks) ? Math.Max(0, (Clock.LocalNow.Ticks - ticks) / TimeSpan.TicksPerSecond) / period : 0;

    private static void Take(int[] moved, IEnumerable<(SavedInt Account, int Amount)> moves)
    {
        foreach (var (account, amount) in moves)
            moved[Array.IndexOf(Accounts, account)] -= amount;
    }

    private static string Describe(int[] moved) =>
        string.Join(", ", moved.Index().Where(move => move.Item != 0).Select(move => $"{Accounts[move.Index].Key} {move.Item:+0;-0}"));

    /// <summary>Finds the offers that were taken up, all of each or none, and so explains every move of the step.</summary>
    private void Settle(int[] moved, List<Deal> offers, int[] before, string[] stampsBefore, double seconds)
    {
        // A screen that has just come up may still be counting up, so what it pays is not known yet, and it could cover a
        // price that was never taken. Of the explanations, the one that leaves the least to such a screen holds.
        (List<Deal> Deals, int[] Absorbed, Deal? Video, int[]? Won)? best = null;
        var leastAbsorbed = long.MaxValue;

        // The most offers first, so that one which moves nothing is still judged against the tables.
        for (var taken = (1 << offers.Count) - 1; taken >= 0; taken--)
        {
            var rest = (int[])moved.Clone();
            var deals = offers.Where((_, index) => (taken >> index & 1) == 1).ToList();
            deals.ForEach(deal => Take(rest, deal.Moves));
            var boxes = deals.Exists(deal => deal.OpensAll) ? OpenedAll(rest) : 0;
            if (boxes < 0)
                continue;
            var won = boxes > 0 ? WonFromBoxes(rest, boxes) : null;
            if (boxes > 0 && won is null)
                continue;
            var video = promised.Find(deal => deal.Moves.All(move => IsPaid(rest[Array.IndexOf(Accounts, move.Account)], move)));
            if (video is not null)
                Take(rest, video.Moves);
            var absorbed = new int[rest.Length];
            if (showing is { IsSettled: false })
            {
                foreach (var i in Paid.Select(account => Array.IndexOf(Accounts, account)))
                    (absorbed[i], rest[i]) = (rest[i], 0);
            }

            Fill(rest);
            var priced = deals.SelectMany(deal => deal.Moves).Select(move => move.Account).ToHashSet();
            if (!IsRegained(rest, Lowest(before, deals), stampsBefore, seconds, priced))
                continue;

            var left = absorbed.Sum(amount => Math.Abs((long)amount));
            if (left < leastAbsorbed)
                (best, leastAbsorbed) = ((deals, absorbed, video, won), left);
            if (left == 0)
                break;
        }

        if (best is var (kept, toScreen, paidVideo, boxWinnings))
        {
            kept.ForEach(Keep);
            if (showing is { IsSettled: false })
                toScreen.Index().ToList().ForEach(move => showing.Paid[move.Index] += move.Item);
            if (paidVideo is not null && promised.Remove(paidVideo))
                Keep(paidVideo);
            if (boxWinnings is not null)
            {
                Keep(new("what the boxes held", "boxes", [.. Winnings.Zip(boxWinnings).Where(move => move.Second != 0)]));
                opening = new BoxOpening(boxWinnings);
            }

            return;
        }

        Invariants.Fail($"The save moved {Describe(moved)}, where the screens priced "
            + $"{(offers.Count == 0 ? "nothing" : string.Join("; ", offers))}.");
    }

    /// <summary>Every way to a battle is priced, so none sets off without a fare that the save took.</summary>
    private void CheckFare()
    {
        var isInLoader = Scenes.CurrentName == SceneNames.Loader;
        if (isInLoader && !wasInLoader && MidLoading.InBattle)
        {
            if (!isFarePaid)
                Invariants.Fail("A battle began without the fare that the screen priced.");
            isFarePaid = false;
        }

        wasInLoader = isInLoader;
    }

    /// <summary>
    /// Waits for a screen that has come up to show all that it paid. One that is left while it still counts up may show less.
    /// </summary>
    private void FollowShowing()
    {
        var (screen, read, paid) = showing!;
        if (showing.IsSettled)
        {
            showing = screen.IsRunning ? showing : null;
            return;
        }

        var rest = (int[])paid.Clone();
        var deal = screen.IsRunning || showing.Last is null ? read() : showing.Last;
        Take(rest, deal.Moves);
        Fill(rest);
        if (rest.All(amount => amount == 0))
        {
            Keep(deal);
            showing.IsSettled = true;
        }
        else if (!screen.IsRunning && !(showing.IsCounting && rest.All(amount => amount >= 0)))
            Invariants.Fail($"The save was paid {Describe(paid)}, where {deal} was shown.");
        else if (screen.IsRunning)
            showing.Last = deal;

        if (!screen.IsRunning)
            showing = null;
    }

    internal static bool IsFull(SavedInt account) =>
        account.Value == (account == SaveKeys.Energy || account == SaveKeys.EnergyCap ? SaveKeys.MaxEnergyAmount : SaveKeys.MaxAmount);

    /// <summary>A move of a balance pays the amount, or as much of it as the balance had room for.</summary>
    private static bool IsPaid(int moved, (SavedInt Account, int Amount) move) =>
        moved == move.Amount || IsFull(move.Account) && moved > 0 && moved < move.Amount;

    /// <summary>A balance that has reached the most that the save holds gains no more; what it was short of is not missing.</summary>
    private static void Fill(int[] rest)
    {
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i] < 0 && IsFull(Accounts[i]))
                rest[i] = 0;
        }
    }

    /// <summary>Takes the opening of every box that was held out of the rest.</summary>
    /// <returns>The number opened, or -1 when that was not all of them or was not counted as opened.</returns>
    private static int OpenedAll(int[] rest)
    {
        var (held, opened) = (Array.IndexOf(Accounts, SaveKeys.Boxes), Array.IndexOf(Accounts, SaveKeys.BoxesOpened));
        var count = -rest[held];
        var isCounted = rest[opened] == count || SaveKeys.BoxesOpened.Value == SaveKeys.MaxAmount;
        if (count <= 0 || !isCounted || SaveKeys.Boxes.Value > 0 && count < BoxUI.MostBoxesAtOnce)
            return -1;
        (rest[held], rest[opened]) = (0, 0);
        return count;
    }

    /// <summary>Takes what boxes paid out of the rest, within what the box table allows for so many boxes.</summary>
    private static int[]? WonFromBoxes(int[] rest, int boxes)
    {
        var table = Clerk.Tables.Box_data;
        var won = Winnings.Select(account => rest[Array.IndexOf(Accounts, account)]).ToArray();
        var isPossible = won.All(amount => amount >= 0)
            && won[..BoxDraw.FixedRewards].Select((amount, reward) => amount <= (long)boxes * table[reward].maxnum).All(fits => fits)
            && won[..BoxDraw.FixedRewards].Sum(amount => (long)amount)
                <= (long)boxes * table[..BoxDraw.FixedRewards].OrderDescending(MostFirst).Take(FixedKindsPerBox).Sum(row => row.maxnum)
            && won[BoxDraw.FixedRewards..].Sum() <= boxes;
        if (!isPossible)
            return null;
        Take(rest, Winnings.Zip(won));
        return won;
    }

    private static readonly Comparer<BoxData> MostFirst = Comparer<BoxData>.Create((a, b) => a.maxnum.CompareTo(b.maxnum));

    /// <summary>
    /// The least that each balance can have held during the step: the taps of one step come in an order that the books do
    /// not see, so every price of it may have been taken before the time that passed was counted.
    /// </summary>
    private static int[] Lowest(int[] before, List<Deal> deals)
    {
        var lowest = (int[])before.Clone();
        foreach (var (account, amount) in deals.SelectMany(deal => deal.Moves).Where(move => move.Amount < 0))
            lowest[Array.IndexOf(Accounts, account)] += amount;
        return lowest;
    }

    /// <summary>
    /// What is left is energy and attempts that came back with the time that passed: never beyond their limits from the
    /// least that the balance held in the step, when the time may have been counted.
    /// </summary>
    /// <param name="priced">
    /// Balances that a deal of the step moved. The others may gain one point beyond what the saved stamp allows, as the top
    /// bar's countdown runs by the game's time; these may not, so that a price that was taken short is not taken for it.
    /// </param>
    private static bool IsRegained(int[] rest, int[] lowest, string[] stampsBefore, double seconds, HashSet<SavedInt> priced)
    {
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i] == 0)
                continue;
            var account = Accounts[i];
            var mode = Array.IndexOf(SaveKeys.AttemptsLeft, account);
            var (period, limit, stamp) = account == SaveKeys.Energy
                ? (ProgressStore<MenuPlayerprefs>.SecondsPerEnergy, SaveKeys.EnergyCap.Value, stampsBefore[0])
                : mode >= 0 ? (Challenge_item.chancetime, SaveKeys.ChallengeAttempts, stampsBefore[1 + mode])
                : (0, 0, "");
            var isRegained = period > 0 && rest[i] > 0 && lowest[i] + rest[i] <= limit
                && rest[i] <= (priced.Contains(account) ? 0 : 1) + Math.Max(seconds / period, PeriodsSince(stamp, period));
            if (!isRegained)
                return false;
        }

        return true;
    }

    private void Keep(Deal deal)
    {
        if (deal.Listed is { } listed && listed.FirstOrDefault(move => deal.AmountOf(move.Account) != move.Amount) is
            { Account: not null } wrong)
        {
            Invariants.Fail($"For {deal.What} the screen showed {wrong.Account.Key} {deal.AmountOf(wrong.Account):+0;-0}, "
                + $"where the tables list {wrong.Amount:+0;-0}.");
        }

        Kept.Add(deal);
        isFarePaid |= deal.Kind == Fares;
    }

    /// <summary>A screen that shows what it paid, and the moves of the save since it came up.</summary>
    private sealed record Showing(Component Screen, Func<Deal> Read, int[] Paid)
    {
        public bool IsSettled { get; set; }

        /// <summary>Its figures may still have been counting up when it was left.</summary>
        public bool IsCounting => Clock.StepCount - Since <= CountingSteps;

        public long Since { get; } = Clock.StepCount;

        public Deal? Last { get; set; }
    }
}
