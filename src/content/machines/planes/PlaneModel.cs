namespace Talvoran.Content;

/// <summary>A player's plane and the nodes in it that the game moves or shoots from.</summary>
public sealed record PlaneModel
{
    public required Node Root { get; init; }

    /// <summary>Control surfaces rest at no local rotation; a positive local x angle lifts the trailing edge.</summary>
    public required Node LeftAileron { get; init; }

    public required Node RightAileron { get; init; }

    public required Node LeftElevator { get; init; }

    public required Node RightElevator { get; init; }

    /// <summary>Muzzle flashes; hidden at first.</summary>
    public required Node LeftMuzzle { get; init; }

    public required Node RightMuzzle { get; init; }

    public required Node LeftMissile { get; init; }

    public required Node RightMissile { get; init; }

    /// <summary>Engine flames, which lengthen with their local z scale.</summary>
    public required Node LeftJet { get; init; }

    /// <summary>None on a plane with one engine.</summary>
    public required Node? RightJet { get; init; }

    public required Node RightWingTip { get; init; }

    /// <summary>The undercarriage; hidden at first. It reaches <see cref="PlaneDesign.GearHeight"/> below the root.</summary>
    public required Node Gear { get; init; }

    /// <summary>A shadow at the height of the wheels; hidden at first.</summary>
    public required Node Shadow { get; init; }

    public required Node FlarePoint { get; init; }

    public required Node EffectPoint { get; init; }

    /// <summary>The length of the body, without its nose cone and exhausts.</summary>
    public required float Length { get; init; }

    /// <summary>Lowers the wheels and puts out the engines, for a plane on display.</summary>
    public PlaneModel Parked()
    {
        Gear.Show();
        Shadow.Show();
        LeftJet.Hide();
        RightJet?.Hide();
        return this;
    }
}
