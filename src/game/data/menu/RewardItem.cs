namespace Talvoran.Game;

/// <summary>One entry of a star chest; its place in the chest says what it is.</summary>
public sealed class RewardItem
{
    public int typeid;
    public int num;
}
