/*
 * Fills a save by running a first session, overwrites chosen entries with absurd values, then
 * starts a second session on the same save. That session is driven through menus into a battle
 * while invariants are checked as it steps, and the entries that were not spoiled must come out
 * unchanged. A separate test opens the largest allowed pile of boxes and expects one batch to be
 * taken from it.
 */
namespace Talvoran.Tests;

/// <summary>A save with absurd values still plays.</summary>
public sealed class OddSaveTests
{
    /// <summary>
    /// Distinctive amounts written over the spoiled save, so that there are known sound values to
    /// find again at the end.
    /// </summary>
    private const int Diamonds = 77;
    private const int Level = 9;

    /// <summary>Every key that begins with one of the prefixes gets the value; "" stands for all of them.</summary>
    public static TheoryData<string, object> Oddities => new()
    {
        { "startplane", 99 },
        { "startplane", -1 },
        { "planelock", 1 },
        { "curlevel nextlevel", -3 },
        { "curlevel nextlevel", 480 },
        { "biglevel levelstar", -1_999_999 },
        { "biglevel levelstar", int.MaxValue },
        { "armour gun long multiple miss", 99 },
        { "armour gun long multiple miss", -2 },
        { "coin exp energy maxenergy haveboxnum piecenum item_achi daytask", int.MaxValue },
        { "coin exp maxenergy haveboxnum piecenum item_achi star_achi daytask challengenum", int.MinValue },
        { "energystarttime challengetime", "99999999999999999999" },
        { "energystarttime challengetime", "3155378975999999999" },
        { "energystarttime challengetime", 5 },
        { "", "lots" },
        { "", int.MaxValue },
        { "", -1 },
    };

    [Theory]
    [MemberData(nameof(Oddities))]
    public void TheGameReachesABattleAndKeepsWhatWasSound(string prefixes, object odd)
    {
        var save = new MemoryPreferenceFile();
        // Only its effect on the save matters: it gives the loop below real keys to spoil. The two
        // calls after it must come before the keys are read.
        _ = new Session(new() { Save = save });
        Saves.Finished();
        Prefs.Commit();
        // The matching keys are copied to a list first because the loop writes to the collection
        // they come from.
        foreach (var key in save.Values.Keys.Where(key => prefixes.Split(' ').Any(key.StartsWith)).ToList())
            save[key] = odd;
        (save["diamond"], save["gunlockcurlv3"], save["YinSi"], save["menufirst"]) = (Diamonds, Level, 1, 0);
        // Soundness is judged by value, not by key: when the odd value is 1, an entry that rightly
        // holds 1, such as YinSi, is left out of the comparison as well.
        var sound = save.Load().Where(entry => !entry.Value.Equals(odd)).ToDictionary();

        var session = new Session(new() { Save = save });
        // Subscribed before the launch, so the steps spent in the menus are checked as well as
        // those of the battle.
        session.Stepped += new Invariants(session).Check;
        var driver = MenuDriver.Launch(session);
        driver.OpenEquipment(plane: 0, weapontype.gun, item: 0);
        driver.OpenAchievements();
        driver.TurnTo(TaskID.freeforall);
        Assert.True(driver.StartLevel(0));
        session.AwaitControls().Wait(2);

        Assert.True(plane_smothfollow.instance.GetHPpercent() > 0);
        // Starting a level costs energy, a new day clears the tasks, and a locked plane cannot stay the chosen one.
        string[] changeable = ["energy", "daytask", "startplane"];
        // Changeable entries are matched by prefix, so "energy" also excuses energystarttime.
        Assert.DoesNotContain(sound, entry => !changeable.Any(entry.Key.StartsWith) && !entry.Value.Equals(save[entry.Key]));
    }

    [Fact]
    public void AnAbsurdPileOfBoxesIsOpenedABatchAtATime()
    {
        var driver = MenuDriver.Open(new Session(), () => SaveKeys.Boxes.Value = SaveKeys.MaxAmount);
        driver.Click(driver.OpenBoxPage().openallbtn);

        Assert.Equal(BoxUI.MostBoxesAtOnce, SaveKeys.BoxesOpened.Value);
        // What leaves the pile must equal what was counted as opened, so no box is lost or opened
        // twice.
        Assert.Equal(SaveKeys.MaxAmount - BoxUI.MostBoxesAtOnce, SaveKeys.Boxes.Value);
    }
}
