/*
 * OnStart creates the scraps once, with no size, and gives each a random reach and spin. OnAnimate
 * then works out position, turn, size and alpha from the age alone, so OnShow replays the burst
 * just by setting the age to zero.
 */
namespace Talvoran.Content;

/// <summary>Scraps of colour that burst from its node when it is shown and flutter down off the screen.</summary>
internal sealed class Confetti : Component
{
    private const int Count = 70;
    private const float Seconds = 4.5f;
    private const float DragPerSecond = 2.6f;
    private const float FallUnitsPerSecond = 75;

    /// <summary>
    /// Amber is listed twice, so it colours two scraps in five, 28 of the 70.
    /// </summary>
    private static readonly Color[] Colors = [Theme.Amber, Theme.Cyan, Theme.Text, Theme.Amber, Theme.Friend];

    private readonly List<(Sprite Scrap, Vector2 Reach, float Spin)> scraps = [];
    private float age;

    protected override void OnStart()
    {
        var dice = Dice.Cosmetic;
        for (var i = 0; i < Count; i++)
        {
            var reach = new Vector2(dice.Between(-0.5f, 0.5f) * Display.UiSize.X, dice.Between(-110, 190));
            scraps.Add((Node.Image("white", 0, 0, 0, 0, Colors[i % Colors.Length]), reach, dice.Between(4, 11)));
        }
    }

    protected override void OnShow() => age = 0;

    protected override void OnAnimate()
    {
        if (age >= Seconds)
            return;
        age += Clock.StepSeconds;
        // Rises quickly from 0 towards 1, as if air slowed the burst: after one second it is about
        // 0.93.
        var spread = 1 - MathF.Exp(-DragPerSecond * age);
        foreach (var (scrap, reach, spin) in scraps)
        {
            var drift = new Vector2(MathF.Sin(age * spin / 3) * 12, -FallUnitsPerSecond * age * spin / 7);
            scrap.Node.LocalPosition = new(reach * spread + drift, 0);
            scrap.Node.LocalEuler = new(0, 0, reach.X + age * spin * 20);
            scrap.Size = new(7, 1 + 3.5f * MathF.Abs(MathF.Cos(age * spin)));
            // Stays at 1 or more for the first 3.5 seconds, then fades the scrap out over the last
            // one.
            scrap.Alpha = Seconds - age;
        }
    }
}
