namespace Talvoran.Engine;

/// <summary>A sphere that tells the components of its node which colliders it touches, in every physics step.</summary>
public sealed class ContactSensor(float radius) : Component
{
    private static readonly List<ContactSensor> Running = [];

    private readonly List<Collider> touching = [];
    private readonly List<Collider> touched = [];

    /// <summary>The colliders touched in the latest physics step.</summary>
    public IReadOnlyList<Collider> Touching => touching;

    internal static void ReportContacts()
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].Sense();
    }

    protected internal override void OnShow()
    {
        touching.Clear();
        Running.Add(this);
    }

    protected internal override void OnHide() => Running.Remove(this);

    private void Sense()
    {
        touched.Clear();
        touched.AddRange(touching);
        touching.Clear();
        var centre = Node.Position;
        foreach (var collider in Collider.Running)
        {
            if (collider.Overlaps(centre, radius) && !collider.Node.IsWithin(Node))
                touching.Insert(collider.IsReportedFirst ? 0 : touching.Count, collider);
        }

        // Exits come first, so that passing from one volume to the next with the same tag ends inside.
        foreach (var collider in touched)
        {
            if (!touching.Contains(collider))
                Tell(collider, static contact => contact.Listener.OnContactExit(contact.Other));
        }

        for (var i = 0; i < touching.Count; i++)
        {
            if (touched.Contains(touching[i]))
                Tell(touching[i], static contact => contact.Listener.OnContactStay(contact.Other));
            else
                Tell(touching[i], static contact => contact.Listener.OnContactEnter(contact.Other));
        }
    }

    private void Tell(Collider other, Action<(Component Listener, Collider Other)> call)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i].IsRunning)
                Faults.Guard((Node.Components[i], other), call);
        }
    }
}
