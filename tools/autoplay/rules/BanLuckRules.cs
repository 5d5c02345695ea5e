using System.Globalization;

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
    private const string Seat = "seat ";
    private const string Banker = "banker ";
    private const string SeenWith = " seen with ";

    /// <summary>Where each seat's cards and stake lie, clockwise from the left, and the banker's cards, in the stage's units.</summary>
    private static readonly Vector2[] _seatCards = [new(-490, -76), new(-413, 186), new(-138, 186), new(138, 186), new(413, 186), new(490, -76)];
    private static readonly Vector2[] _seatStakes = [new(-312, -94), new(-477, 56), new(-202, 56), new(74, 56), new(349, 56), new(312, -94)];
    private static readonly Vector2 _bankerCards = new(0, -155);

    /// <summary>How far from the middle of a hand its cards may lie, across and up or down.</summary>
    private static readonly Vector2 _handReach = new(130, 40);
    private static readonly Vector2 _bankerReach = new(230, 40);

    /// <summary>
    /// The banker's cards, each seat's cards once all of them are turned up, and how many cards the banker held each time a seat was
    /// seen turned up: the fewest is the hand that the seat was settled against, as a seat is turned up the moment it is settled.
    /// </summary>
    public static IEnumerable<(string Name, long Value)> Notes(Node table)
    {
        var cards = table.FindAll<CardView>().Where(card => card is { IsLeaving: false, ActiveInHierarchy: true }).ToList();
        List<CardView> Within(Vector2 middle, Vector2 reach) =>
            [.. cards.Where(card => Math.Abs(card.WorldPosition.X - middle.X) < reach.X && Math.Abs(card.WorldPosition.Y - middle.Y) < reach.Y).OrderBy(card => card.WorldPosition.X)];

        var banker = Within(_bankerCards, _bankerReach).TakeWhile(card => !card.IsCardBack).ToList();
        foreach (var (place, card) in banker.Index())
        {
            yield return (Banker + place.ToString(CultureInfo.InvariantCulture), card.ID);
        }

        foreach (var (seat, middle) in _seatCards.Index())
        {
            var hand = Within(middle, _handReach);
            if (hand.Count < 2 || hand.Any(card => card.IsCardBack))
            {
                continue;
            }

            yield return ($"{Seat}{seat}{SeenWith}{banker.Count}", 1);
            foreach (var (place, card) in hand.Index())
            {
                yield return ($"{Seat}{seat} {place}", card.ID);
            }
        }
    }

    /// <summary>Every seat is a round in the statistics, won, lost or drawn by the banker; a round left before its end is held to the stakes.</summary>
    public static Verdict? Judge(RoundView round)
    {
        long Shown(string name) => round.Shown.GetValueOrDefault(name, -1);
        int[] Hand(string prefix) => [.. Enumerable.Range(0, 5).Select(place => (int)Shown(prefix + place.ToString(CultureInfo.InvariantCulture))).TakeWhile(card => card >= 0)];
        var banker = Hand(Banker);
        // Seats are paid in the order they were turned up.
        var order = round.Shown.Keys.Where(name => name.Contains(SeenWith, StringComparison.Ordinal)).Select(name => name[Seat.Length..name.IndexOf(SeenWith, StringComparison.Ordinal)]).Distinct()
            .Select(seat => int.Parse(seat, CultureInfo.InvariantCulture)).ToList();
        var seats = order.Select(seat =>
        {
            var seen = round.Shown.Keys.Where(name => name.StartsWith($"{Seat}{seat}{SeenWith}", StringComparison.Ordinal))
                .Select(name => int.Parse(name[$"{Seat}{seat}{SeenWith}".Length..], CultureInfo.InvariantCulture)).DefaultIfEmpty(0).Min();
            var stake = round.Spots.Where(spot => Vector2.Distance(spot.At, _seatStakes[seat]) < 1).Sum(spot => spot.Amount);
            return (Cards: Hand($"{Seat}{seat} "), Against: banker[..Math.Min(seen, banker.Length)], Stake: stake);
        }).ToList();
        if (!round.IsOver || seats.Count != _seatCards.Length || seats.Any(seat => seat.Cards.Length < 2 || seat.Against.Length < 2 || seat.Stake == 0))
        {
            return null;
        }

        // The banker's caption counts the hand each time it is shown, which it is as it is turned up and after every hit, and only a
        // hand that ends the banker's turn has a name of its own.
        var gains = seats.Select(seat => BankerGains(seat.Against, seat.Cards, seat.Stake)).ToList();
        var ending = Rank(banker);
        long[] inTurn = [.. gains.Select(gain => (long)gain)];
        return Verdict.Of(MoneyMath.Bounded(-gains.Where(gain => gain < 0).Sum()), MoneyMath.Bounded(gains.Where(gain => gain > 0).Sum())) with
        {
            InTurn = inTurn,
            Counts = new Dictionary<string, int>
            {
                ["totalRound"] = seats.Count,
                ["totalWin"] = gains.Count(gain => gain > 0),
                ["totalLose"] = gains.Count(gain => gain < 0),
                ["totalDraw"] = gains.Count(gain => gain == 0),
                ["totalBusted"] = ending == BanLuckHand.Busted ? 1 : 0,
                ["totalFiveDragon"] = ending == BanLuckHand.FiveDragon ? 1 : 0,
                ["totalBanLuck"] = ending == BanLuckHand.BanLuck ? 1 : 0,
                ["totalBanBan"] = ending == BanLuckHand.BanBan ? 1 : 0,
            },
        };
    }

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
