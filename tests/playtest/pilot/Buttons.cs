namespace Talvoran.Playtest;

/// <summary>The HUD's buttons, as a set that the pilot holds.</summary>
[Flags]
public enum Buttons
{
    None = 0,
    Throttle = 1,
    Brake = 2,
    Gun = 4,
    Salvo = 8,
    Missile = 16,
    Decoy = 32,
    Weapons = Gun | Salvo | Missile | Decoy,
}
