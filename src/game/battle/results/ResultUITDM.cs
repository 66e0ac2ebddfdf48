/*
 * Pays a team deathmatch by the time played and counts the player's plane kills towards an
 * achievement.
 */
namespace Talvoran.Game;

/// <summary>The result screen of team deathmatch.</summary>
public sealed class ResultUITDM : TeamResultScreen
{
    protected override int AnalyticsKind => 2;

    protected override ChallengeData challdata => DataController.instance.tdmdata[Difficulty].challdata;

    /// <summary>
    /// With 150 seconds left the share is (300 - 150) / 300 = 0.5, so a win pays half.
    /// </summary>
    protected override float WonShare => TimeShare;

    protected override void saveAchi() =>
        Progress.additemachi(Achievements.DeathmatchKills, plane_smothfollow.instance.fightinfo.killnum_plane);
}
