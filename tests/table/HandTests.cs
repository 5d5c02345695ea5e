/*
 * Pins down the hand rankers with scripted cards and with full counts. A hand's value is its
 * category times 100 plus the rank of its deciding card, with a high ace as 14, so several tests
 * compare plain numbers. Best and Three turn card text into a ranked hand by the five-card and
 * three-card rules, and CardHandComparer settles equal values by the kickers.
 */
namespace Omnideck.Tests.Table;

public sealed class HandTests
{
    [Fact]
    public void AllFiveCardHandsFallIntoTheKnownCounts() =>
        Assert.Equal([1_302_540, 1_098_240, 123_552, 54_912, 10_200, 5_108, 3_744, 624, 36, 4], CountCategories(5, CardHandRanker.CalculateHandRank));

    /// <summary>
    /// With three cards a straight is rarer than a flush, so index 4 holds the 1,096 flushes and
    /// index 5 the 720 straights, the reverse of the five-card counts.
    /// </summary>
    [Fact]
    public void AllThreeCardHandsFallIntoTheKnownCounts() =>
        Assert.Equal([16_440, 3_744, 0, 0, 1_096, 720, 0, 52, 48, 0], CountCategories(3, ThreeCardPokerHandRanker.CalculateHandRank));

    /// <summary>
    /// In 805 the ace counts low, so the five decides. Seven cards are judged by their best five: a
    /// flush with the king, 513, beats the straight from six to ten. Four cards in a row are no
    /// straight and score only 5.
    /// </summary>
    [Theory]
    [InlineData("As 2s 3s 4s 5s", 805)]
    [InlineData("As 2h 3s 4s 5s", 405)]
    [InlineData("Ks Ah 2s 3s 4s", 14)]
    [InlineData("Ks Kh Kd As Ah", 613)]
    [InlineData("Ks Kh 7d 7s Ah", 213)]
    [InlineData("5s 5h 8d 8s", 208)]
    [InlineData("2s 3s 4s 5s", 5)]
    [InlineData("9s 9h 9d 4s 4h 4d Ac", 609)]
    [InlineData("2h 6s 7h 8h 9h 10d Kh", 513)]
    public void AValueIsItsCategoryPlusItsDecidingCard(string cards, int value) => Assert.Equal(value, Best(cards).HandRank);

    [Theory]
    [InlineData("As Ah Kd Qs Jh", "Ac Ad Kh Qd 10h", CardHandComparerResult.Win)]
    [InlineData("Ks Kh 9d 9s 2h", "Kc Kd 7h 7d Ah", CardHandComparerResult.Win)]
    [InlineData("Ks Kh 9d 9s 2h", "Kc Kd 9h 9c 3h", CardHandComparerResult.Lose)]
    [InlineData("7s 7h 7d 2s 2h", "7s 7h 7d 3s 3h", CardHandComparerResult.Lose)]
    [InlineData("Ah Kh 9h 5h 3h", "As Qs Js 10s 2s", CardHandComparerResult.Win)]
    [InlineData("As 2h 3s 4s 5s", "2d 3d 4d 5d 6h", CardHandComparerResult.Lose)]
    [InlineData("3s 2h Ks Kh Qd Qs Ah", "Js Jh Ks Kh Qd Qs Ah", CardHandComparerResult.Draw)]
    public void KickersDecideEqualValues(string first, string second, CardHandComparerResult result) =>
        Assert.Equal(result, CardHandComparer.ComparePokerRank(Best(first), Best(second)));

    /// <summary>
    /// Ace, two, three in one suit beats king, queen, jack in one suit, yet in mixed suits it loses
    /// to two, three, four.
    /// </summary>
    [Theory]
    [InlineData("As Ks Qs", "Ah 2h 3h")]
    [InlineData("Ah 2h 3h", "Ks Qs Js")]
    [InlineData("2s 3h 4d", "Ah 2c 3d")]
    [InlineData("Ah 2c 3d", "As Ks Js")]
    [InlineData("2s 2h 4d", "2c 2d 3h")]
    public void ThreeCardHandsHaveTheirOwnOrder(string better, string worse) =>
        Assert.Equal(CardHandComparerResult.Win, CardHandComparer.ComparePokerRank(Three(better), Three(worse)));

