namespace Omnideck.Games.HousePoker.HighCardFlush;

/// <summary>Seven cards, and the ones of a suit that the hand plays.</summary>
/// <param name="HighestFlush">The highest card first.</param>
public sealed record HighCardFlushCardHand(IReadOnlyList<int> IDs, IReadOnlyList<int> HighestFlush)
{
    public const int HAND_LIMIT = 7;
}
