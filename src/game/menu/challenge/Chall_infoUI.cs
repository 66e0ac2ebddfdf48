namespace Talvoran.Game;

/// <summary>The rules of a challenge mode and the parts that it may drop.</summary>
public sealed class Chall_infoUI : MenuPopup
{
    private const string Rewards = "你可以获得钻石、\n丰富的经验，甚至是部件。";
    private const string RewardsEnglish = "You can win diamonds, plenty of experience, even parts.";

    /// <summary>The title; the mode's name goes in.</summary>
    private static readonly Phrase Title = new("{0}", "{0} · HOW TO PLAY");

    /// <summary>Each mode's rules, in the order of the saved progress.</summary>
    private static readonly Phrase[] infocontent =
    [
        new($"1.敌人共有 20 波。\n2.尽量坚持下去。\n3.{Rewards}",
            $"1. The enemy comes in 20 waves. 2. Hold out as long as you can. 3. {RewardsEnglish}"),
        new($"1.这是团队竞赛模式。\n2.与队友一起战斗。\n3.{Rewards}",
            $"1. This is a team match. 2. Fight together with your teammates. 3. {RewardsEnglish}"),
        new($"1.你的目标是敌方建筑。\n2.摧毁敌方建筑并保护我方建筑。\n3.你有 5 分钟。\n4.{Rewards}",
            $"1. Your targets are the enemy's buildings. 2. Destroy them and protect ours. 3. You have 5 minutes. 4. {RewardsEnglish}"),
        new($"1.所有飞机都是敌人！\n2.你有 5 分钟进行战斗。\n3.{Rewards}",
            $"1. Every plane is an enemy! 2. You have 5 minutes to fight. 3. {RewardsEnglish}"),
    ];

    public required Label name_label, info_label;
    public required Piece_item[] pieceitem;
    /// <summary>The picture of each mode, in the order of the saved progress.</summary>
    public required Node[] pictures;

    public void enable(int challindex)
    {
        var mode = (TaskID)challindex;
        name_label.Write(Title.Format(ChallengeModes.Name(mode)));
        info_label.Write(infocontent[ChallengeModes.Index(mode)]);
        foreach (var (index, picture) in pictures.Index())
            picture.Show(index == ChallengeModes.Index(mode));

        var getpiecelist = MenuDataController.instance.GetChallgePiece(challindex);
        foreach (var (slot, item) in pieceitem.Index())
        {
            item.Node.Show(slot < getpiecelist.Count);
            if (slot < getpiecelist.Count)
                item.enable(getpiecelist[slot], 1);
        }

        Open();
    }
}
