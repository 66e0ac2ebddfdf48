namespace Talvoran.Game;

/// <summary>How the plane is steered: by the on-screen stick or by tilt.</summary>
public enum PLANECTRLTYPE
{
    BUTTON,
    GRAVITY,
}
