namespace Talvoran.Game;

// Each analytics event is the host method of the same name.
public sealed partial class Platform
{
    /// <summary>Type -1: more games opened. Type 0: login-bonus day claimed. Type -2: energy offer bought.</summary>
    public static void flurryEvent_main(int type, int id) => Tell(nameof(flurryEvent_main), type, id);

    /// <summary>Id 0 first start, 1 start, 2 first win, 3 win, 4 first loss, 5 loss, 5 + stars, 9 retry, 10 revive.</summary>
    public static void flurryEvent_level(int level, int id) => Tell(nameof(flurryEvent_level), level, id);

    /// <summary>Result 0 started, 1 to 3 a class of time taken, 4 won, 5 lost.</summary>
    public static void flurryEvent_challenge(int mode, int type, int result) =>
        Tell(nameof(flurryEvent_challenge), mode, type, result);

    public static void flurryEvent_ffa(int rank) => Tell(nameof(flurryEvent_ffa), rank);

    public static void flurryEvent_sur(int waves) => Tell(nameof(flurryEvent_sur), waves);

    public static void flurryEvent_buylevel(int island) => Tell(nameof(flurryEvent_buylevel), island);

    public static void flurryEvent_plane(int plane) => Tell(nameof(flurryEvent_plane), plane);

    /// <summary>Level -1 is an unlock.</summary>
    public static void flurryEvent_store(int kind, int item, int level) => Tell(nameof(flurryEvent_store), kind, item, level);

    public static void flurryEvent_achievement(int achievement, int stars) =>
        Tell(nameof(flurryEvent_achievement), achievement, stars);

    public static void flurryEvent_box(int boxes) => Tell(nameof(flurryEvent_box), boxes);

    public static void flurryEvent_dailytask(int task) => Tell(nameof(flurryEvent_dailytask), task);

    public static void flurryEvent_guide_first(int step) => Tell(nameof(flurryEvent_guide_first), step);

    public static void flurryEvent_guide_first_game(int step) => Tell(nameof(flurryEvent_guide_first_game), step);

    public static void flurryEvent_guide_rate() => Tell(nameof(flurryEvent_guide_rate));
}
