namespace Talvoran.Game;

/// <summary>A bullet hole in the canopy that stays for a moment.</summary>
public sealed class UIhole : Component
{
    public required AlphaTween selfalpha;

    /// <summary>Seconds that the hole stays.</summary>
    public required float limitedtime;

    private float curshowtime;

    public bool isshow => Node.IsShown;

    public void showhole()
    {
        curshowtime = 0;
        selfalpha.Replay();
        Node.Show();
    }

    protected override void OnUpdate()
    {
        curshowtime += Clock.Delta;
        if (curshowtime <= limitedtime)
            return;
        Node.Hide();
        UIController.instance.holesnum--;
    }
}
