namespace Omnideck.Autoplay.Rules;

/// <summary>How a round of war ended for the player.</summary>
public enum WarChoice
{
    /// <summary>The first cards did not tie, so there was nothing to choose.</summary>
    None,
    Surrender,
    War,

    /// <summary>The player left the table at the tie.</summary>
    Left,
}

/// <summary>War by its rules page: the higher card wins, aces high, and a tie goes to war or is surrendered.</summary>
public static class WarRules
{
    private const float PlayerY = -152;
    private const float DealerY = 256;

    /// <summary>The first cards lie at the centre of each row, and a war's cards at the row's far end; a war's burnt cards lie face down.</summary>
    public static Verdict? Judge(RoundView round)
    {
        var (ante, tie, raise) = (round.Stake("ANTE"), round.Stake("TIE"), round.Stake("WAR"));
        var (player, dealer) = (round.Row(PlayerY), round.Row(DealerY));
        if (!round.IsOver || ante <= 0 || player.Count is < 1 or > 2 || dealer.Count != player.Count)
        {
            return null;
        }

        // A war that the balance cannot pay for is refused, and the player may surrender after it.
        var choice = round.Presses.LastOrDefault(press => press is "War" or "Surrender") switch
        {
            "War" => WarChoice.War,
            "Surrender" => WarChoice.Surrender,
            _ => WarChoice.None,
        };
        int[] cards = [.. player.Zip(dealer).SelectMany(pair => (int[])[pair.First.ID, pair.Second.ID])];
        var isTie = new Card(cards[0]).RankNumber == new Card(cards[1]).RankNumber;
        if ((choice == WarChoice.War) != (cards.Length == 4) || (raise > 0) != (choice == WarChoice.War) || isTie == (choice == WarChoice.None))
        {
            return null;
        }

        var (staked, returned) = (Stake(ante, tie > 0, choice), Returns(cards, ante, tie > 0, choice));

        // The tie bet is paid at the tie, before the war's raise is taken.
        var (tieBet, raised) = (TieBetReturns(cards, ante, tie > 0), choice == WarChoice.War ? ante : 0);
        return Verdict.Of(MoneyMath.Bounded(staked), MoneyMath.Bounded(returned)).InSteps((staked - raised, tieBet), (raised, returned - tieBet));
    }

    public static decimal Stake(long ante, bool isTieBet, WarChoice choice) => ante * ((isTieBet ? 2m : 1) + (choice == WarChoice.War ? 1 : 0));

    /// <param name="cards">The player's and the dealer's first cards, then in a war their second ones.</param>
    public static decimal Returns(IReadOnlyList<int> cards, long ante, bool isTieBet, WarChoice choice)
    {
        var first = Lead(cards[0], cards[1]);
        if (first != 0)
        {
            return first > 0 ? 2m * ante : 0;
        }

        return TieBetReturns(cards, ante, isTieBet) + choice switch
        {
            // An odd chip of the half stays with the house.
            WarChoice.Surrender => ante / 2,
            WarChoice.War => Lead(cards[2], cards[3]) switch
            {
                > 0 => 3m * ante,
                < 0 => 0,
                _ => 4m * ante,
            },
            _ => 0,
        };
    }

    /// <summary>The tie bet pays 8 to 1 on first cards that tie, whatever comes next.</summary>
    public static decimal TieBetReturns(IReadOnlyList<int> cards, long ante, bool isTieBet) => isTieBet && Lead(cards[0], cards[1]) == 0 ? 9m * ante : 0;

    private static int Lead(int player, int dealer) => new Card(player).RankNumber.CompareTo(new Card(dealer).RankNumber);
}
