namespace Talvoran.Game;

/// <summary>The button of one level, with the stars won there or a padlock.</summary>
public sealed class level_item_ui : MenuScreen
{
    public required int levelnum;
    /// <summary>What the level is fought against; see <see cref="LevelNames.Mark"/>.</summary>
    public required int battletype;
    public required Button levelbtn;
    public required Sprite battleflag;
    public required Node lockflag;
    /// <summary>Marks the furthest level while it has not been won.</summary>
    public required Node frontflag;
    public required Node[] starobj, startrueflag;

    public bool islock { get; private set; }

    /// <param name="num">The stars won on this level.</param>
    /// <param name="curlevel">The furthest level reached.</param>
    public void showUI(int num, int curlevel)
    {
        islock = curlevel < levelnum;
        battleflag.SpriteName = LevelNames.Mark(battletype, islock) ?? battleflag.SpriteName;
        lockflag.Show(islock);
        frontflag.Show(curlevel == levelnum && num == 0);
        for (var star = 0; star < starobj.Length; star++)
        {
            starobj[star].Show(!islock);
            startrueflag[star].Show(star < num);
        }
    }

    protected override void OnWake() => levelbtn.Clicked += _ => OpenBriefing();

    private void OpenBriefing()
    {
        if (islock)
        {
            Refuse(hitinfoid.levellock);
            return;
        }

        Play(AudioType.UI_BTN);
        Menu.enable_startui(levelnum);
    }
}
