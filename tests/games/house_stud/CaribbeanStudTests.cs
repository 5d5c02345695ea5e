/*
 * Plays Caribbean stud on stacked decks, the player's five cards first and then the dealer's, and
 * checks both the money and the order in which the table shows it. The ante is 10, the bet twice
 * that, and 2 chips go to the jackpot on each deal. A hand that wins from the jackpot halts the
 * table with a dialog, which AwaitBanner and LaidOn answer; the tests that wait by themselves use
 * hands without an award or click OK.
 */
using Omnideck.Games.HouseStud;

namespace Omnideck.Tests.Games.HouseStud;

public sealed class CaribbeanStudTests : TableTest
{
    /// <summary>
    /// Qualifies with nothing paired, so any pair beats it, and As Kh 9s 4h 2s does so on the third
    /// card, 9 over 8.
    /// </summary>
    private const string AceKing = "Ac Kd 8c 4d 2c";

    [Theory]
    [InlineData(Hands.RoyalFlush, 100)]
    [InlineData(Hands.StraightFlush, 50)]
    [InlineData(Hands.FourOfKind, 20)]
    [InlineData(Hands.FullHouse, 7)]
    [InlineData(Hands.Flush, 5)]
    [InlineData(Hands.Straight, 4)]
    [InlineData(Hands.ThreeOfKind, 3)]
    [InlineData(Hands.TwoPair, 2)]
    [InlineData("3s 3h 5s 7h Js", 1)]
    [InlineData("As Kh 9s 4h 2s", 1)]
    public void TheBetPaysByTheWinningHand(string hand, int odds)
    {
        // Two pair, for example, brings 10 for the ante and 20 * 2 for the bet, less the 2 for the
        // jackpot: 48.
        var table = Open(GameType.CARIBEAN_POKER).Stack($"{hand} {AceKing}").Click("10, Deal, Bet").AwaitBanner();

        Assert.Equal(10 + (20 * odds) + Hands.JackpotOf(hand) - 2, table.BalanceChange);
        Assert.Equal([$"{odds} : 1"], table.LitPayouts());
    }

    /// <summary>
    /// Against a dealer without ace and king or a pair, the ante wins 10 and the bet comes back,
    /// however weak or strong the player's hand. A pair of twos does qualify and beats ace-king. A
    /// folded flush still takes its 200 from the jackpot, less the ante: 190.
    /// </summary>
    [Theory]
    [InlineData("7s 5h 4s 3h 2s", "Ac Qd Jc 9d 7c", "Bet", 10)]
    [InlineData(Hands.Straight, "Kc Qd Jc 9d 7c", "Bet", 10)]
    [InlineData("7s 5h 4s 3h 2s", AceKing, "Bet", -30)]
    [InlineData("As Kh 9s 4h 3s", "2c 2d 3c 4d 5c", "Bet", -30)]
    [InlineData("As Kh 8s 4h 2s", AceKing, "Bet", 0)]
    [InlineData(Hands.Flush, AceKing, "Fold", 190)]
    public void TheDealerQualifiesWithAceAndKing(string hand, string dealer, string choice, long change) =>
        Assert.Equal(change - 2, Open(GameType.CARIBEAN_POKER).Stack($"{hand} {dealer}").Press($"10, Deal, {choice}").BalanceChange);

    /// <summary>
    /// The bet of 20 pays 20 * odds, of which 20 is even money; the rest is counted in antes of 10.
    /// Three of a kind at 3 to 1 leaves 40, or 4 stacks.
    /// </summary>
    [Theory]
    [InlineData(Hands.TwoPair, 2)]
    [InlineData(Hands.ThreeOfKind, 4)]
    [InlineData(Hands.Flush, 8)]
    public void EveryAnteThatTheBetWinsBeyondEvenMoneyIsLaidAsAStackOfItsOwn(string hand, int stacks)
    {
        var table = Open(GameType.CARIBEAN_POKER).Stack($"{hand} {AceKing}").Click("10, Deal, Bet");
        var places = table.All<StudChipController>().Single().ExtraWinPlaces;
        var laid = table.LaidOn([.. table.BesideBets(), .. places]);

        // Even money beside the ante and beside each half of the bet, then as many antes as there are places for.
        Assert.Equal([10, 10, 10, .. places.Select((_, index) => index < stacks ? 10L : 0)], laid);
    }

