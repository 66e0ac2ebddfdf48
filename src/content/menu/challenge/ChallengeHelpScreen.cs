/*
 * Builds one popup for all the challenge modes and gives it to a Chall_infoUI, which fills in the
 * title, the rules and the drops. Only the pictures are made per mode, by Page, and they are all
 * stacked in one frame.
 */
namespace Talvoran.Content;

/// <summary>The popup with the rules of a challenge mode and the parts that it may drop.</summary>
public static class ChallengeHelpScreen
{
    public static Chall_infoUI Build(Node parent)
    {
        var frame = parent.Popup("challenge help", "help", "", "", 560, 350);
        var window = frame.Window;
        // The frame is 6 larger than the picture each way, which leaves an edge of 3 round it.
        window.Image("panel-inset", -151, 20, ChallengeArt.Width + 6, ChallengeArt.Height + 6);
        window.Heading("规则", "RULES", -22, 104, 284);
        var rules = window.Paragraph("", -22, 22, 284, 124, 17, TextAlign.Left);
        rules.AlignTop = true;
        window.Paragraph("", -22, -64, 284, 44, Theme.SmallSize, TextAlign.Left, Theme.Cyan).Under(rules);
        var tray = window.Image("panel-inset", 0, -123, 524, 72).Node;
        tray.Caption("可能获得", "POSSIBLE DROPS", -240, 0, 140, 16, TextAlign.Left);
        // The pictures are sorted by the value of TaskID, not by their order on the ring, so an
        // index into them is a mode's rank among the sorted modes.
        return frame.Root.Add(new Chall_infoUI
        {
            animator = frame.Animator,
            closebtn = frame.Close,
            name_label = frame.Title,
            info_label = rules,
            pictures = [.. ChallengeModes.Ring.Order().Select(mode => Page(window, mode))],
            pieceitem = [.. Enumerable.Range(0, 3).Select(slot => PartViews.Icon(tray, 6 + slot * 66, 0, 56, hasCount: false))],
        });
    }

    /// <summary>
    /// Every page puts its picture at the same spot, so only one page should show at a time.
    /// </summary>
    private static Node Page(Node window, TaskID mode)
    {
        var page = window.AddChild($"{mode}");
        ChallengeArt.Picture(page, mode, -151, 20);
        return page;
    }
}
