namespace Talvoran.Game;

// What the HUD draws on the units and on the destination. Points are screen pixels, and the zero point is nowhere.
public sealed partial class UIController
{
    public const string FrameNodeName = "bodyframe";
    public const string EnemyTagNodeName = "name";
    public const string FriendTagNodeName = "name_fri";

    private const float HealthBarRise = 22;
    private const float NameTagRise = 35;

    public static readonly Vector3 disappearPos = new(-1000, -1000, 0);

    // By the unit's slot in its pool.
    public required Slots<Sprite> frameflags;
    public required Slots<Sprite> dirflags, fri_dirflags;
    public required Slots<Sprite> hplist, fri_hplist;
    public required Slots<Label> aiplanenames, friplanenames;

    public required Node dirflag_parent, dirflagfri_parent, hp_parent, hpfri_parent, lockframe_parent, ai_name_parent, holeparent;

    public required Widget Desflag;
    public required Sprite Desdirflag;

    /// <summary>The controls, the health bar and the readouts, which no marker may lie on.</summary>
    public required KeepClear keepclear;

    public void ai_frameshow(Vector3 framepos, int num, bool istrue, AI_TYPE typeai)
    {
        if (Place(frameflags[num], framepos, istrue))
            frameflags[num].SpriteName = typeai == AI_TYPE.aiboss ? "DT_A_suoDing_Boss" : "DT_A_suoDing_01";
        while (unitPoints.Count <= num)
            unitPoints.Add(disappearPos);
        unitPoints[num] = frameflags[num].Node.LocalPosition;
        keepclear.Apply(frameflags[num]);
    }

    public void ai_showHP(Vector3 hppos, int num, bool istrue) => PlaceClear(hplist[num], hppos, istrue, HealthBarRise);

    public void fri_showHP(Vector3 hppos, int num, bool istrue) => PlaceClear(fri_hplist[num], hppos, istrue, HealthBarRise);

    public void changeHP(int num, int curhp, int maxhp) => hplist[num].Fill = (float)curhp / maxhp;

    public void fri_changeHP(int num, int curhp, int maxhp) => fri_hplist[num].Fill = (float)curhp / maxhp;

    public void ai_nameshow(Vector3 namepos, int num, bool istrue) =>
        PlaceName(aiplanenames[num], namepos, istrue, PilotNames.Enemy(num));

    public void fri_nameshow(Vector3 namepos, int num, bool istrue) =>
        PlaceName(friplanenames[num], namepos, istrue, PilotNames.Friend(num));

    public void ai_dirshow(Vector3 dirpos, int num, bool istrue, float scalerate, AI_TYPE typeai) =>
        PlaceUnitArrow(dirflags[num], dirpos, istrue, scalerate, typeai);

    public void fri_dirshow(Vector3 dirpos, int num, bool istrue, float scalerate, AI_TYPE typeai) =>
        PlaceUnitArrow(fri_dirflags[num], dirpos, istrue, scalerate, typeai);

    public void Des_flagshow(Vector3 despos, bool istrue, float scalerate)
    {
        if (Place(Desflag, despos, istrue))
            Desflag.Node.LocalScale = new(scalerate);
        keepclear.Apply(Desflag);
    }

    public void Des_dirshow(Vector3 despos, bool istrue, float scalerate)
    {
        PlaceArrow(Desdirflag, despos, istrue, scalerate);
        keepclear.Apply(Desdirflag);
    }

    /// <summary>For a HUD that is arranged by hand: fills the lists from the widgets under the parents.</summary>
    public void init_list()
    {
        dirflags.Collect(dirflag_parent);
        fri_dirflags.Collect(dirflagfri_parent);
        hplist.Collect(hp_parent);
        fri_hplist.Collect(hpfri_parent);
        aiplanenames.Collect(ai_name_parent, EnemyTagNodeName);
        friplanenames.Collect(ai_name_parent, FriendTagNodeName);
        frameflags.Collect(lockframe_parent, FrameNodeName);
        unitPoints.Clear();
        holes = [.. holeparent.All<UIhole>()];

        // These two find their widgets under each slot's frame.
        frameflags_red.Clear();
        frameflagsAnima.Clear();
    }

    /// <returns>False when the widget was parked because there is no point.</returns>
    private static bool Place(Widget widget, Vector3 point, bool isShown, float rise = 0)
    {
        var hasPoint = point != default;
        var fromCentre = point.XY() - new Vector2(Display.Width / 2, Display.Height / 2);
        widget.Node.LocalPosition = hasPoint ? new(fromCentre / GlobalInf.ratioReltoUI + rise * Vector2.UnitY, 0) : disappearPos;
        widget.Node.Show(isShown);
        return hasPoint;
    }

    /// <summary>Places a marker, then moves it off the controls.</summary>
    private void PlaceClear(Widget marker, Vector3 point, bool isShown, float rise = 0)
    {
        Place(marker, point, isShown, rise);
        keepclear.Apply(marker);
    }

    private void PlaceName(Label tag, Vector3 point, bool isShown, string name)
    {
        if (Place(tag, point, isShown, NameTagRise))
            tag.Text = name;
        keepclear.Apply(tag);
    }

    // An arrow keeps pointing at its unit when it has to step aside.
    private void PlaceUnitArrow(Sprite arrow, Vector3 point, bool isShown, float scale, AI_TYPE type)
    {
        if (PlaceArrow(arrow, point, isShown, scale))
            arrow.SpriteName = type == AI_TYPE.aiplane ? "DT_A_jiantou_01" : "DT_A_jiantou_02";
        keepclear.Apply(arrow);
    }

    private static bool PlaceArrow(Sprite arrow, Vector3 point, bool isShown, float scale)
    {
        if (!Place(arrow, point, isShown))
            return false;
        var outwards = arrow.Node.LocalPosition;
        arrow.Node.LocalEuler = new(0, 0, MathF.Atan2(-outwards.X, outwards.Y) * Maths.RadToDeg);
        arrow.Node.LocalScale = new(scale);
        return true;
    }
}
