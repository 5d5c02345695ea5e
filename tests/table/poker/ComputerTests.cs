/*
 * Checks how computer players decide, from one rule's choice of action to the size of a bet and
 * the mix of opponents. One theory hands a decision rule two ranks directly, while others build a
 * Situation through Facing and let a game's AI rank the cards. An extreme IQ takes chance out of
 * those choices. xUnit makes a new instance for each case, so the constructor calls Open before
 * each one.
 */
using Omnideck.Games.Holdem;
using Omnideck.Games.Omaha;
using Omnideck.Games.Stud5;
using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;
using static Omnideck.Table.Poker.Computers.Stud5AiCharacterType;
using static Omnideck.Table.Poker.Stud5Action;

namespace Omnideck.Tests.Table.Poker;

public sealed class ComputerTests : PokerTest
{
    // An IQ at which every draw succeeds, and one at which none does.
    private const int Sure = 200;
    private const int Timid = 0;

    private static readonly PokerOptions _options = new(7, 10, 15);
    private static readonly Stud5Action[] _facingBet = [FOLD, CALL, RAISE, ALL_IN];

    public ComputerTests() => Open();

    /// <summary>
    /// The hundreds of a rank are its category. On a tie of 110, ExtremeHacker folds where Hacker
    /// goes all in, and Stupid folds 414 yet goes all in on 14.
    /// </summary>
    [Theory]
    [InlineData(ExtremeHacker, Sure, 110, 110, FOLD)]
    [InlineData(Hacker, Sure, 110, 110, ALL_IN)]
    [InlineData(Smart, Timid, 111, 110, CALL)]
    [InlineData(Hacker, Timid, 111, 110, CALL)]
    [InlineData(Normal, Timid, 111, 110, FOLD)]
    [InlineData(Normal, Timid, 507, 610, CALL)]
    [InlineData(Stupid, Sure, 414, 110, FOLD)]
    [InlineData(Stupid, Sure, 14, 110, ALL_IN)]
    [InlineData(RecklessOnlyCurrentRound, Sure, 110, 110, FOLD)]
    [InlineData(Reckless, Timid, 7, 900, RAISE)]
    public void EachTemperamentAnswersABetInItsOwnWay(Stud5AiCharacterType type, int iq, int own, int opponent, Stud5Action action) =>
        Assert.Equal(action, DecisionRule.Of(type).Choose(new(type, iq), new Sight(own, opponent), _facingBet, 1, trustsFlush: true));

    /// <summary>
    /// The results show how far each looks: Normal at the current street, Smart one street ahead,
    /// Hacker at the river. So in round 1 Normal folds to the kings, while Smart already counts the
    /// 9d of the turn.
    /// </summary>
    [Theory]
    [InlineData(Normal, 1, FOLD)]
    [InlineData(Normal, 2, ALL_IN)]
    [InlineData(Smart, 1, ALL_IN)]
    [InlineData(Smart, 2, FOLD)]
    [InlineData(Hacker, 1, FOLD)]
    public void InHoldemEachSeesItsOwnShareOfTheBoard(Stud5AiCharacterType type, int round, Stud5Action action)
    {
        // Behind on the flop, ahead on the turn, behind again on the river.
        var situation = Facing(type, "9s 9h", "Ks Kh", round) with { Board = Card.Parse("2c 5d Jh 9d Kd") };
        Assert.Equal(action, new TexasHoldemAI(_options).Decide(situation).Action);
    }

    /// <summary>
    /// In round 0 Normal weighs As 3h against 2s Kh and is ahead, but by open cards alone 3h loses
    /// to Kh. One card later the kings pair, so Smart folds, and over all five cards the aces win.
    /// </summary>
    [Theory]
    [InlineData(Normal, ALL_IN)]
    [InlineData(NormalSeeOnlyFaceUp, FOLD)]
    [InlineData(Smart, FOLD)]
    [InlineData(ExtremeHacker, ALL_IN)]
    public void InStudEachSeesItsOwnShareOfTheHands(Stud5AiCharacterType type, Stud5Action action) =>
        Assert.Equal(action, new Stud5AI(_options).Decide(Facing(type, "As 3h 5d Ah 9c", "2s Kh Kd 7c 8c", 0)).Action);

    [Theory]
    [InlineData(true, ALL_IN)]
    [InlineData(false, FOLD)]
    public void InHighLowTheBetterLowIsWorthPlaying(bool isHighLow, Stud5Action action)
    {
        // The computer's 2-3-4-6-7 beats the opponent's low with an eight, but its high hand loses
        // to the kings.
        var situation = Facing(Normal, "2s 3h Jc 9c", "Ks Kh Ah 8s", 1) with { Board = Card.Parse("4c 7d 6h Kd Qs") };
        Assert.Equal(action, new OmahaPokerAI(_options with { IsHighLow = isHighLow }).Decide(situation).Action);
    }

    [Fact]
    public void BetsAreAShareOfTheStackOrOfThePot()
    {
        static Situation With(int iq, long stack, int round) =>
            new(new(1, "") { ComCharacterInfo = new(Normal, iq), MoneyLeft = stack }, new(0, ""), [], round) { MinRaise = 30, ChipsBet = 100 };

        Assert.Equal(321, new Stud5AI(_options).CalculateActionMoney(With(60, 1000, 1), RAISE));
        Assert.Equal(108, new Stud5AI(_options).CalculateActionMoney(With(40, 500, 3), BET));
        Assert.Equal(806, new TexasHoldemAI(_options).CalculateActionMoney(With(80, 1000, 0), RAISE));
        Assert.Equal(50, new OmahaPokerAI(_options with { IsPotLimit = true }).CalculateActionMoney(With(80, 2000, 1), BET));
    }

    [Fact]
    public void TheLevelShapesTheTable()
    {
        static List<Stud5AiCharacter> Crowd(int level) =>
            [.. Enumerable.Range(0, 100).SelectMany(_ => new TexasHoldemAI(_options with { AiLevel = level }).GetRandomCharacter())];

        // Order sorts by enum value, so the expected types must be listed in that order. Each call
        // of Crowd draws new characters.
        Assert.Equal([NormalSeeOnlyFaceUp, Stupid, Reckless], Crowd(1).Select(character => character.Type).Distinct().Order());
        Assert.Equal(2, Crowd(1).Min(character => character.IQ));
        Assert.InRange(Crowd(9).Count(character => character.Type is ExtremeHacker or Hacker), 560, 599);
        Assert.Equal(7, Crowd(0).DistinctBy(character => character.Type).Count());
    }

    private static Situation Facing(Stud5AiCharacterType type, string own, string opponent, int round) =>
        new(new(1, "") { ComCharacterInfo = new(type, Sure), Cards = Card.Parse(own) }, new(0, "") { Cards = Card.Parse(opponent) }, _facingBet, round);
}
