namespace Talvoran.Playtest;

/// <summary>
/// Plays without sense, with two hands that do not wait for each other. In a battle it hands the stick to the test pilot
/// for spells, so that battles are won as well as lost.
/// </summary>
internal sealed class Monkey
{
    private const int LongestSpellSteps = 90 * Clock.StepsPerSecond;
    private const int JoltEvery = 15 * Clock.StepsPerSecond;
    private const int FlinchEvery = 8;

    private static readonly Skill?[] Pilots = [null, null, Skill.Idle, Skill.Novice, Skill.Ace, Skill.Ace];

    private readonly Session session;
    private readonly Random random;
    private readonly Action<string> note;
    private readonly Antics antics;
    private readonly Hand[] hands = [new(), new()];
    private readonly bool watchesVideos;
    private Pilot? pilot;
    private Node? scene;
    private int spellLeft;
    private bool isJumpy;

    /// <summary>Each hand starts something in one of so many idle steps.</summary>
    private int calm;

    public Monkey(Session session, Random random, Action<string> note)
    {
        (this.session, this.random, this.note) = (session, random, note);
        (antics, watchesVideos) = (new Antics(session, random, note), random.OneIn(4));
    }

    private static bool IsFlying =>
        gamebackctl.Current?.curstate == GameUIState.normal && !GlobalInf.gameover && !plane_smothfollow.instance.isdied;

    public void Step()
    {
        if (scene != Scenes.Root)
            EnterScene();
        if (--spellLeft <= 0)
            ChangeMood();

        // A pilot is left in peace but for the odd jolt, and so may be a video, which pays only if nothing closes it.
        var holdsBack = pilot is not null && IsFlying || watchesVideos && Sights.Video is not null;
        foreach (var hand in hands)
        {
            hand.Advance();
            if (hand.IsIdle && random.OneIn(holdsBack ? JoltEvery : calm))
                hand.Begin(antics.Any());
        }

        if (pilot is not null && IsFlying)
        {
            if (isJumpy && hands[0].IsIdle && random.OneIn(FlinchEvery))
                hands[0].Begin(antics.Flinch());
            pilot.Step();
            return;
        }

        pilot?.LetGo();
        session.Step();
    }

    /// <summary>Lets go of everything.</summary>
    public void Rest()
    {
        Array.ForEach(hands, hand => hand.Begin([]));
        pilot?.LetGo();
        Input.ReleaseAll();
    }

    private void EnterScene()
    {
        (scene, spellLeft) = (Scenes.Root, 0);

        // What a level's start does once a location service has let adverts through; that needs a network.
        if (Scenes.CurrentName == SceneNames.Loader && MidLoading.InBattle && random.OneIn(8))
            CheckTouch.Show();
    }

    private void ChangeMood()
    {
        pilot?.LetGo();
        var skill = Scenes.CurrentName == SceneNames.Battle ? random.Pick(Pilots) : null;
        pilot = skill is null ? null : new Pilot(session, skill.Value);
        (antics.Errand, isJumpy) = (random.Pick(Errands.All), random.OneIn(3));
        calm = random.Pick(2, 6, 15, 40);
        spellLeft = random.Next(pilot is null ? LongestSpellSteps / 10 : LongestSpellSteps);
        if (skill is not null)
            note($"the {skill} pilot flies");
    }

    /// <summary>Carries out one antic at a time.</summary>
    private sealed class Hand
    {
        private IEnumerator<int>? antic;
        private int pause;

        public bool IsIdle => antic is null;

        /// <summary>Cuts short the antic under way, if any, and starts another.</summary>
        public void Begin(IEnumerable<int> next)
        {
            antic?.Dispose();
            (antic, pause) = (next.GetEnumerator(), 0);
        }

        public void Advance()
        {
            while (antic is not null && pause == 0)
                (pause, antic) = antic.MoveNext() ? (antic.Current, antic) : (0, null);
            pause = Math.Max(0, pause - 1);
        }
    }
}
