/*
 * Turns a plane index or model number into an assembled model by way of a kit built once per
 * design. Static fields are initialised in the order they are written, so both design lists have
 * to stay above the kits made from them.
 */
namespace Talvoran.Content;

/// <summary>Builds the planes: the player's ten by plane index, and the AI's two by model number.</summary>
public static class PlaneModels
{
    /// <summary>
    /// The position is the plane index, which PlanePortraits also uses for its sprite names: the
    /// F15 is 5, thus "plane-5".
    /// </summary>
    public static readonly IReadOnlyList<PlaneDesign> Designs =
    [
        F4Design.Plane, JAS39Design.Plane, SU34Design.Plane, Mirage2000Design.Plane, LCADesign.Plane,
        F15Design.Plane, J20Design.Plane, T50Design.Plane, F22Design.Plane, F35Design.Plane,
    ];

    public static readonly IReadOnlyList<PlaneDesign> FighterDesigns = [F22Design.Plane, F2000Design.Plane];

    private static readonly PlaneKit[] Kits = [.. Designs.Select(design => new PlaneKit(design))];
    private static readonly FighterKit[] Enemies = [.. FighterDesigns.Select(design => new FighterKit(design, Side.Enemy))];
    private static readonly FighterKit[] Friends = [.. FighterDesigns.Select(design => new FighterKit(design, Side.Friend))];

    public static PlaneModel Player(int plane) => Kits[plane].Assemble();

    /// <summary>
    /// Any side but Enemy gets the friendly kits; model 0 is the F22 and 1 the F2000.
    /// </summary>
    public static FighterModel Fighter(int model, Side side) => (side == Side.Enemy ? Enemies : Friends)[model].Assemble();
}
