/*
 * Tests the rules that the referee judges by, without opening a table. Card text goes straight
 * into PokerHand, OmahaRules and SeatedPoker, and slot symbols into SlotRules, and the answers are
 * compared with results worked out by hand. The pot test builds its seats from a short text, so
 * that stakes, folds, ties and lows can be combined freely.
 */
using Omnideck.Autoplay.Referee;
using Omnideck.Autoplay.Rules;

namespace Omnideck.Tests.Table;

/// <summary>The referee's own rules, on scripted cards: a referee that ranks or shares wrongly would pass a table that does the same.</summary>
public sealed class RulesTests
{
    /// <summary>
    /// 1 means that the first hand is better, -1 the second, and 0 a tie. Suits break no tie: kings
    /// and sevens with a two of either suit are equal.
    /// </summary>
    [Theory]
    [InlineData("As Ks Qs Js 10s", "9h 9d 9s 9c 2d", 1)]
    [InlineData("5d 4c 3h 2s Ad", "6d 5c 4h 3s 2d", -1)]
    [InlineData("Ad Kd 2d 3c 4h", "Ac Kc 2h 3d 5h", -1)]
    [InlineData("Kd Kc 7h 7s 2d", "Kh Ks 7d 7c 3d", -1)]
    [InlineData("Kd Kc 7h 7s 2d", "Kh Ks 7d 7c 2h", 0)]
    [InlineData("2d 2c 2h 5s 5d", "Ad Ac Kh Ks Qd", 1)]
    [InlineData("2d 4d 6d 8d 10d", "Ac Kh Qs Jd 10c", 1)]
    [InlineData("Qd Qc 9h 4s 3d", "Qh Qs 9d 4c 2d", 1)]
    public void PokerHandsRankAsTheRulesPageSays(string first, string second, int order) =>
        Assert.Equal(order, Math.Sign(PokerHand.Of(Cards.Parse(first)).CompareTo(PokerHand.Of(Cards.Parse(second)))));

    /// <summary>Omaha takes exactly two of a seat's cards with exactly three of the board: four hearts there and one in the hand make no flush.</summary>
    [Theory]
    [InlineData("Ah Kc 7d 2s", "Qh Jh 9h 6h 3c", HandClass.HighCard, null)]
    [InlineData("Ah Kh 7d 2s", "Qh Jh 9h 6d 3c", HandClass.Flush, null)]
    [InlineData("Ah 2c Kd Ks", "Kh Kc 8h 5d 3c", HandClass.Quads, 85321L)]
    [InlineData("Ah 2c Kd Ks", "4h 5c 8h Qd Qc", HandClass.TwoPair, 85421L)]
    [InlineData("Ah 2c Kd Qs", "Kh Jc 10h 9d 9c", HandClass.Straight, null)]
    public void OmahaMakesItsHandsFromTwoCardsAndThreeOfTheBoard(string own, string board, HandClass high, long? low)
    {
        Assert.Equal(high, OmahaRules.High(Cards.Parse(own), Cards.Parse(board)).Class);
        // A low is written as its five ranks from the highest down, with the ace as 1: ace and two
        // with 8, 5, 3 give 85321. It is null where the board has fewer than three low cards to
        // add.
        Assert.Equal(low, OmahaRules.Low(Cards.Parse(own), Cards.Parse(board)));
    }

    /// <summary>
    /// Seats as "put/folded/strength", strength the rank of a made hand (higher wins; a low after a colon, lower wins); what each wins.
    /// </summary>
    [Theory]
    [InlineData("100/-/5 100/-/5 100/-/3", true, "150 150 0")]
    [InlineData("25/-/5 25/-/5 25/-/5 25/-/1", true, "34 33 33 0")]
    [InlineData("25/-/5 25/-/5 25/-/5 25/-/1", false, "100 0 0 0")]
    [InlineData("40/-/9 100/-/5 100/-/3", true, "120 120 0")]
    [InlineData("100/f/9 100/-/5 100/-/3", true, "0 300 0")]
    [InlineData("10/f/0 20/-/0 0/f/0", true, "0 30 0")]
    [InlineData("50/-/5:85421 51/-/3:65432", true, "50 51")]
    [InlineData("50/-/5:85421 50/-/3:65432 1/-/1", true, "51 50 0")]
    [InlineData("50/-/5 50/-/3:87654 1/-/1", true, "51 50 0")]
    [InlineData("300/-/5 300/f/9 100/-/3", true, "700 0 0")]
    public void PotsAreBuiltFromWhatEachSeatPutInAndSharedToTheChip(string seats, bool splitsTies, string paid)
    {
        var table = seats.Split(' ').Select((seat, index) => seat.Split('/') is [var put, var folded, var strength]
            ? (View: new SeatView(index, 1000, 1000 - long.Parse(put), 1000, folded == "f", []), Strength: strength.Split(':'))
            : throw new FormatException(seat)).ToList();
        // Each seat gets the same hand class, so only the number after it orders the highs. A seat
        // without a colon has null for its low.
        var strengths = table.ToDictionary(
            seat => seat.View.Seat,
            seat => (new PokerHand(HandClass.HighCard, long.Parse(seat.Strength[0]), []), seat.Strength is [_, var low] ? long.Parse(low) : (long?)null));

        // Pots are layered by stake. With 40, 100 and 100 put in, the first pot is 3 x 40 = 120
        // and the second 2 x 60 = 120, and the seat with 40 can win only the first. An odd chip
        // goes to the first of the tied seats, or to the high half: 3 chips split into 2 and 1.
        var won = SeatedPoker.Pay([.. table.Select(seat => seat.View)], seat => strengths[seat.Seat], splitsTies);

        // A seat that wins nothing may be absent from the result, and then reads as 0.
        Assert.Equal(paid, string.Join(' ', table.Select(seat => won.GetValueOrDefault(seat.View.Seat))));
    }

    /// <summary>
    /// Two apples pay 2 even when they are not side by side, and the three-star symbol beside them
    /// lifts that to 10. Different star symbols do not count as a match.
    /// </summary>
    [Theory]
    [InlineData("LOGO LOGO LOGO", 5000)]
    [InlineData("THREE_STAR THREE_STAR THREE_STAR", 100)]
    [InlineData("THREE_STAR APPLE APPLE", 10)]
    [InlineData("APPLE SEVEN APPLE", 2)]
    [InlineData("APPLE APPLE APPLE", 20)]
    [InlineData("ONE_STAR TWO_STAR ONE_STAR", 0)]
    public void ASlotLinePaysByTheTable(string line, int factor) =>
        Assert.Equal(factor, SlotRules.Factor([.. line.Split(' ').Select(Enum.Parse<SlotMachineSlotItemType>)]));
}
