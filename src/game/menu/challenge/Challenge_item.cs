namespace Talvoran.Game;

/// <summary>The card of one challenge mode: its attempts on the front, its three difficulties on the back.</summary>
public sealed class Challenge_item : MenuScreen
{
    /// <summary>The words on a card: the level that opens a difficulty, and what the count of attempts means.</summary>
    public static readonly Phrase OpeningLine = new("通过 lv{0} 解锁", "WIN LEVEL {0} TO UNLOCK");
    public static readonly Phrase RecoveryLine = new("恢复时间 \n{0}", "RECOVERS IN {0}");
    public static readonly Phrase AttemptsLine = new("挑战次数", "ATTEMPTS");

    /// <summary>The seconds in which one attempt comes back.</summary>
    public const int chancetime = 14400;

    private const int MaxAttempts = SaveKeys.ChallengeAttempts;
    private const float HalfFlipSeconds = 0.25f;

    public required TaskID ID;
    public required Button picbtn, helpbtn, closebtn;
    public required Label timelabel, numlabel, forlockinfo;
    public required RotationTween animaku;
    /// <summary>The front and the back.</summary>
    public required Widget area1wi, area2wi;
    /// <summary>Turned over half way through a flip, so that the back does not read mirrored.</summary>
    public required Node midtra;
    /// <summary>The front of a locked mode and of an open one.</summary>
    public required Widget forlockwi, forchancewi;
    /// <summary>Marks a difficulty that has not been played.</summary>
    public required Node forhint;

    // By difficulty.
    public required Button[] modebtn;
    public required Widget[] lockwi, unlockwi;
    public required Label[] energylabel, locklabel;
    public required Node[] backhint;

    private int intervaltime;
    private bool showtime;
    private bool islostfocus;

    private DateSave_Challenge ds_challenge => Progress.DS_Challenge[ChallengeModes.Index(ID)];

    private int hintindex => ChallengeModes.Index(ID) * GameSize.Difficulties;

    /// <summary>Brings the card up to date, front up, and tells whether it has something unplayed.</summary>
    public bool enable()
    {
        CancelDelayed();
        animaku.JumpTo(0);
        showarea1();
        showtime = false;
        forlockwi.ShowAt(IsOpen(0) ? 0 : 1);
        forchancewi.ShowAt(IsOpen(0) ? 1 : 0);
        forlockinfo.Write(OpeningText(0));
        if (IsOpen(0))
            showtimeinfo();

        var isUnplayed = false;
        for (var mode = 0; mode < modebtn.Length; mode++)
        {
            lockwi[mode].ShowAt(IsOpen(mode) ? 0 : 1);
            unlockwi[mode].ShowAt(IsOpen(mode) ? 1 : 0);
            locklabel[mode].Write(OpeningText(mode));
            energylabel[mode].Text = challdata(mode).energy.ToString();
            backhint[mode].Show(IsOpen(mode) && Progress.challengehint[hintindex + mode] == 0);
            isUnplayed = IsOpen(mode) ? backhint[mode].IsShown : isUnplayed;
        }

        forhint.Show(isUnplayed);
        return isUnplayed;
    }

    public void ClickPicBtn(Button? _)
    {
        if (!IsOpen(0))
            Refuse(hitinfoid.challengelevel);
        else if (ds_challenge.challengenum <= 0)
            Refuse(hitinfoid.challengetimes);
        else
            Flip(animaku.PlayForward, showarea2);
    }

    public void ClickcloseBtn(Button? _) => Flip(animaku.PlayReverse, showarea1);

    public void ClickhelpBtn(Button? _)
    {
        Play(AudioType.UI_BTN);
        Menu.enable_challinfoui((int)ID);
    }

    public void clickmodeBtn(Button button) => modeclick(Array.IndexOf(modebtn, button));

    protected override void OnWake()
    {
        picbtn.Clicked += ClickPicBtn;
        helpbtn.Clicked += ClickhelpBtn;
        closebtn.Clicked += ClickcloseBtn;
        foreach (var button in modebtn)
            button.Clicked += clickmodeBtn;
    }

    protected override void OnUpdate()
    {
        // By the device clock, so that the countdown always agrees with what the card would show when opened again.
        if (showtime)
            Regain(Recovery.Since(ds_challenge.challengetime, chancetime));
    }

    protected override void OnFocus(bool hasFocus)
    {
        islostfocus |= !hasFocus;
        if (hasFocus && islostfocus)
            enable();
    }

    private ChallengeData challdata(int mode) => Tables.Challenge(ID)[mode].challdata;

    private bool IsOpen(int mode) => Progress.curgamelevel >= challdata(mode).openlevel;

    private Phrase OpeningText(int mode) => OpeningLine.Format(LevelNames.Number(challdata(mode).openlevel - 1));

    private void Flip(Action turn, Action showFace)
    {
        Play(AudioType.UI_BTN);
        turn();
        CancelDelayed();
        Delay(HalfFlipSeconds, showFace);
    }

    private void showarea1() => ShowFace(isFront: true);

    private void showarea2() => ShowFace(isFront: false);

    private void ShowFace(bool isFront)
    {
        midtra.LocalEuler = new(0, isFront ? 0 : 180, 0);
        area1wi.ShowAt(isFront ? 1 : 0);
        area2wi.ShowAt(isFront ? 0 : 1);
    }

    private void showtimeinfo()
    {
        intervaltime = -1;
        if (ds_challenge.challengenum < MaxAttempts)
            Regain(Recovery.Since(ds_challenge.challengetime, chancetime));
        else
            ShowAttempts();
    }

    /// <summary>Counts the attempts that have come back, and saves where the recovery has got to when that moved.</summary>
    private void Regain(Recovery recovery)
    {
        var attempts = Math.Min(ds_challenge.challengenum + recovery.Regained, MaxAttempts);
        if (recovery.IsChanged)
            Save(attempts == MaxAttempts ? Recovery.NowStamp : recovery.Stamp, attempts);
        if (recovery.SecondsLeft == intervaltime && !recovery.IsChanged)
            return;
        intervaltime = recovery.SecondsLeft;
        ShowAttempts();
    }

    private void ShowAttempts()
    {
        showtime = ds_challenge.challengenum < MaxAttempts;
        numlabel.Text = $"{ds_challenge.challengenum}/{MaxAttempts}";
        var left = MyMath.longtimeset(intervaltime);
        timelabel.Write(showtime ? RecoveryLine.Format(left) : AttemptsLine);
    }

    private void Save(string stamp, int attempts) => Progress.saveChallenge(ChallengeModes.Index(ID), stamp, attempts);

    private void modeclick(int mode)
    {
        if (!IsOpen(mode))
            Refuse(hitinfoid.challengelevel);
        else if (!Progress.DecEnergy(challdata(mode).energy))
            OpenStore(StorePage.Energy);
        else
            StartBattle(mode);
    }

    private void StartBattle(int mode)
    {
        Progress.setchall_hint(hintindex + mode);
        backhint[mode].Hide();
        var (stamp, attempts) = (ds_challenge.challengetime, ds_challenge.challengenum);
        Save(attempts == MaxAttempts ? Recovery.NowStamp : stamp, attempts - 1);
        Platform.flurryEvent_challenge(ChallengeModes.Index(ID) + 1, mode, 0);
        (GlobalInf.gamemode, GlobalInf.chanllengeid, GlobalInf.chanllenge_mode) = (TASKMODE.chanllenge, (int)ID, mode);
        Menu.nextscene();
    }
}
