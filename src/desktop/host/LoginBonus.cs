using System.Globalization;

namespace Talvoran.Desktop;

/// <summary>
/// The host's counter of the login bonus: one claim for each local date, seven to a week. It lives in the preference
/// store, so that a claim and its gift are saved together or not at all.
/// </summary>
internal static class LoginBonus
{
    private const string Prefix = "host.bonus.";

    private static readonly SavedInt Claims = SavedInt.Amount(Prefix + "claims", 0, 0, SaveKeys.MaxAmount);

    /// <summary>The day of the week that waits to be claimed, or -1.</summary>
    public static int ClaimableDay => !Clock.IsCalendarSound || ClaimedToday.Value == 1 ? -1 : Claims.Value % GameSize.BonusDays;

    /// <summary>Counts from 0 and runs on through the weeks, so that it is 6 only at the end of the first.</summary>
    public static int LastClaim => Claims.Value - 1;

    private static SavedInt ClaimedToday =>
        SavedInt.Flag(Prefix + Clock.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), 0);

    public static void Claim()
    {
        if (ClaimableDay < 0)
            return;
        ClaimedToday.Value = 1;
        Claims.Add(1);
    }
}
