namespace Omnideck.Autoplay.Rules;

/// <summary>Red dog by its rules page: the third card wins strictly between the first two, aces high.</summary>
public static class RedDogRules
{
    private const float RowY = 240;

    /// <summary>The cards lie in the order dealt, from the left.</summary>
    public static Verdict? Judge(RoundView round)
    {
        var (bet, raise) = (round.Stake("BET"), round.Stake("RAISE"));
        var row = round.Row(RowY);
        if (!round.IsOver || bet <= 0 || row.Count is < 2 or > 3 || (raise > 0 && raise != bet))
        {
            return null;
        }

        var third = row.Count == 3 ? row[2].ID : (int?)null;
        return Verdict.Of(MoneyMath.Bounded(Stake(bet, raise > 0)), MoneyMath.Bounded(Returns(row[0].ID, row[1].ID, third, bet, raise > 0)));
    }

    /// <summary>The ranks strictly between the first two cards: 0 for consecutive cards, -1 for a pair.</summary>
    public static int SpreadOf(int first, int second) => Math.Abs(new Card(first).RankNumber - new Card(second).RankNumber) - 1;

    public static decimal Stake(long bet, bool raised) => raised ? 2m * bet : bet;

    /// <param name="third">The third card; null where none was dealt, as after consecutive cards or when the player left before choosing.</param>
    public static decimal Returns(int first, int second, int? third, long bet, bool raised)
    {
        var spread = SpreadOf(first, second);
        var stake = Stake(bet, raised);
        return (spread, third) switch
        {
            (-1, { } card) => new Card(card).RankNumber == new Card(first).RankNumber ? 12 * stake : stake,
            (0, _) => stake,
            ( > 0, { } card) when IsBetween(card, first, second) => stake * (1 + spread switch
            {
                1 => 5,
                2 => 4,
                3 => 2,
                _ => 1,
            }),
            _ => 0,
        };
    }

    private static bool IsBetween(int card, int first, int second)
    {
        var (rank, low, high) = (new Card(card).RankNumber, Math.Min(new Card(first).RankNumber, new Card(second).RankNumber), Math.Max(new Card(first).RankNumber, new Card(second).RankNumber));
        return rank > low && rank < high;
    }
}
