using System.Globalization;
using static Talvoran.Game.SavedInt;

namespace Talvoran.Game;

/// <summary>The keys of the saved progress, each with its default and the values that it may hold.</summary>
public static class SaveKeys
{
    /// <summary>The most of anything that a save holds; the counters on screen have room for it.</summary>
    public const int MaxAmount = 999_999_999;
    public const int MaxEnergyAmount = 999_999;
    public const int ChallengeAttempts = 3;

    // Currencies, energy and experience.
    public static readonly SavedInt Coins = Count("coin", 200);
    public static readonly SavedInt Diamonds = Count("diamond", 20);
    public static readonly SavedInt Energy = Amount("energy", 30, 0, MaxEnergyAmount);
    public static readonly SavedInt EnergyCap = Choice("maxenergy", 30, 1, MaxEnergyAmount);
    public static readonly SavedStamp EnergyStart = new("energystarttime", "1");
    public static readonly SavedInt EnergyCapRaises = Count("energylimittimes");
    public static readonly SavedInt Experience = Count("exp");

    // The campaign.
    public static readonly SavedInt FurthestLevel = Amount("curlevel", 0, 0, GameSize.Levels - 1);
    public static readonly SavedInt NextLevel = Amount("nextlevel", 0, 0, GameSize.Levels - 1);
    public static readonly SavedInt[] Islands =
        Numbered("biglevel", GameSize.Islands, (key, _) => new SavedInt(key, IslandValue.Repair, 0));
    public static readonly SavedInt[] StarPatterns = Numbered("levelstar", GameSize.Levels, (key, _) => Choice(key, 0, 0, 111));
    public static readonly SavedInt[] ChestClaimed = Flags("levelbox", 2 * GameSize.Islands, 0);
    public static readonly SavedInt[] NeverWon = Flags("levelfirst_win", GameSize.Levels, 1);
    public static readonly SavedInt[] NeverLost = Flags("levelfirst_lose", GameSize.Levels, 1);
    public static readonly SavedInt[] NeverStarted = Flags("levelfirst_start", GameSize.Levels, 1);

    // First play.
    public static readonly SavedInt Consent = Flag("YinSi", 0);
    public static readonly SavedInt TutorialDue = Flag("gamefirst", 1);
    public static readonly SavedInt MenuGuide = Choice("menufirst", 1, 0, 2);
    public static readonly SavedInt NoLossYet = Flag("falsefirst", 1);
    public static readonly SavedInt BonusCycle = Choice("bonusfirst", 1, 0, 2);
    public static readonly SavedInt MoreGamesShown = Flag("firstshowgame", 0);
    public static readonly SavedInt RatingShown = Flag("showrate", 0);

    // Daily tasks and achievements.
    public static readonly SavedInt[] DailyProgress =
        Numbered("daytask", GameSize.DailyTasks, (key, _) => Amount(key, 0, DailyTasks.Claimed, MaxAmount));
    public static readonly SavedInt VideosToday = Count("DiamondAdTimes");
    public static readonly SavedInt[] AchievementCounts = Numbered("item_achi", GameSize.Achievements,
        (key, index) => Amount(key, 0, Achievements.StartsAtOne(index) ? 1 : 0, MaxAmount));
    public static readonly SavedInt[] AchievementStars =
        Numbered("star_achi", GameSize.Achievements, (key, _) => Amount(key, 0, 0, AchievementData.Stars));

    // Parts and supply boxes.
    public static readonly SavedInt[] Parts = Numbered("piecenum", GameSize.Parts, (key, _) => Count(key));
    public static readonly SavedInt[] PartSpent = Flags("pieceflag", GameSize.Parts, 0);
    public static readonly SavedInt Boxes = Count("haveboxnum");
    public static readonly SavedInt BoxesOpened = Count("allopenboxnum");

    // Planes and equipment.
    public static readonly SavedInt ChosenPlane = Choice("startplane", 0, 0, GameSize.Planes - 1);
    public static readonly SavedInt[] PlaneLocked = Numbered("planelock", GameSize.Planes, FlagOffForFirst);
    public static readonly SavedInt[] PlaneBadge = Numbered("planehint", GameSize.Planes, FlagOffForFirst);
    /// <summary>By <see cref="weapontype"/>.</summary>
    public static readonly EquipmentKeys[] Equipment =
    [
        new("armour", GameSize.Armours, firstIsFree: true, isRequired: true),
        new("gun", GameSize.Guns, firstIsFree: true, isRequired: true),
        new("long", GameSize.LongRangeLaunchers, firstIsFree: true, isRequired: false),
        new("multiple", GameSize.MultiTargetLaunchers, firstIsFree: false, isRequired: false),
        new("miss", GameSize.LurePacks, firstIsFree: false, isRequired: false),
    ];

    // Challenges.
    public static readonly SavedInt[] BestWave = Numbered("surbestwave", GameSize.Difficulties, (key, _) => Count(key));
    public static readonly SavedInt[] ChallengeTried = Flags("chalhint", GameSize.ChallengeModes * GameSize.Difficulties, 0);
    public static readonly SavedStamp[] AttemptsRecoverFrom =
        Numbered("challengetime", GameSize.ChallengeModes, (key, _) => new SavedStamp(key, ""));
    public static readonly SavedInt[] AttemptsLeft =
        Numbered("challengenum", GameSize.ChallengeModes, (key, _) => Amount(key, ChallengeAttempts, 0, ChallengeAttempts));

    /// <summary>True the first time that it is asked for this prefix on each date of the device.</summary>
    public static bool IsFirstToday(string prefix)
    {
        // A clock past the calendar's end is at fault, and no date of its own is kept.
        if (!Clock.IsCalendarSound)
            return false;
        var seen = Flag(prefix + Clock.LocalNow.ToString("d", CultureInfo.InvariantCulture), 0);
        if (seen.Value == 1)
            return false;
        seen.Value = 1;
        return true;
    }

    /// <summary>Refreshes a store's copy of a run of numbered keys.</summary>
    public static void ReadInto(this SavedInt[] keys, int[] copy)
    {
        for (var i = 0; i < keys.Length; i++)
            copy[i] = keys[i].Value;
    }

    internal static T[] Numbered<T>(string prefix, int count, Func<string, int, T> make) =>
        [.. Enumerable.Range(0, count).Select(index => make(prefix + index, index))];

    /// <summary>A flag that starts on, except that of the starting plane or item, which is never on.</summary>
    internal static SavedInt FlagOffForFirst(string key, int index) => index == 0 ? Choice(key, 0, 0, 0) : Flag(key, 1);

    private static SavedInt Count(string key, int fallback = 0) => Amount(key, fallback, 0, MaxAmount);

    private static SavedInt[] Flags(string prefix, int count, int fallback) =>
        Numbered(prefix, count, (key, _) => Flag(key, fallback));
}
