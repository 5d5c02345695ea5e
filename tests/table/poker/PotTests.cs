/*
 * Checks poker money and hand ranking against worked examples, with no table or dealer running.
 * One theory builds seats from short strings, lets PotBuilder gather their bets and PotSplitter
 * share the pots out, and compares both the returned bet and the winnings as text. The other ranks
 * Omaha hands at one go and again spread over frames, and expects the same cards from both.
 */
using Omnideck.Games.Omaha;
using Omnideck.Table.Poker;

namespace Omnideck.Tests.Table.Poker;

public sealed class PotTests : PokerTest
{
    /// <summary>
    /// Three one-pair hands, strongest first; seats given the same one tie.
    /// </summary>
    private const string Aces = "As Ah Kd 9c 7s";
    private const string Kings = "Ks Kh Qd 9d 7h";
    private const string Queens = "Qs Qh Jd 9h 7c";

    /// <param name="seats">For each seat its bet, then its five cards or "fold", then perhaps its low.</param>
    [Theory]
    [InlineData("0:150, 1:300", "2:150", $"50/{Aces}", $"200/{Kings}", $"350/{Queens}")]
    [InlineData("0:40, 1:60, 2:60", "", $"10/{Aces}", $"30/{Kings}", $"60/{Queens}", "60/fold")]
    [InlineData("1:20", "1:10", "10/fold", $"20/{Queens}", "0/fold")]
    [InlineData("1:200", "", "100/Ks Kh Qd 9d 6h", $"100/{Kings}")]
    [InlineData("1:200", "", "100/Ks Kh 2d 2c Ah", "100/Kd Kc 7d 7c 3h")]
    [InlineData("1:34, 2:33, 3:33", "", "25/fold", $"25/{Aces}", $"25/{Aces}", $"25/{Aces}")]
    [InlineData("2:14, 3:14", "", "3/fold", "5/fold", $"10/{Aces}", $"10/{Aces}")]
    [InlineData("0:220", "", $"10/{Aces}", $"10/{Kings}", "100/fold", "100/fold")]
    [InlineData("0:51, 1:50 low", "", $"50/{Aces}/8s 4h 3d 2c As", $"50/{Kings}/6s 5h 4d 3c 2s", "1/fold")]
    [InlineData("0:53, 0:26 low, 2:26 low", "", $"35/{Aces}/7s 4h 3d 2c As", $"35/{Kings}", $"35/{Queens}/7h 4d 3c 2s Ah")]
    [InlineData("1:75, 0:15 low, 2:60 low", "", $"10/{Queens}/5s 4h 3d 2c As", $"70/{Aces}", $"70/{Kings}/8h 7d 3c 2s Ah")]
    public void PotsGoToTheLastChip(string won, string returned, params string[] seats)
    {
        // A seat's position becomes its player ID, which the expected texts name. A folded seat
        // holds a royal flush, so it would win if its fold were overlooked.
        var players = seats.Select(seat => seat.Split('/')).Select((parts, id) => new Stud5Player(id, "")
        {
            RoundBet = long.Parse(parts[0]),
            LastAction = parts[1] == "fold" ? Stud5Action.FOLD : Stud5Action.CALL,
            Hand = CardHandRanker.CalculateHandRankFromListCardID(Card.Parse(parts[1] == "fold" ? "As Ks Qs Js 10s" : parts[1])),
            LowHand = parts is [_, _, var low] ? LowHands.GetLowHand(Card.Parse(low)) : null,
        }).ToList();
        var pots = new PotBuilder(players);

        // Settles the bets before the pots are split. With bets of 50, 200 and 350, nobody matches
        // the last 150, so seat 2 gets it back; 150 and 300 remain to be won.
        Assert.Equal(returned, pots.CalculatePotEndRound() is { } back ? $"{back.ID}:{back.Stack}" : "");
        // Chips that don't divide are still paid: 100 among three equal hands gives 34, 33 and 33,
        // and 101 between high and low gives 51 and 50.
        Assert.Equal(won, Describe(PotSplitter.Split(pots.Pots, players, splitsTies: true)));
    }

    /// <summary>
    /// The first row has four hearts in the hole and one on the board, so no flush; the third can
    /// use only three of the board's four nines.
    /// </summary>
    [Theory]
    [InlineData("Ah Kh Qh Jh", "2h 7s 8d 9c 3c", 14, 0)]
    [InlineData("Ah Kh 4c 4d", "2h 7h 9h Qc Qd", 514, 0)]
    [InlineData("Ah Kd 4c 5d", "9h 9s 9d 9c 2c", 309, 0)]
    [InlineData("Ah 2d Kc Kd", "3h 4s 5d Qc Qd", 405, 12345)]
    [InlineData("Ah 2d Kc Kd", "Ac 2s 8d 7c Qd", 214, 0)]
    [InlineData("Ah 2d 3c 9d", "8h 6s 4d Kc Qd", 14, 12468)]
    public void AnOmahaHandIsTwoOfTheHoleAndThreeOfTheBoard(string hole, string board, int high, int low)
    {
        var (holeCards, boardCards) = (Card.Parse(hole), Card.Parse(board));
        var (best, bestLow) = (OmahaPokerHandRanker.GetHand(holeCards, boardCards), OmahaPokerHandRanker.GetLowHand(holeCards, boardCards));
        // A missing low counts as 0, as when the board's ace and deuce only repeat those in the
        // hole.
        Assert.Equal((high, low), (best.HandRank, bestLow?.HandRankLow ?? 0));

        // Ranked over frames, two to set out the sixty sets and then one for every three, the hands are the same five cards.
        (CardHand High, CardHand? Low) spread = (new CardHand([]), null);
        // Six pairs from the hole times ten threes from the board make the sixty. Count also
        // drives the ranking to its end, so the checks of spread must follow it.
        Assert.Equal(2 + 20, OmahaPokerHandRanker.Evaluate(holeCards, boardCards, isHighLow: true, (found, foundLow) => spread = (found, foundLow)).Count());
        Assert.Equal(best.HandRank, spread.High.HandRank);
        Assert.Equal(best.IDs, spread.High.IDs);
        Assert.Equal(bestLow?.IDs, spread.Low?.IDs);
    }
}