    /// <summary>
    /// The joker completes a straight at its better end, the king in 813, but beside three kings it
    /// is only an ace, 313, and never the fourth king.
    /// </summary>
    [Theory]
    [InlineData("Jk As Ah Ad Ac", 1000)]
    [InlineData("Jk 10s Js Qs Ks", 900)]
    [InlineData("Jk 9s 10s Js Qs", 813)]
    [InlineData("Jk 2h 5h 9h Jh", 514)]
    [InlineData("Jk 4s 5h 7d 8c", 408)]
    [InlineData("Jk Ks Kh Kd 2c", 313)]
    [InlineData("Jk Ks Kh As 2c", 214)]
    [InlineData("Jk Ks", 14)]
    [InlineData("Jk As", 114)]
    public void ThePaiGowJokerIsAnAceOrCompletesAStraightOrFlush(string cards, int value) =>
        Assert.Equal(value, CardHandRanker.CalculatePaiGowHandRankFromListCardID(Card.Parse(cards)).HandRank);

    [Fact]
    public void TheCallersJokerStaysAndFiveAcesAreNamedSo()
    {
        int[] cards = Card.Parse("Jk As Ah Ad Ac");
        var hand = CardHandRanker.CalculatePaiGowHandRankFromListCardID(cards);

        Assert.Equal(Card.Parse("Jk As Ah Ad Ac"), cards);
        Assert.Equal(("five aces", PokerHandType.RoyalFlush), (Utility.ConvertRankIntToString(hand.HandRank), CardHandRanker.FindHandTypeFromHand(hand)));
    }

    [Theory]
    [InlineData("Ks 7d Kh Ah 7s", "Ks Kh 7d 7s")]
    [InlineData("Ks 7d 2h Ah 9s", "Ah")]
    public void OnlyTheCardsThatMakeAHandAreLit(string cards, string lit) => Assert.Equal(Card.Parse(lit), CardHandRanker.GetHighestCards(Best(cards)));

    [Theory]
    [InlineData("9s 9h 9d", "9s 9h 9d")]
    [InlineData("9s Kh 9d", "9s 9d")]
    [InlineData("2s Kh 9d", "Kh")]
    [InlineData("4s 5h 6d", "4s 5h 6d")]
    public void AThreeCardHandIsLitByItsOwnRanks(string cards, string lit) =>
        Assert.Equal(Card.Parse(lit), ThreeCardPokerHandRanker.GetHighestCards(Three(cards)));

    private static CardHand Best(string cards) => CardHandRanker.CalculateHandRankFromListCardID(Card.Parse(cards));

    private static CardHand Three(string cards) => ThreeCardPokerHandRanker.CalculateHandRank(new CardHand(Card.Parse(cards)));

    /// <summary>
    /// Visits each combination once, because every place starts one above the id before it. The
    /// loop counters are the cells of ids itself, so anything that wrote to that array while
    /// ranking would upset the walk.
    /// </summary>
    private static int[] CountCategories(int size, Func<CardHand, CardHand> rank)
    {
        var (counts, ids) = (new int[10], new int[size]);
        void Fill(int place, int from)
        {
            if (place == size)
            {
                // Integer division drops the deciding card: 613 is counted at index 6.
                counts[rank(new CardHand(ids)).HandRank / 100]++;
                return;
            }

            for (ids[place] = from; ids[place] < CardUtils.DeckSize; ids[place]++)
            {
                Fill(place + 1, ids[place] + 1);
            }
        }

        Fill(0, 0);
        return counts;
    }
}
