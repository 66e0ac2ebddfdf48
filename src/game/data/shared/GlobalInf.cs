namespace Talvoran.Game;

/// <summary>What the menu and the battle share across scene loads: the next battle, the settings and the quality.</summary>
public static class GlobalInf
{
    /// <summary>How far from <see cref="centerpoint"/> the player may fly.</summary>
    public const int flyrange = 8000;

    /// <summary>Enemy pilots' names by pool slot.</summary>
    public static readonly string[] ai_names =
    [
        "Adder", "Jackal", "Raven", "Scorpion", "Wraith", "Mamba", "Cinder", "Vulture", "Fang", "Hornet",
        "Dagger", "Hyena", "Talon", "Venom", "Shrike", "Barb", "Ember", "Krait", "Onyx", "Thorn",
    ];

    /// <summary>Friendly pilots' names by pool slot.</summary>
    public static readonly string[] fri_names =
    [
        "Kestrel", "Comet", "Heron", "Aurora", "Atlas", "Swift", "Breeze", "Orion", "Petrel", "Nova",
        "Halo", "Tern", "Zephyr", "Lark", "Beacon", "Marlin", "Echo", "Sierra", "Drift", "Finch",
    ];

    /// <summary>The hints of the loading panels, each with its English.</summary>
    public static readonly Phrase[] tips =
    [
        new("每个敌人面前都有一个瞄准点。控制十字准线瞄准它。",
            "Every enemy has an aiming mark ahead of it. Steer the reticle onto it."),
        new("导弹无法 100% 命中目标。找到合适的时机。",
            "Missiles do not hit their target 100% of the time. Pick your moment."),
        new("有时候，在空战中与敌人拉开距离会更容易获胜。",
            "In a dogfight, keeping your distance sometimes makes it easier to win."),
        new("当你觉得难以击落敌人时，尝试升级你的装备",
            "When enemies seem hard to shoot down, try upgrading your equipment."),
        new("航母会不断产生敌方飞机，优先摧毁它。",
            "A carrier keeps launching enemy planes. Destroy it first."),
        new("穿越峡谷时减速，这样会更容易。",
            "Slow down through canyons: it is easier that way."),
        new("减速并找到合适的角度，你甚至可以在跑道上着陆。",
            "Slow down, find the right angle, and you can even land on the runway."),
        new("你可以在挑战模式中获得钻石，别错过。",
            "You can earn diamonds in challenges. Don't miss out."),
    ];

    /// <summary>The scene's loading panel has reached 100.</summary>
    public static bool loading_over;

    public static bool gameover;

    /// <summary>The plane as it was fitted when the main screen last closed.</summary>
    public static PlayerAtt CurPlayerAtt = new();

    public static TASKMODE gamemode;
    public static int CurrentLevel;

    /// <summary>The challenge, as the value of its <see cref="TaskID"/>.</summary>
    public static int chanllengeid;

    /// <summary>The challenge's difficulty, 0 to 2.</summary>
    public static int chanllenge_mode;

    /// <summary>The menu's guide is open.</summary>
    public static bool menuuifirst;

    /// <summary>This battle is the tutorial.</summary>
    public static bool gamefirst;

    /// <summary>Enemies fight each other too, as in free for all.</summary>
    public static bool isInternalInjury;

    public static PLANECTRLTYPE PlaneCtrlType;
    public static bool ismusic;
    public static bool issfx;
    public static bool isinverty;
    public static bool ishavespeedsmoke;

    /// <summary>The centre of the battle area.</summary>
    public static Vector3 centerpoint;

    /// <summary>Half the width of the square about <see cref="centerpoint"/> in which AI planes fly.</summary>
    public static int flyrange_AI;

    private static bool issetbegin;
    private static bool hasInit;
    private static Quality currentQuality;

    static GlobalInf() => ProcessState.Track(() =>
    {
        loading_over = gameover = menuuifirst = gamefirst = isInternalInjury = isinverty = ishavespeedsmoke = hasInit = false;
        ismusic = issfx = issetbegin = true;
        CurrentLevel = chanllenge_mode = width = height = memory = graphicMemory = 0;
        (CurPlayerAtt, gamemode, chanllengeid) = (new(), TASKMODE.level, (int)TaskID.defendthebase);
        (PlaneCtrlType, centerpoint, flyrange_AI, currentQuality) = (PLANECTRLTYPE.BUTTON, default, 4000, Quality.Low);
    });

    /// <summary>The screen's width in widget units. It follows the window, which can be resized at any moment.</summary>
    public static float screenRatioWidth => Display.UiSize.X;

    /// <summary>Screen pixels per widget unit.</summary>
    public static float ratioReltoUI => Display.PixelsPerUnit;

    public static int width { get; private set; }

    public static int height { get; private set; }

    /// <summary>System memory in MB.</summary>
    public static int memory { get; private set; }

    /// <summary>Graphics memory in MB.</summary>
    public static int graphicMemory { get; private set; }

    public static Quality CurrentQuality
    {
        get
        {
            if (!hasInit)
                DetectQuality();
            return currentQuality;
        }
    }

    public static void DetectQuality()
    {
        var device = Runtime.Device;
        (width, height, memory, graphicMemory) = (Display.Width, Display.Height, device.MemoryMb, device.GraphicsMemoryMb);
        currentQuality = (Quality?)device.ChosenQuality ?? Classify();
        hasInit = true;
        device.QualityIndex = (int)currentQuality / 100;
        device.ShaderDetailLimit = currentQuality <= Quality.Low ? 201 : 301;
    }

    /// <summary>Reads the stored settings, on the first menu start of a run only.</summary>
    public static void SetBegin()
    {
        if (!issetbegin)
            return;

        // A weak device starts in silence, whatever is stored.
        var isCapable = CurrentQuality >= Quality.Medium;
        ismusic = isCapable && Prefs.GetInt("ismusic", 1) == 1;
        issfx = isCapable && Prefs.GetInt("issfx", 1) == 1;
        ishavespeedsmoke = isCapable && graphicMemory > 99;
        isinverty = Prefs.GetInt("isinverty") != 0;
        PlaneCtrlType = Prefs.GetInt("controltype") != 0 ? PLANECTRLTYPE.GRAVITY : PLANECTRLTYPE.BUTTON;
        issetbegin = false;
    }

    private static Quality Classify()
    {
        if (width <= 320 && height <= 240)
            return memory >= 350 && graphicMemory >= 140 ? Quality.Low : Quality.Worst;
        if (width <= 481 && height <= 320)
            return graphicMemory <= 64 ? Quality.Worst : memory + graphicMemory > 512 ? Quality.Medium : Quality.Low;
        return (memory + graphicMemory) switch
        {
            <= 256 => Quality.Worst,
            <= 512 => Quality.Low,
            <= 1500 => Quality.Medium,
            _ => Quality.High,
        };
    }
}
