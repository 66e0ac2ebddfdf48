namespace Talvoran.Game;

/// <summary>The look of a flying reward: its picture, with a tail of sparks that each chase the one ahead.</summary>
public sealed class SparkTrail : Component
{
    private const float ChasePerSecond = 22;

    public required Sprite head;
    public required Sprite[] sparks;
    /// <summary>The head's picture for each <see cref="FlyKind"/>.</summary>
    public required string[] pictures;

    private Vector3[] places = [];

    public void Play(int kind)
    {
        head.SpriteName = pictures.ElementAtOrDefault(kind) ?? "";
        places = [.. sparks.Select(_ => Node.Position)];
        Node.Show();
        OnAnimate();
    }

    public void Clear() => Node.Hide();

    protected override void OnAnimate()
    {
        for (var i = places.Length - 1; i >= 0; i--)
        {
            places[i] = Maths.Lerp(places[i], i == 0 ? Node.Position : places[i - 1], ChasePerSecond * Clock.StepSeconds);
            sparks[i].Node.Position = places[i];
        }
    }
}
