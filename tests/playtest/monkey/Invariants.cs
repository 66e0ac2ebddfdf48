/*
 * Holds a running game to its rules and throws at the first breach. Check reads the session's log,
 * walks both node trees, compares balances, gains and the fare with values kept from earlier
 * calls, and leaves the rest to Books, Leftovers, DrawnEnglish, MenuAudit and BattleAudit. The
 * kept values are first read when the object is built, so the save must be in place by then. Check
 * has to run once per step, because the fare is judged by what changed between two calls.
 */
using System.Diagnostics.CodeAnalysis;

namespace Talvoran.Playtest;

/// <summary>What must be true of a running game after every step, whatever the player has done.</summary>
public sealed class Invariants(Session session)
{
    private static readonly string[] BalanceKeys =
    [
        .. new[] { SaveKeys.Coins, SaveKeys.Diamonds, SaveKeys.Energy, SaveKeys.Experience, SaveKeys.Boxes }
            .Concat(SaveKeys.Parts).Concat(SaveKeys.AttemptsLeft).Select(balance => balance.Key),
    ];

    private static readonly SavedInt[] Gains =
    [
        SaveKeys.Experience, SaveKeys.FurthestLevel, SaveKeys.EnergyCap, .. SaveKeys.Islands, .. SaveKeys.ChestClaimed,
        .. SaveKeys.AchievementCounts, .. SaveKeys.AchievementStars, .. SaveKeys.Equipment.SelectMany(kind => kind.Level),
    ];

    private readonly int[] gains = Array.ConvertAll(Gains, gain => gain.Value);
    private readonly Leftovers leftovers = new();
    private readonly Books books = new(session.Options.DeviceClock);
    private readonly DrawnEnglish english = new();

    // As stored, since reading through the game would repair them. A damaged save may be negative from the start.
    private readonly int[] balances = Array.ConvertAll(BalanceKeys, key => Prefs.GetInt(key));

    private (int Energy, int Attempts) purse = Purse;
    private bool wasInLoader;

    private static (int Energy, int Attempts) Purse => (SaveKeys.Energy.Value, SaveKeys.AttemptsLeft.Sum(left => left.Value));

    public void Check()
    {
        CheckLog();
        CheckNodes(Scenes.Root);
        CheckNodes(Scenes.Persistent);
        CheckBalances();
        CheckFare();
        books.Check();
        leftovers.Check();
        if (english.Gather() is { } unfaithful)
            Fail(unfaithful);
        // The kept gains are a second old at each comparison, so a fall shows up only if it has
        // not been made good by then.
        if (Clock.StepCount % Clock.StepsPerSecond == 0)
            CheckGains();
        if (MenuUIController.Current is { } menu)
            MenuAudit.Check(menu);
        if (GameUIController.Current is { } battle)
            BattleAudit.Check(battle);
    }

    /// <summary>
    /// Throwing ends the check at once, and Outing.Run hands the exception back as the outing's
    /// failure.
    /// </summary>
    [DoesNotReturn]
    internal static void Fail(string what) => throw new InvalidOperationException(what);

    private static void CheckNodes(Node node)
    {
        // An inactive node hides its whole subtree, so nothing below it is checked either.
        if (!node.IsActive)
            return;
        var size = new Vector3(node.Widget?.Size ?? default, 0);
        // A NaN or an infinity in any term survives the addition, since opposite infinities give
        // NaN. One test thus covers position, scale, size and the W of the rotation.
        if (!float.IsFinite(Vector3.Sum(node.LocalPosition + node.LocalScale + size) + node.LocalRotation.W))
            Fail($"The pose or size of '{node}' is not finite.");
        // The pattern asks for at least one character, so a sprite with a null or empty name
        // passes.
        if (node.Widget is Sprite { SpriteName: [_, ..] name } && !Sprites.Has(name))
            Fail($"'{node}' shows \"{name}\", which is no sprite.");
        for (var i = 0; i < node.Children.Count; i++)
            CheckNodes(node.Children[i]);
    }

    private void CheckLog()
    {
        // Without a matching entry Find returns a default value whose Line is null, and the
        // pattern fails.
        if (session.Logged.Find(entry => entry.Level != LogLevel.Debug).Line is { } complaint)
            Fail($"The game logged: {complaint}");
        session.Logged.Clear();
    }

    private void CheckBalances()
    {
        for (var i = 0; i < balances.Length; i++)
        {
            var now = Prefs.GetInt(BalanceKeys[i]);
            // A negative value passes only while it stays the same: a save that starts at -7 may
            // remain there, but -6 or -8 fails.
            if (now < 0 && now != balances[i])
                Fail($"The balance \"{BalanceKeys[i]}\" is {now}.");
            balances[i] = now;
        }
    }

    /// <summary>What has been earned is never taken away.</summary>
    private void CheckGains()
    {
        foreach (var (i, gain) in Gains.Index())
        {
            if (gain.Value < gains[i])
                Fail($"\"{gain.Key}\" has fallen from {gains[i]} to {gain.Value}.");
            gains[i] = gain.Value;
        }
    }

    /// <summary>Energy and attempts go only in the step that sets off for a battle, and no more than that battle costs.</summary>
    private void CheckFare()
    {
        // The old purse and loader flag must be read before they are overwritten below. Comparing
        // the flags limits the fare to the first step in the loader.
        var (before, isInLoader) = (purse, Scenes.CurrentName == SceneNames.Loader);
        var setsOff = isInLoader && !wasInLoader && MidLoading.InBattle;
        (purse, wasInLoader) = (Purse, isInLoader);
        (int Energy, int Attempts) fare = !setsOff ? (0, 0)
            : GlobalInf.gamemode == TASKMODE.level ? (GameTables.Menu().levelinfo[GlobalInf.CurrentLevel].energy, 0)
            : (GameTables.Menu().Challenge((TaskID)GlobalInf.chanllengeid)[GlobalInf.chanllenge_mode].challdata.energy, 1);
        // A fall counts as positive, so income gives a negative number and passes. With a fare of
        // 6, going from 20 energy to 14 is accepted and to 13 is not.
        var paid = (Energy: before.Energy - purse.Energy, Attempts: before.Attempts - purse.Attempts);
        if (paid.Energy > fare.Energy || paid.Attempts > fare.Attempts)
            Fail($"Energy and attempts fell by {paid}, where {fare} were due.");
    }
}
