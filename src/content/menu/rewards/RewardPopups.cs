/*
 * Builds the two popups that give a reward, one for a star chest and one for a watched video. Both
 * start from Frame, which makes a popup that can be left only by its claim button, and then add
 * their pictures and blank labels. GetRewards and ADrewards receive these pieces, with the claim
 * button among them.
 */
namespace Talvoran.Content;

/// <summary>The popups that hand over an island's chest and the reward for a video.</summary>
public static class RewardPopups
{
    public static GetRewards Chest(Node parent)
    {
        var (frame, claim) = Frame(parent, "chest reward", "star", "星级宝箱", "STAR CHEST", 380);
        // The sunburst moves to the front of the child list, so it lies behind the button that
        // Frame has already added.
        frame.Window.Sunburst(0, 74, 230, Theme.Amber.WithAlpha(0.6f)).SiblingIndex = 0;
        frame.Window.Image("chest-open", 0, 76, 128, 112).Node.Drifting(0, 5, 1.2f);
        var row = frame.Window.AddChild("rewards", new(0, -44, 0));
        // Cards and labels share this order: coins, diamonds, boxes. Every card is made at x 0, so
        // those that are shown still have to be spread out.
        row.LocalScale = new(1.15f);
        (Node Card, Label Amount)[] items =
            [Item(row, "coins-1", 72, 54), Item(row, "diamonds-1", 72, 54), Item(row, BoxPage.Portrait, 68, 51)];

        return frame.Root.Add(new GetRewards
        {
            animator = frame.Animator,
            claimbtn = claim,
            itemobjs = [.. items.Select(item => item.Card)],
            rewardlabels = [.. items.Select(item => item.Amount)],
        });
    }

    public static ADrewards Video(Node parent)
    {
        var (frame, claim) = Frame(parent, "video reward", "video", "观看奖励", "A REWARD FOR WATCHING", 300);
        frame.Window.Sunburst(0, 30, 230, Theme.Amber.WithAlpha(0.6f)).SiblingIndex = 0;
        var picture = frame.Window.Image("", 0, 34, 116, 87);
        picture.Node.Drifting(0, 5, 1.2f);
        var tag = frame.Window.Image("pill", 0, -42, 110, 34).Node;
        tag.Icon("plus", -32, 0, 16, Theme.Amber);

        return frame.Root.Add(new ADrewards
        {
            animator = frame.Animator,
            claimbtn = claim,
            flagsp = picture,
            getnumlabel = tag.Text("", 8, 0, 60, 24, color: Theme.Amber, bold: true),
        });
    }

    /// <summary>A popup with a claim button in place of the close button.</summary>
    private static (PopupFrame, Button Claim) Frame(
        Node parent, string name, string icon, string chinese, string english, float height)
    {
        // Over the other popups, since the host may report a video at any time.
        var frame = parent.Popup(name, icon, chinese, english, 380, height, Depths.Popup + 60);
        // The close button no longer exists after this, so callers must not hand frame.Close to
        // their component.
        frame.Close.Node.Destroy();
        // Keeps the button's centre 44 above the lower edge at any height: y is -146 for 380 and
        // -106 for 300.
        return (frame, frame.Window.Button(ButtonStyle.Primary, "check", "领取", "CLAIM", 0, 44 - height / 2, 200, 52));
    }

    private static (Node, Label) Item(Node row, string picture, float width, float height)
    {
        var card = row.Image("card", 0, 0, 84, 90).Node;
        card.Image(picture, 0, 12, width, height);
        return (card, card.Text("", 0, -28, 74, 17, color: Theme.Amber, bold: true));
    }
}
