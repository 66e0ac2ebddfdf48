namespace Talvoran.Game;

/// <summary>Ranks the planes of a challenge by their live tallies, for its pause screen and its result screen.</summary>
public abstract class Scoreboard
{
    public const string PlayerRowSprite = "JS_wenZiKuangC_TZ";

    private const int PlayerIndex = -1;
    private const int RowsPerStripeRun = 5;

    /// <summary>The player's place, from 0.</summary>
    public int ranknum { get; private set; }

    public static string StripeSprite(int place) => place % RowsPerStripeRun % 2 == 0 ? "JS_wenZiKuangB_TZ" : "JS_wenZiKuangA_TZ";

    /// <summary>Best first. Planes that tie keep their order, so the player, who comes last, loses a tie.</summary>
    public static List<planefightinfo> sortinfo(IEnumerable<planefightinfo> planes, bool byBuildings) =>
    [
        .. planes.OrderByDescending(plane => byBuildings ? plane.selfinfo.killnum_build : 0)
            .ThenByDescending(plane => plane.selfinfo.killnum_plane)
            .ThenBy(plane => plane.selfinfo.diednum),
    ];

    /// <summary>Builds, sorts and shows the board of this moment.</summary>
    public abstract void init_ui_info();

    protected static IEnumerable<planefightinfo> WithPlayer(List<planefightinfo> planes) =>
        planes.Append(plane_smothfollow.instance.GetPlayerFightinfo());

    protected void Write(IReadOnlyList<UIfightinfo> rows, List<planefightinfo> planes, Func<int, string> nameOf)
    {
        var playerPlace = planes.FindIndex(plane => plane.planeindex == PlayerIndex);
        if (playerPlace >= 0)
            ranknum = playerPlace;

        foreach (var (place, row) in rows.Index())
        {
            var plane = planes.ElementAtOrDefault(place);
            row.name.Text = plane is null ? "" : $"{place + 1}. {(place == playerPlace ? "You" : nameOf(plane.planeindex))}";
            row.kill.Text = $"{plane?.selfinfo.killnum_plane}";
            row.death.Text = $"{plane?.selfinfo.diednum}";
            row.build?.Text = $"{plane?.selfinfo.killnum_build}";
            row.bg.SpriteName = place == playerPlace ? PlayerRowSprite : StripeSprite(place);
        }
    }
}
