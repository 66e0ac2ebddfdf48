namespace Talvoran.Content;

/// <summary>Gives the scene's sea the chart of this island, from which it draws the shallows and the surf.</summary>
internal sealed class Coast(SeaChart chart) : Visual
{
    public override IEnumerable<Asset> Assets => [chart.Picture];

    protected override void OnStart()
    {
        foreach (var sea in Scenes.Root.All<MeshVisual>().Select(visual => visual.Material).OfType<SeaMaterial>())
            sea.Chart = chart with { Origin = chart.Origin + new Vector2(Node.Position.X, Node.Position.Z) };
    }
}
