namespace Talvoran.Game;

/// <summary>The HUD's round radar. It turns with the player's heading and pins what is out of range to its rim.</summary>
public sealed class minimapcontroller : SceneService<minimapcontroller>
{
    private const float LowRange = 2000;
    private const float HighRange = 3000;
    private const float HighAltitude = 1000;
    private const float TurnRate = 8;
    private const float ZoomRate = 2;
    private const float RimWidth = 3;

    public static readonly Vector3 disappearpos = new(1000, 1000, 0);

    /// <summary>The node that turns; the icons are its children.</summary>
    public required Node minimapObj;

    /// <summary>The radar's face.</summary>
    public required Sprite sector;
    public required Sprite task_desflag;

    // By the unit's number among its kind; each icon's node is named after its list.
    public required Slots<Sprite> planeflag, shipflag, building;
    public required Slots<Sprite> planeflag_fri, shipflag_fri, building_fri;

    public Node? playerTra;

    /// <summary>The distance in the world that the rim stands for.</summary>
    public float showDis = LowRange;

    private float radius;

    public void initinfo(Node tra) => playerTra = tra;

    /// <summary>Stops being the battle's radar.</summary>
    public void Destroy() => OnDestroy();

    public void show_flag(AI_TYPE type, Vector3 pos, float Yangle, int index, bool isdie) =>
        ShowUnit(IconsOf(type, planeflag, shipflag, building)?[index], type, pos, Yangle, isdie);

    public void fri_show_flag(AI_TYPE type, Vector3 pos, float Yangle, int index, bool isdie) =>
        ShowUnit(IconsOf(type, planeflag_fri, shipflag_fri, building_fri)?[index], type, pos, Yangle, isdie);

    public void show_taskflag(Vector3 pos, bool isshow)
    {
        task_desflag.Node.LocalPosition = isshow ? PlaceOf(pos) : disappearpos;
        task_desflag.Node.Show(isshow);
    }

    /// <summary>For a radar that is arranged by hand: fills the lists from the icons on the map.</summary>
    public void findlist_init()
    {
        planeflag.Collect(minimapObj, nameof(planeflag));
        shipflag.Collect(minimapObj, nameof(shipflag));
        building.Collect(minimapObj, nameof(building));
        planeflag_fri.Collect(minimapObj, nameof(planeflag_fri));
        shipflag_fri.Collect(minimapObj, nameof(shipflag_fri));
        building_fri.Collect(minimapObj, nameof(building_fri));
    }

    protected override void OnReady() => radius = sector.Width / 2 - RimWidth;

    protected override void OnUpdate()
    {
        if (playerTra is null)
            return;
        var playerYangle = playerTra.Euler.Y;
        minimapObj.LocalEuler = new(0, 0, Maths.LerpAngle(minimapObj.LocalEuler.Z, playerYangle, TurnRate * Clock.Delta));
        showDis = Maths.Lerp(showDis, playerTra.Position.Y > HighAltitude ? HighRange : LowRange, ZoomRate * Clock.Delta);
    }

    private static Slots<Sprite>? IconsOf(AI_TYPE type, Slots<Sprite> planes, Slots<Sprite> ships, Slots<Sprite> buildings) =>
        type switch
        {
            AI_TYPE.aiplane => planes,
            AI_TYPE.aiship => ships,
            > AI_TYPE.aiplane and <= AI_TYPE.smallbuild => buildings,
            _ => null,
        };

    private void ShowUnit(Sprite? icon, AI_TYPE type, Vector3 position, float heading, bool isDead)
    {
        if (icon is null)
            return;
        icon.Node.LocalPosition = isDead ? disappearpos : PlaceOf(position);

        // Headings run clockwise, the screen's angles the other way.
        if (!isDead && type is AI_TYPE.aiplane or AI_TYPE.aiship)
            icon.Node.LocalEuler = new(0, 0, -heading);
    }

    private Vector3 PlaceOf(Vector3 position)
    {
        var away = position - (playerTra?.Position ?? default);
        var onGround = new Vector2(away.X, away.Z);
        return new Vector3(onGround / MathF.Max(showDis, onGround.Length()) * radius, 0) + minimapObj.LocalPosition;
    }
}
