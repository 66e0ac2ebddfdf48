namespace Talvoran.Game;

/// <summary>One pooled effect. Shown with <see cref="showeffect"/> it returns itself; otherwise its owner returns it.</summary>
public sealed class Effectobj : Component
{
    public required EFFECTTYPE cureffecttype;

    /// <summary>The seconds that a timed showing lasts.</summary>
    public float limitedtime;

    private float curshowtime;

    public bool isshow { get; private set; }

    public void showeffect()
    {
        (isshow, curshowtime) = (true, 0);
        Node.Show();
    }

    /// <summary>Shows the effect for its time at a point of the world.</summary>
    public void ShowAt(Vector3 point)
    {
        Node.Position = point;
        showeffect();
    }

    /// <summary>Shows the effect on a unit, where it stays until it is returned.</summary>
    public Effectobj AttachTo(Node point)
    {
        point.AddChild(Node);
        (Node.LocalPosition, Node.LocalRotation) = (default, Quaternion.Identity);
        Node.Show();
        return this;
    }

    public void Replay()
    {
        Node.Hide();
        Node.Show();
    }

    public void Recycle() => EffectPool.instance.RecycleEffect(cureffecttype, this);

    protected override void OnUpdate()
    {
        if (!isshow || (curshowtime += Clock.Delta) <= limitedtime)
            return;
        (isshow, curshowtime) = (false, 0);
        Recycle();
    }
}
