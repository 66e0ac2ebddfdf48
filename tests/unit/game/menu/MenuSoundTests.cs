/*
 * Clicks through the menu's screens and checks which of the interface sounds every click starts.
 * The constructor prepares the save and opens the menu, and each test then walks one path by
 * calling Hear, which compares start counts from before and after a click. The order of the calls
 * matters, since a click often opens the screen that holds the next button, or changes the balance
 * on which the next sound depends.
 */
using static Talvoran.Game.AudioType;

namespace Talvoran.Tests;

/// <summary>Which sound each of the menu's clicks makes.</summary>
public sealed class MenuSoundTests
{
    private readonly Session session = new();
    private readonly MenuDriver driver;

    /// <summary>
    /// xUnit builds a new instance for each test, so no test hears the purchases of another. Empty
    /// balances make the first attempts to buy fail.
    /// </summary>
    public MenuSoundTests() => driver = MenuDriver.Open(session, () =>
    {
        Saves.Reach(6);
        SaveKeys.Coins.Value = SaveKeys.Diamonds.Value = 0;
        SaveKeys.PlaneLocked[1].Value = 0;
    });

    private MenuUIController Menu => driver.Menu;

    [Fact]
    public void TheMainScreenAndTheCampaignTellAClickFromARefusal()
    {
        Assert.True(AudioController.instance.menubg!.IsPlaying);
        Hear(Menu.mainui.nextbtn, UI_BTN1);
        // With no sound named, the click has to leave the whole list in Hear silent.
        Hear(Menu.mainui.moregamebtn);
        Hear(Menu.mainui.junxianbtn, UI_BTN);
        Hear(Menu.junxianui.closebtn, UI_BTN);
        Hear(Menu.uplineui.moneybtn, UI_BTN1);
        Hear(Menu.chargeui.closebtn);
        Hear(Menu.mainui.battlebtn, UI_BTN);
        Hear(Menu.Map.islandbtns[2], UI_pophit);
        Hear(Menu.Map.islandbtns[0], UI_BTN);
        // The first click opens the reward and the second, after the claim, is refused, so the
        // same button is heard in both of its states.
        Hear(Menu.LevelPage.biglevels[0].boxbtn1);
        Hear(Menu.getreward.claimbtn, UI_getdiamond);
        Hear(Menu.LevelPage.biglevels[0].boxbtn1, UI_pophit);
        Hear(Menu.LevelPage.nextbtn, UI_BTN1);
        // The save reaches level 6, which makes item 7 the first refusal and item 6 the last level
        // that opens.
        Hear(Menu.LevelPage.levelitems[7].levelbtn, UI_pophit);
        Hear(Menu.LevelPage.levelitems[6].levelbtn, UI_BTN);
        // Without energy the start click does not leave for the loader, so the back button is
        // still there for the last check.
        SaveKeys.Energy.Value = 0;
        Hear(Menu.startui.startbtn, UI_BTN1);
        Hear(Menu.uplineui.backbtn, UI_BTN);
    }

    [Fact]
    public void AnUnlockSoundsOnlyAsAPurchaseAndAClickThatChangesNothingIsSilent()
    {
        var gun = MenuDataController.instance.MachineGunData[1];
        (gun.unlocktype, gun.unlocknum, gun.planelevel) = (UnlockType.Coins, 100, 0);
        var page = driver.OpenEquipment(0, weapontype.gun, 0);

        // Item 0 is already selected and equipped, so neither this click nor the next changes
        // anything.
        Hear(page.itembtn[0]);
        Hear(page.equipedbtn);
        Hear(page.itembtn[1], UI_BTN);
        Hear(page.piecebtn);
        Hear(page.unlockbtn, UI_BTN1);
        // This is exactly the unlock price plus the first upgrade, so both purchases go through
        // one after the other.
        SaveKeys.Coins.Value = 100 + gun.levelupgold[1];
        driver.Back();
        Hear(page.unlockbtn, UI_BUY);
        Hear(page.upgradebtn, UI_BUY);
        Hear(page.itembtn[0], UI_BTN);
        Hear(page.equipedbtn, UI_equiped);
    }

    [Fact]
    public void EachRewardSoundsLikeWhatItPays()
    {
        var tasks = MenuDataController.instance.DayData;
        (tasks[1].rewardtype, tasks[2].rewardtype, tasks[2].rewardnum) = (RewardType.Coins, RewardType.Diamonds, 10);
        // Tasks 1 and 2 are complete and task 0 is not, which gives one refusal and two payments.
        SaveKeys.DailyProgress[1].Value = SaveKeys.DailyProgress[2].Value = 3;
        var (rows, hub) = (driver.OpenDailyTasks().items, Menu.rewardui);

        Hear(rows[0].Widgets.claimbtn, UI_pophit);
        Hear(rows[1].Widgets.claimbtn, UI_getmoney);
        Hear(rows[2].Widgets.claimbtn, UI_getmoney, UI_getdiamond);
        Hear(hub.dailybtn);
        Hear(hub.boxbtn, UI_BTN);
        Hear(hub.boxui.openallbtn, UI_pophit);
        // The 10 diamonds that task 2 has just paid buy this one box, and the box turns the
        // refusal above into an opening below.
        Hear(hub.boxui.buyonebtn, UI_BUY);
        Hear(hub.boxui.openallbtn, openbox);
    }

    /// <summary>Clicks a button, and checks that this starts the given sounds and no others.</summary>
    private void Hear(Button button, params AudioType[] expected)
    {
        var board = AudioController.instance;
        (AudioType Kind, SoundSource? Source)[] voices =
        [
            (UI_BTN, board.uibtn), (UI_BTN1, board.uibtn1), (UI_pophit, board.uipophit), (UI_BUY, board.uibuy),
            (UI_getmoney, board.uigetmoney), (UI_getdiamond, board.uigetdiamond), (UI_equiped, board.uiequiped),
            (openbox, board.boxsou),
        ];
        // Counting starts instead of asking what is playing ignores a sound that still rings from
        // the click before, and notices one that is started again.
        var starts = Array.ConvertAll(voices, voice => voice.Source!.StartCount);
        driver.Click(button);

        // The sounds come out in the order of the voices table, not in the order they started, so
        // a caller that expects two has to name them in that order.
        Assert.Equal(expected, voices.Where((voice, i) => voice.Source!.StartCount > starts[i]).Select(voice => voice.Kind));
    }
}
