namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>The decision that the player is facing; <see cref="Entry"/> between hands.</summary>
public enum QuintaraRound
{
    Entry,
    Flop,
    Turn,
    River,
}

/// <summary>The cards of a deal.</summary>
public sealed record QuintaraFlopRoundModel(IReadOnlyList<int> UserCards, IReadOnlyList<int> DealerCards, IReadOnlyList<int> CommunityCards);

/// <summary>A showdown.</summary>
/// <param name="Winnings">On a win, what the ante, flop, turn and river bets each won; otherwise empty.</param>
/// <param name="Credited">All that went back to the player, stakes included.</param>
public sealed record QuintaraGameResultModel(
    CardHandComparerResult CompareResult,
    CardHand UserHand,
    CardHand DealerHand,
    IReadOnlyList<long> Winnings,
    long Credited);
