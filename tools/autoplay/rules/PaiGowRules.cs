namespace Omnideck.Autoplay.Rules;

/// <summary>Pai Gow poker: the player's five and two against the dealer's five and two; a copy counts for neither side and no commission is taken.</summary>
public static class PaiGowRules
{
    /// <summary>What the round gives back: twice the wager for a win, the wager for a push.</summary>
    public static decimal Returns(IReadOnlyList<int> playerFive, IReadOnlyList<int> playerTwo, IReadOnlyList<int> dealerFive, IReadOnlyList<int> dealerTwo, decimal wager) =>
        (Score(playerFive, dealerFive) + Score(playerTwo, dealerTwo)) switch
        {
            > 0 => 2 * wager,
            0 => wager,
            _ => 0,
        };

    private static int Score(IReadOnlyList<int> mine, IReadOnlyList<int> house) => Math.Sign(Poker.PaiGow(mine).CompareTo(Poker.PaiGow(house)));
}
