namespace Talvoran.Playtest;

/// <summary>Plays every challenge to its result screen, and checks that the save gained just what that shows, once.</summary>
public sealed class ChallengesVerb : IVerb
{
    // Long enough for the counting to end, and for a second result to open if one were pending.
    private const float LingerSeconds = 5;

    // Survival has no clock, and fighters seldom hit a plane that flies straight on and is put back at its start each
    // time it strays out of the zone: an idle pilot may last for hours. After this long he quits, as a player would.
    private const float IdleSurvivalSeconds = 300;

    public string Name => "challenges";

    public string Usage => "[--pilot ace|novice|idle]: plays the four challenges at their three difficulties";

    public Outcome Run(Arguments arguments)
    {
        var session = new Session(new() { Seed = arguments.Seed });
        SaveKeys.MenuGuide.Value = 0;
        var played = 0;
        foreach (var mode in ChallengeModes.Ring)
        {
            for (var difficulty = 0; difficulty < GameSize.Difficulties; difficulty++)
                played += Play(session, mode, difficulty, arguments.Choice("--pilot", Skill.Ace)) ? 1 : 0;
        }

        return new(played == GameSize.ChallengeModes * GameSize.Difficulties, new { played });
    }

    private static bool Play(Session session, TaskID mode, int difficulty, Skill skill)
    {
        var opensAt = GameTables.Battle().Challenge(mode)[difficulty].challdata.openlevel;
        BattlePlan.Challenge(mode, difficulty, Loadout.Typical(opensAt)).Start(session);
        var before = Holdings();
        var givesUp = skill == Skill.Idle && mode == TaskID.chanllenge_survival;
        var report = session.PlayBattle(skill, seconds: givesUp ? IdleSurvivalSeconds : BattleDriver.PatienceSeconds);
        Console.Write($"{mode} {difficulty}: {report.Seconds:0} s, {report.Tally.killnum_plane} kills; ");
        if (!report.Ended && givesUp)
        {
            Console.Write("quit; ");
            session.Back();
            session.Click(Session.Shown<PauseScreen>().Buttons.quitbtn);
        }
        else if (!report.Ended)
        {
            Console.WriteLine("FAILED: it never ended");
            return false;
        }

        var atOpening = Gains(before);
        session.Wait(LingerSeconds);

        // The first closes a promotion, if there is one; the second must do nothing.
        session.Back();
        session.Back();
        var screen = Session.Shown<ChallengeResultScreen>();
        var shown = Shown(screen);
        session.Click(screen.Frame.mainbtn);
        new MenuDriver(session).AwaitMenu();

        var inMenu = Gains(before);
        var matches = atOpening == shown && inMenu == shown;
        Console.WriteLine(matches ? shown : $"FAILED: showed [{shown}], stored [{atOpening}], and in the menu had [{inMenu}]");
        return matches;
    }

    private static Dictionary<string, int> Holdings() =>
        new(SaveKeys.Parts.Select((part, id) => KeyValuePair.Create($"part {id}", part.Value)))
        {
            ["experience"] = SaveKeys.Experience.Value,
            ["coins"] = SaveKeys.Coins.Value,
            ["diamonds"] = SaveKeys.Diamonds.Value,
        };

    private static string Gains(Dictionary<string, int> before) =>
        Describe(Holdings().Select(held => (held.Key, held.Value - before[held.Key])));

    private static string Shown(ChallengeResultScreen screen)
    {
        var part = screen.Extras.pieceitem;
        return Describe(
        [
            ("experience", Read(screen.Frame.explabel)),
            ("coins", Read(screen.Frame.moneylabel)),
            ("diamonds", Read(screen.Extras.diamondlabel)),
            ($"part {part.curpiecedata?.id}", Read(part.piecenumlabel!)),
        ]);

        static int Read(Label label) => label.VisibleAlpha > 0 ? int.Parse(label.Text) : 0;
    }

    private static string Describe(IEnumerable<(string Item, int Amount)> amounts) =>
        string.Join(", ", amounts.Where(each => each.Amount != 0).Select(each => $"{each.Item} {each.Amount:+0;-0}").Order());
}
