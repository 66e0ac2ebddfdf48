/*
 * Builds one result page per challenge. Each method creates a ResultLayout, adds titles, a score
 * board, extras and a frame to it, and then puts the challenge's result component on the page's
 * root with references to the pieces it needs. Frame gives the four pages the same main menu
 * button.
 */
namespace Talvoran.Content;

/// <summary>The result screens of the four challenges.</summary>
internal static class ChallengeResultScreens
{
    /// <summary>
    /// The outcome is not known while building, so both titles are made and the component receives
    /// both.
    /// </summary>
    public static ResultUITDM TeamDeathmatch(Node canvas)
    {
        var page = new ResultLayout(canvas, "team deathmatch result");
        return page.Root.Add(new ResultUITDM
        {
            titlename = page.Triumph("胜利", "VICTORY"),
            falsename = page.Defeat("失败", "DEFEAT"),
            Board = ScoreLayouts.Teams(page.Body, withBuildings: false),
            Extras = page.Extras(),
            Frame = Frame(page),
        });
    }

    public static ResultUIDTB DefendTheBase(Node canvas)
    {
        var page = new ResultLayout(canvas, "defend the base result");
        return page.Root.Add(new ResultUIDTB
        {
            titlename = page.Triumph("胜利", "VICTORY"),
            falsename = page.Defeat("失败", "DEFEAT"),
            Board = ScoreLayouts.Teams(page.Body, withBuildings: true),
            Extras = page.Extras(),
            Frame = Frame(page),
        });
    }

    public static ResultUIFFA FreeForAll(Node canvas)
    {
        var page = new ResultLayout(canvas, "free for all result");
        // There is no defeat to tell apart here, so the single title is built for the page and not
        // handed to the component.
        page.Triumph("比赛结束", "MATCH OVER");
        var board = ScoreLayouts.AllPlanes(page.Body);
        return page.Root.Add(new ResultUIFFA { Board = board, Extras = page.Extras(), Frame = Frame(page) });
    }

    public static ResultUISur Survival(Node canvas)
    {
        var page = new ResultLayout(canvas, "survival result");
        // The two titles stand for a long and a short run rather than for victory and defeat.
        return page.Root.Add(new ResultUISur
        {
            LongRunTitle = page.Triumph("精彩的战斗", "A GREAT FIGHT"),
            ShortRunTitle = page.Plain("生存结束", "SURVIVAL OVER"),
            Waves = ScoreLayouts.Waves(page.Body),
            Extras = page.Extras(),
            Frame = Frame(page),
        });
    }

    private static ResultFrame Frame(ResultLayout page) => page.Frame(page.MainMenu(ButtonStyle.Primary, 0));
}