    [Fact]
    public void TheHandIsNamedBeforeTheJackpotAndLitOnceItIsPaid()
    {
        var table = Open(GameType.CARIBEAN_POKER).Stack($"{Hands.Flush} {AceKing}").Click("10, Deal");
        // The flush wins from the jackpot before the choice, so the dialog holds the table at the
        // moment when the name is up and the frames are not.
        table.WaitUntil(() => table.All<DialogItem>().Any(dialog => dialog.TakesInput));
        Assert.Equal("flush", Assert.Single(table.All<HandRankItem>()).Label.Text);
        Assert.Empty(table.FramedCards(isPlayers: true));

        table.Click("OK").WaitUntil(() => table.Choices.Contains("Bet")).Wait(0.5f);
        Assert.Equal(5, table.FramedCards(isPlayers: true).Count());
    }

    [Fact]
    public void AWinIsLaidOutInFullBeforeTheBannerRises()
    {
        var table = Open(GameType.CARIBEAN_POKER).Stack($"{Hands.ThreeOfKind} {AceKing}").Click("10, Deal, Bet");
        var banner = table.All<GameResultPanel>().Single();

        table.WaitUntil(() => banner.IsShowing);
        Assert.Equal([10, 10, 10, 10], table.StacksOn(table.All<StudChipController>().Single().ExtraWinPlaces));
    }

    [Fact]
    public void ALossStaysUnderTheBannerForTwoSecondsBeforeTheDealerTakesIt()
    {
        var table = Open(GameType.CARIBEAN_POKER).Stack($"7s 5h 4s 3h 2s {AceKing}").Click("10, Deal, Bet");
        var banner = table.All<GameResultPanel>().Single();

        var shown = table.WaitUntil(() => banner.IsShowing).Run.Clock.Frame;
        var taken = table.WaitUntil(() => table.All<ChipItem>().All(chip => chip.IsLeaving)).Run.Clock.Frame;
        Assert.InRange((taken - shown) / (float)Clock.StepsPerSecond, 1.95f, 2.05f);
    }

    /// <summary>The dealer's hand is lit three seconds after its cards begin to turn, and named half a second after that.</summary>
    [Fact]
    public void TheDealersHandIsLitThreeSecondsAfterItsCardsBeginToTurnAndNamedHalfASecondLater()
    {
        var table = Open(GameType.CARIBEAN_POKER).Stack($"{Hands.Straight} {AceKing}").Press("10, Deal").Click("Bet");
        var caption = table.All<CardViewController>().Single().DealerCaption;
        var halfTurn = table.All<CardView>().First().TimeFlip / 2;

        // Six cards already lie face up, the player's five and one of the dealer's, so a seventh
        // marks the first turn.
        var moments = table.SecondsTo(() => table.FaceUpCards().Count() > 6, () => table.FramedCards(isPlayers: false).Any(), () => caption.Active);

        // A card shows its face half way through its turn.
        Assert.Equal(3, moments[1] - (moments[0] - halfTurn), 0.05f);
        Assert.Equal(0.5f, moments[2] - moments[1], 0.05f);
    }

    [Fact]
    public void OnlyOneOfTheDealersCardsShowsBeforeTheBet() =>
        Assert.Equal(Card.Parse($"{Hands.Straight} Ac"), Open(GameType.CARIBEAN_POKER).Stack($"{Hands.Straight} {AceKing}").Press("10, Deal").FaceUpCards());
}
