namespace Talvoran.Game;

/// <summary>How a daily task or a tier of an achievement stands.</summary>
/// <param name="RewardKind">One of <see cref="RewardType"/>.</param>
/// <param name="IsDone">Nothing is left to claim.</param>
public readonly record struct Goal(
    Phrase Text, int Count, int Target, int RewardKind, int Reward, bool IsDone);
