/*
 * Builds the settings popup and hands its parts to an optionUI on the root. Switch makes the rows
 * that turn on and off, Choice the cards for the kind of control; each returns the button to press
 * together with the sprite that shows the state. The state itself is not set here: a SwitchLook on
 * each track derives the colour and the word from where the knob stands.
 */
namespace Talvoran.Content;

/// <summary>The settings popup of both scenes: three switches and the choice of control.</summary>
public static class SettingsScreen
{
    private const float Width = 440;
    private const float RowWidth = 392;

    /// <summary>
    /// The scene decides just the bottom button: the controls guide in battle, the credits
    /// otherwise. Either one goes into creditsbtn, so that name does not tell which it is.
    /// </summary>
    public static optionUI Build(Node canvas, bool inBattle)
    {
        var popup = canvas.Popup("settings", "settings", "设置", "SETTINGS", Width, 380);
        var window = popup.Window;
        var music = Switch(window, "music", "音乐", "MUSIC", 114);
        var effects = Switch(window, "sound", "音效", "SOUND EFFECTS", 66);
        var invert = Switch(window, "invert", "反转 Y 轴", "INVERT THE Y AXIS", 18);

        window.Text("操作方式  CONTROLS", -RowWidth / 2 + 2, -20, 200, Theme.SmallSize, TextAlign.Left, Theme.Muted, bold: true);
        var stick = Choice(window, "joystick", "摇杆", "STICK: KEYS OR DRAG", -100);
        var tilt = Choice(window, "tilt", "倾斜", "TILT: MOUSE POINTER", 100);
        return popup.Root.Add(new optionUI
        {
            animator = popup.Animator,
            closebtn = popup.Close,
            musicbtn = music.Button,
            musicselect = music.Knob,
            sfxbtn = effects.Button,
            sfxselect = effects.Knob,
            invertybtn = invert.Button,
            yselect = invert.Knob,
            buttonctlbtn = stick.Button,
            btnselect = stick.Mark,
            gravityctlbtn = tilt.Button,
            graselect = tilt.Mark,
            creditsbtn = inBattle
                ? window.Button(ButtonStyle.Secondary, "help", "操作说明", "CONTROLS GUIDE", 0, -144, 190)
                : window.Button(ButtonStyle.Secondary, "info", "制作信息", "CREDITS", 0, -144, 190),
        });
    }

    private static (Button Button, Sprite Knob) Switch(Node window, string icon, string chinese, string english, float y)
    {
        var button = window.Image("panel-inset", 0, y, RowWidth, 44).Named(english).Clickable();
        var row = button.Node;
        row.Icon(icon, -RowWidth / 2 + 28, 0, 24, Theme.Cyan);
        row.Caption(chinese, english, -RowWidth / 2 + 52, 0, 180, 15, TextAlign.Left);

        var track = row.Image("bar-track", RowWidth / 2 - 62, 0, 102, 32).Node;
        // The knob starts at 0, which SwitchLook counts as off, since on needs an x below 0. At
        // -25 or 25 its width of 52 meets an end of the track of 102.
        var knob = track.Image(ButtonStyle.Primary.Face, 0, 0, 52, 32);
        // Both words are children of the knob and travel with it; SwitchLook shows one and hides
        // the other.
        var (on, off) = (knob.Node.Group("on").Node, knob.Node.Group("off").Node);
        on.Text("开 ON", 0, 1, 42, Theme.SmallSize, color: Theme.OnAmber, bold: true);
        off.Text("关 OFF", 0, 1, 42, Theme.SmallSize, color: Theme.Muted, bold: true);
        track.Add(new SwitchLook(knob, on, off));
        return (button, knob);
    }

    private static (Button Button, Sprite Mark) Choice(Node window, string icon, string chinese, string english, float x)
    {
        // Cards 192 wide at -100 and 100 leave 8 between them and end at 196, flush with the rows
        // above.
        const float CardWidth = 192, CardHeight = 72;
        var button = window.Image("card", x, -70, CardWidth, CardHeight).Named(icon).Clickable();
        var mark = button.Node.Image("card-selected", 0, 0, CardWidth, CardHeight);
        // The tick hangs on the mark, so the frame and the tick act as one sign of the choice.
        mark.Node.Icon("check", CardWidth / 2 - 20, 18, 16, Theme.Amber);
        button.Node.Icon(icon, -62, 0, 38);
        button.Node.Caption(chinese, english, -34, 0, 120, Theme.HeadingSize, TextAlign.Left);
        return (button, mark);
    }
}
