namespace Omnideck.Autoplay.Rules;

/// <summary>A Ban Luck hand's standing, worst first.</summary>
public enum BanLuckHand
{
    Busted,
    Points,
    FiveDragon,
    BanLuck,
    BanBan,
}

/// <summary>Ban Luck by its rules page: the player banks against six seats, each paid or taken at even money.</summary>
public static class BanLuckRules
{
    /// <summary>An ace counts 11 in two cards; 11, 10 or 1 in three, whichever is best; and 1 in four or five.</summary>
    public static int Count(IReadOnlyList<int> cards)
    {
        var hard = cards.Sum(card => Math.Min(new Card(card).Rank + 1, 10));
        var aces = cards.Count(card => new Card(card).Rank == 0);
        return (cards.Count, aces) switch
        {
            (_, 0) or ( > 3, _) => hard,
            (2, 2) => 21,
            _ => ((int[])[hard + 10, hard + 9, hard]).First(total => total <= 21),
        };
    }

    public static BanLuckHand Rank(IReadOnlyList<int> cards) => (cards.Count, Count(cards)) switch
    {
        (_, > 21) => BanLuckHand.Busted,
        (2, 21) => cards.All(card => new Card(card).Rank == 0) ? BanLuckHand.BanBan : BanLuckHand.BanLuck,
        (5, >= 16) => BanLuckHand.FiveDragon,
        _ => BanLuckHand.Points,
    };

    /// <summary>What the banker gains from one seat: the higher hand wins, then the higher point, and two busted hands push.</summary>
    public static decimal BankerGains(IReadOnlyList<int> banker, IReadOnlyList<int> seat, long seatBet)
    {
        (BanLuckHand, int) Strength(IReadOnlyList<int> cards) => (Rank(cards), Rank(cards) == BanLuckHand.Busted ? 0 : Count(cards));
        return Math.Sign(Strength(banker).CompareTo(Strength(seat))) * (decimal)seatBet;
    }
}
