namespace Talvoran.Content;

/// <summary>
/// A clip's place in the mix, in decibels below full scale: the mean power of its loudest fifth of a second, and the
/// ceiling of its peaks. The sound manager sets an effect's volume by distance alone, so the balance is made here.
/// </summary>
internal readonly record struct Level(float LoudnessDb, float CeilingDb)
{
    public static readonly Level Music = new(-21, -12);
    public static readonly Level Engine = new(-30, -20);
    public static readonly Level Gun = new(-24, -14);
    public static readonly Level Launch = new(-23, -14);
    public static readonly Level Hit = new(-24, -15);
    public static readonly Level Explosion = new(-21.5f, -13.5f);
    public static readonly Level Alarm = new(-28, -18);
    public static readonly Level Click = new(-28, -12);
    public static readonly Level Reward = new(-22, -10);
    public static readonly Level Fanfare = new(-19, -9);
}
