namespace Omnideck.Autoplay.Rules;

/// <summary>Baccarat by its rules page: whether the hands shown were dealt by the fixed rules, and what the round returns.</summary>
public static class BaccaratRules
{
    private const float HandsY = 192;

    /// <summary>Settled the moment the player deals, so a round left while the cards turn is held only to what lay on the felt.</summary>
    public static Verdict? Judge(RoundView round)
    {
        var (wager, tie) = (round.Stake("PLAYER"), round.Stake("TIE"));
        var hands = round.Cards.Where(card => Math.Abs(card.At.Y - HandsY) < 60).OrderBy(card => card.At.X).ToList();
        int[] player = [.. hands.Where(card => card.At.X < 0).Select(card => card.Card.ID)];
        int[] banker = [.. hands.Where(card => card.At.X > 0).Select(card => card.Card.ID)];
        if (!round.IsOver || wager <= 0 || !IsDealtByTheRules(player, banker))
        {
            return null;
        }

        var returned = Returns(player, banker, wager, isTieBet: tie > 0);
        var outcome = (PointOf(player) - PointOf(banker)) switch
        {
            > 0 => Outcome.Win,
            < 0 => Outcome.Loss,
            _ => Outcome.Draw,
        };
        return new Verdict(MoneyMath.Bounded(Stake(wager, tie > 0)), MoneyMath.Bounded(returned), outcome);
    }

    /// <summary>The tie bet stakes as much again as the wager.</summary>
    public static decimal Stake(long wager, bool isTieBet) => isTieBet ? 2m * wager : wager;

    /// <summary>All that comes back, both stakes included: the tie bet is lost unless the hands tie.</summary>
    public static decimal Returns(IReadOnlyList<int> player, IReadOnlyList<int> banker, long wager, bool isTieBet) =>
        (PointOf(player) - PointOf(banker)) switch
        {
            > 0 => 2m * wager,
            < 0 => 0,
            _ => isTieBet ? 9m * wager : wager,
        };

    /// <summary>Aces count 1, tens and court cards 0, and only the last digit of the sum counts.</summary>
    public static int PointOf(IEnumerable<int> cards) => cards.Sum(card => new Card(card).Rank is var rank and < 9 ? rank + 1 : 0) % 10;

    /// <summary>A natural 8 or 9 stops the drawing; the player draws on 0 to 5; the banker stands on 6 and 7 and otherwise follows the table.</summary>
    public static bool IsDealtByTheRules(IReadOnlyList<int> player, IReadOnlyList<int> banker)
    {
        if (player.Count is < 2 or > 3 || banker.Count is < 2 or > 3)
        {
            return false;
        }

        var (playerTwo, bankerTwo) = (PointOf(player.Take(2)), PointOf(banker.Take(2)));
        if (playerTwo >= 8 || bankerTwo >= 8)
        {
            return player.Count == 2 && banker.Count == 2;
        }

        var playerDraws = playerTwo <= 5;
        var bankerDraws = player is [_, _, var third] ? BankerDraws(bankerTwo, PointOf([third])) : bankerTwo <= 5;
        return player.Count == (playerDraws ? 3 : 2) && banker.Count == (bankerDraws ? 3 : 2);
    }

    private static bool BankerDraws(int banker, int playersThird) => banker switch
    {
        0 or 1 or 2 => true,
        3 => playersThird != 8,
        4 => playersThird is >= 2 and <= 7,
        5 => playersThird is >= 4 and <= 7,
        6 => playersThird is 6 or 7,
        _ => false,
    };
}
