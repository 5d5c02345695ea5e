using Omnideck.Table.Poker.Views;

namespace Omnideck.Autoplay.Rules;

/// <summary>
/// What the seated poker games share: the pots built from what each seat put in, a side pot at each level that an all-in player
/// could not match, and each pot shared among the best hands of the players still in it that put chips into it. A pot that nobody in
/// it contests any more goes to the pot below it. Shares round down, and an odd chip goes to each winner in turn from the first seat.
/// With high-low, half of a pot, the odd chip aside, goes to the best low of eight or better, if there is one. Restart, after the
/// player's fold, abandons the hand and its pot unless they were already being paid out. The antes or blinds are taken as Start is
/// pressed, so a player who leaves at once may lose them, and so is a bet as Confirm is pressed.
/// </summary>
public static class SeatedPoker
{
    /// <summary>A seat's best high hand, and its best low if the game has lows, from its own cards and the board.</summary>
    public delegate (PokerHand High, long? Low) Hands(IReadOnlyList<Card> own, IReadOnlyList<Card> board);

    /// <summary>Judges a hand: every seat is held to its share of the pots, and the player's to the balance.</summary>
    /// <param name="cardsEach">How many cards a seat holds at the showdown.</param>
    /// <param name="forcedStakes">The most that the antes or blinds take from a seat, in stakes.</param>
    /// <param name="splitsTies">False where the first seat of those tied takes the whole of a pot.</param>
    public static Verdict? Judge(RoundView round, Hands hands, int cardsEach, int forcedStakes, bool splitsTies = true)
    {
        var seats = round.Seats;
        if (!round.IsOver)
        {
            // The antes or blinds are taken as Start is pressed, before the seats show them.
            var forced = round.Pressed("Start") ? round.Table.FindAll<PokerSettingPanel>().Single().Stake.Times(forcedStakes) : 0;
            // A bet confirmed as the player left is taken, though its chips had not reached the seat: it pays up to what the panel showed.
            return Verdict.Unsettled(Math.Max(forced, seats.FirstOrDefault()?.Put ?? 0).Plus(round.Shown.GetValueOrDefault("bet confirmed")));
        }

        if (seats.Count < 2)
        {
            return null;
        }

        // Restart abandons the hand and its pot, unless the pot was already being paid out, which Restart cuts short.
        var isRestarted = round.Pressed("Restart");
        var isPaidOut = !isRestarted || seats.Any(seat => seat.Paid > 0);
        var contenders = seats.Where(seat => !seat.HasFolded).ToList();
        var isShowdown = contenders.Count > 1 && isPaidOut;
        if (isShowdown && contenders.Exists(seat => seat.Cards.Count != cardsEach))
        {
            return null;
        }

        var ranked = isShowdown ? contenders.ToDictionary(seat => seat.Seat, seat => hands(seat.Cards, round.Board)) : [];
        var lowWinners = new HashSet<int>();
        var shares = isPaidOut ? Pay(seats, contenders.Count == 1 ? (_ => (default, null)) : seat => ranked[seat.Seat], splitsTies, lowWinners) : [];
        var paid = shares.Where(share => !isRestarted || seats.Any(seat => seat.Seat == share.Key && seat.Paid > 0)).ToDictionary();
        var astray = seats.Where(seat => seat.Paid != paid.GetValueOrDefault(seat.Seat))
            .Select(seat => $"seat {seat.Seat} was paid {seat.Paid}, where the rules make {paid.GetValueOrDefault(seat.Seat)}")
            .ToList();
        if (seats.Sum(seat => seat.End) != seats.Sum(seat => seat.Start) - seats.Sum(seat => seat.Put) + paid.Values.Sum())
        {
            astray.Add($"the stacks came to {seats.Sum(seat => seat.End)} from {seats.Sum(seat => seat.Start)}");
        }

        var user = seats[0];
        // The hand is made as the game makes it: at Omaha of two of the seat's own cards and three of the board's.
        var userHand = user.HasFolded || user.Cards.Count + round.Board.Count < 5 ? (HandClass?)null : hands(user.Cards, round.Board).High.Class;
        var outcome = paid.GetValueOrDefault(user.Seat) > 0 ? Outcome.Win : user.HasFolded ? Outcome.Fold : Outcome.Loss;

        // Any share of a pot is a win; a fold is counted as one besides the loss, when it is made.
        return new Verdict(user.Put, paid.GetValueOrDefault(user.Seat), outcome)
        {
            Counts = new Dictionary<string, int>
            {
                ["totalRoyalFlush"] = userHand == HandClass.RoyalFlush ? 1 : 0,
                ["totalLowHand"] = lowWinners.Contains(user.Seat) ? 1 : 0,
            },
            Astray = astray,
        };
    }

    /// <summary>What each seat wins of the pots.</summary>
    /// <param name="lowWinners">Gets the seats that won chips with a low.</param>
    public static Dictionary<int, long> Pay(IReadOnlyList<SeatView> seats, Func<SeatView, (PokerHand High, long? Low)> hand, bool splitsTies, ISet<int>? lowWinners = null)
    {
        var won = new Dictionary<int, long>();
        foreach (var (money, contenders) in Pots(seats).Where(pot => pot.Contenders.Count > 0))
        {
            var best = contenders.Max(seat => hand(seat).High);
            var high = contenders.Where(seat => hand(seat).High.CompareTo(best) == 0).ToList();
            var lows = contenders.Where(seat => hand(seat).Low is not null).ToList();
            var bestLow = lows.Count > 0 ? lows.Min(seat => hand(seat).Low) : null;
            var low = lows.Where(seat => hand(seat).Low == bestLow).ToList();
            var lowMoney = low.Count > 0 ? money / 2 : 0;
            Share(money - lowMoney, splitsTies ? high : high[..1], won);
            var paidLow = Share(lowMoney, low, won);
            lowWinners?.UnionWith(paidLow);
        }

        return won;
    }

    /// <summary>The pots, main pot first, each with the seats still in the hand that contest it; pots that the same seats contest are one.</summary>
    public static List<(long Money, List<SeatView> Contenders)> Pots(IReadOnlyList<SeatView> seats)
    {
        List<(long Money, List<SeatView> Contenders)> pots = [];
        var below = 0L;
        foreach (var level in seats.Select(seat => seat.Put).Where(put => put > 0).Distinct().Order())
        {
            var money = seats.Sum(seat => Math.Clamp(seat.Put - below, 0, level - below));
            var contenders = seats.Where(seat => !seat.HasFolded && seat.Put >= level).ToList();
            if (pots is [.., var last] && (contenders.Count == 0 || contenders.SequenceEqual(last.Contenders)))
            {
                pots[^1] = (last.Money + money, last.Contenders);
            }
            else
            {
                pots.Add((money, contenders));
            }

            below = level;
        }

        return pots;
    }

    /// <returns>The seats that got a chip or more.</returns>
    private static List<int> Share(long money, List<SeatView> winners, Dictionary<int, long> won)
    {
        List<int> paid = [];
        foreach (var (place, winner) in winners.OrderBy(seat => seat.Seat).Index())
        {
            var share = (money / winners.Count) + (place < money % winners.Count ? 1 : 0);
            won[winner.Seat] = won.GetValueOrDefault(winner.Seat) + share;
            paid.AddRange(share > 0 ? [winner.Seat] : []);
        }

        return paid;
    }
}
