namespace Talvoran.Engine;

/// <summary>
/// A layer over every scene that shows cards of its own, as the application around the game does. While one of its
/// cards is up, the steps reach this layer alone: the game beneath stands still and silent until the card is gone.
/// </summary>
public sealed class CardLayer : Component
{
    private static readonly List<CardLayer> Running = [];
    private static readonly Queue<Action> Handed = [];

    public required IReadOnlyList<Node> Cards { get; init; }

    /// <summary>The layer with a card up, if any.</summary>
    internal static Node? Holding
    {
        get
        {
            // By index, since this is asked every step and an enumerator of the list would be garbage.
            foreach (var layer in Running)
            {
                for (var i = 0; i < layer.Cards.Count; i++)
                {
                    if (layer.Cards[i].IsActive)
                        return layer.Node;
                }
            }

            return null;
        }
    }

    /// <summary>
    /// Hands the game what a card has settled, such as a reward, to be taken in the next full step after its input:
    /// the game beneath stands still to the end of a step of cards, and what it opens then is started and drawn whole.
    /// </summary>
    public static void Hand(Action outcome) => Handed.Enqueue(outcome);

    internal static void TakeHanded()
    {
        while (Handed.TryDequeue(out var outcome))
            Faults.Guard(outcome, static call => call());
    }

    internal static void Reset() => Handed.Clear();

    protected internal override void OnShow() => Running.Add(this);

    protected internal override void OnHide() => Running.Remove(this);
}
