/*
 * Builds two popups on the same frame: Popup supplies the window, the animator and the close
 * button, and each method fills the window, then adds a component to the root that receives the
 * animator and the button. Both methods place the entries of a local table by index, so reordering
 * the table reorders the screen.
 */
namespace Talvoran.Content;

/// <summary>The menu's two popups of plain reading: the credits and the privacy text.</summary>
public static class InfoScreens
{
    public static CreditsUI Credits(Node canvas)
    {
        var popup = canvas.Popup("credits", "info", "制作信息", "CREDITS", 500, 400);
        var window = popup.Window;
        window.Image("glow", 0, 96, 380, 130, Theme.Cyan.WithAlpha(0.2f));
        window.Image("logo", 0, 98, 228, 90);
        window.Caption("模型、图像、音乐与音效均为本游戏原创", "MODELS, PICTURES, MUSIC AND SOUNDS ARE ALL THIS GAME'S OWN", 0, 28, 440);
        window.Image("divider", 0, 2, 420, 2);
        window.Text("使用的开源软件  BUILT WITH OPEN-SOURCE SOFTWARE", 0, -16, 420, 10, color: Theme.Muted, bold: true);

        (string Name, string Job)[] libraries =
        [
            (".NET", "运行时  RUNTIME"), ("SDL3", "窗口与声音  WINDOW, AUDIO"), ("Silk.NET", "三维图形  3D GRAPHICS"),
            ("SkiaSharp", "文字与图像  TEXT, PICTURES"), ("Svg.Skia", "矢量图  VECTOR ART"), ("NWaves", "声音滤波  SOUND FILTERS"),
        ];
        // The remainder picks one of three columns and the quotient the row: index 4 gives column
        // 1 and row 1, so x is 0 and y is -104. A seventh entry would open a row at -154 and run
        // into the closing words at -162.
        foreach (var (index, (name, job)) in libraries.Index())
        {
            var tile = window.Image("panel-inset", (index % 3 - 1) * 152, -54 - index / 3 * 50, 146, 45).Node;
            tile.Text(name, 0, 8, 130, bold: true);
            tile.Text(job, 0, -10, 134, 9, color: Theme.Cyan);
        }

        window.Caption("感谢你的游玩", "THANK YOU FOR PLAYING", 0, -162, 300, 16, color: Theme.Amber);
        return popup.Root.Add(new CreditsUI { animator = popup.Animator, closebtn = popup.Close });
    }

    public static PrivacyUI Privacy(Node canvas)
    {
        var popup = canvas.Popup("privacy", "privacy", "隐私政策", "PRIVACY POLICY", 540, 360);
        (string Icon, Phrase Text)[] points =
        [
            ("home", new("进度与设置只保存在这台设备上。",
                "Your progress and settings are kept on this device only, in the game's data folder.")),
            ("lock", new("无需账号，不收集个人信息。",
                "No account is needed, and no personal information is collected, nor any statistics.")),
            ("info", new("游戏默认不联网。",
                "By default the game stays offline; only a --location-url makes it ask for your region.")),
            ("close", new("删除数据文件夹即可清除全部记录。",
                "Deleting the data folder erases everything that the game has stored.")),
        ];
        // Rows 66 high at steps of 72 stand at 90, 18, -54 and -126. A fifth would be centred at
        // -198, beyond the window's lower edge at -180.
        foreach (var (index, (icon, (chinese, english))) in points.Index())
        {
            var row = popup.Window.Image("panel-inset", 0, 90 - index * 72, 492, 66).Node;
            row.Icon(icon, -214, 0, 28, Theme.Cyan);
            var line = row.Text(chinese, -184, 10, 410, 15, TextAlign.Left, bold: true);
            row.Text(english, -184, -12, 418, 10.5f, TextAlign.Left, Theme.Muted).Under(line);
        }

        return popup.Root.Add(new PrivacyUI { animator = popup.Animator, closebtn = popup.Close });
    }
}
