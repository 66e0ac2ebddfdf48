namespace Talvoran.Playtest;

/// <summary>Keeps count of the screens, popups and kinds of battle that a run has seen.</summary>
internal sealed class Sights
{
    private readonly HashSet<string> seen = [];
    private (Node?, MenuUIState?, GameUIState?, BaseTask?, bool, bool, bool) last;

    public static IEnumerable<string> All =>
    [
        SceneNames.Consent, SceneNames.Loader, "video", "chest", "guide",
        .. Enum.GetValues<MenuUIState>().Select(state => $"menu {state}"),
        .. Enum.GetValues<GameUIState>().Except([GameUIState.normal, GameUIState.result, GameUIState.rate])
            .Select(state => $"battle {state}"),
        .. typeof(BaseTask).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(BaseTask)) || type.IsSubclassOf(typeof(ResultScreen))))
            .Select(type => type.Name),
    ];

    /// <summary>The host's video card, while it shows.</summary>
    public static VideoCard? Video => ShownIn(Scenes.Persistent);

    /// <summary>The tap-the-chest overlay, while it shows.</summary>
    public static CheckTouch? Chest => CheckTouch.Instance is { IsRunning: true } chest ? chest : null;

    /// <summary>What is on top.</summary>
    public static string Now => (MenuBackController.Current?.curstate, gamebackctl.Current?.curstate) switch
    {
        _ when Video is not null => "video",
        _ when Chest is not null => "chest",
        (not null, _) when GlobalInf.menuuifirst => "guide",
        ({ } state, _) => $"menu {state}",
        (_, GameUIState.normal) => TasksController.instance.CurTask!.GetType().Name,
        (_, GameUIState.result) => Session.Shown<ResultScreen>().GetType().Name,
        (_, { } state) => $"battle {state}",
        _ => Scenes.CurrentName,
    };

    public IEnumerable<string> Seen => seen;

    /// <returns>What is on top, if that has changed.</returns>
    public string? Look()
    {
        var view = (Scenes.Root, MenuBackController.Current?.curstate, gamebackctl.Current?.curstate,
            TasksController.Current?.CurTask, Video is null, Chest is null, GlobalInf.menuuifirst);
        if (view == last)
            return null;
        last = view;
        seen.Add(Now);
        return Now;
    }

    // Asked in every step, so it keeps out of what is hidden.
    private static VideoCard? ShownIn(Node node)
    {
        var card = node.IsActive ? node.Get<VideoCard>() : null;
        for (var i = 0; node.IsActive && card is null && i < node.Children.Count; i++)
            card = ShownIn(node.Children[i]);
        return card;
    }
}
