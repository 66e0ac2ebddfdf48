namespace Talvoran.Content;

/// <summary>The popup with the rules of a challenge mode and the parts that it may drop.</summary>
public static class ChallengeHelpScreen
{
    private const string Rewards = "You can win diamonds, plenty of experience, even parts.";

    // The English of each mode's rules.
    private static readonly Dictionary<TaskID, string> Rules = new()
    {
        [TaskID.chanllenge_survival] = $"1. The enemy comes in 20 waves. 2. Hold out as long as you can. 3. {Rewards}",
        [TaskID.teamdeathmatch] = $"1. This is a team match. 2. Fight together with your teammates. 3. {Rewards}",
        [TaskID.defendthebase] =
            $"1. Your targets are the enemy's buildings. 2. Destroy them and protect ours. 3. You have 5 minutes. 4. {Rewards}",
        [TaskID.freeforall] = $"1. Every plane is an enemy! 2. You have 5 minutes to fight. 3. {Rewards}",
    };

    public static Chall_infoUI Build(Node parent)
    {
        var frame = parent.Popup("challenge help", "help", "", "", 560, 350);
        frame.Title.Translated(name =>
            ChallengeModes.Ring.Where(mode => ChallengeModes.Name(mode) == name).Select(mode => $"{ChallengeArt.Of(mode).English} · HOW TO PLAY")
                .SingleOrDefault() ?? "");
        var window = frame.Window;
        window.Image("panel-inset", -151, 20, ChallengeArt.Width + 6, ChallengeArt.Height + 6);
        window.Heading("规则", "RULES", -22, 104, 284);
        var rules = window.Paragraph("", -22, 22, 284, 124, 17, TextAlign.Left);
        rules.AlignTop = true;
        var tray = window.Image("panel-inset", 0, -123, 524, 72).Node;
        tray.Caption("可能获得", "POSSIBLE DROPS", -240, 0, 140, 16, TextAlign.Left);
        return frame.Root.Add(new Chall_infoUI
        {
            animator = frame.Animator,
            closebtn = frame.Close,
            name_label = frame.Title,
            info_label = rules,
            pictures = [.. ChallengeModes.Ring.Order().Select(mode => Page(window, rules, mode))],
            pieceitem = [.. Enumerable.Range(0, 3).Select(slot => PartViews.Icon(tray, 6 + slot * 66, 0, 56, hasCount: false))],
        });
    }

    private static Node Page(Node window, Label rules, TaskID mode)
    {
        var page = window.AddChild($"{mode}");
        ChallengeArt.Picture(page, mode, -151, 20);
        page.Paragraph(Rules[mode], -22, -64, 284, 44, Theme.SmallSize, TextAlign.Left, Theme.Cyan).Under(rules);
        return page;
    }
}
