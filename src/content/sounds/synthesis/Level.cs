namespace Talvoran.Content;

/// <summary>
/// A clip's place in the mix, in decibels below full scale: the mean power of its loudest fifth of a second, and the
/// ceiling of its peaks. The sound manager sets an effect's volume by distance alone, so the balance is made here,
/// low enough that all the sounds of a battle can start at once without clipping. The music lies well under the
/// weapons and hits, which it would otherwise mask.
/// </summary>
internal readonly record struct Level(float LoudnessDb, float CeilingDb)
{
    public static readonly Level Music = new(-29, -20);
    public static readonly Level Engine = new(-32, -22);
    public static readonly Level Gun = new(-26, -17);
    public static readonly Level Launch = new(-25, -16);
    public static readonly Level Hit = new(-26, -18);
    public static readonly Level Explosion = new(-22.5f, -14.5f);
    public static readonly Level Alarm = new(-30, -22);
    public static readonly Level Click = new(-29, -13);
    public static readonly Level Reward = new(-23, -11);
    public static readonly Level Fanfare = new(-20, -10);
}
