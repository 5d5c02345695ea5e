using Omnideck.Games.HouseStud;

namespace Omnideck.Tests.Games.HouseStud;

/// <summary>Let it ride and Mississippi stud.</summary>
public sealed class PayTableGameTests : TableTest
{
    private const string Jacks = "Js 4h 7d 2c Jc";
    private const string Tens = "10s 4h 7d 2c 10c";
    private const string Nines = "9s 4h 7d 2c 9c";

    /// <summary>Two steps either way, for a routine that begins a step after the one before ended.</summary>
    private const float Slack = 2.5f / Clock.StepsPerSecond;

    [Theory]
    [InlineData(Hands.RoyalFlush, 1000, 500)]
    [InlineData(Hands.StraightFlush, 200, 100)]
    [InlineData(Hands.FourOfKind, 50, 40)]
    [InlineData(Hands.FullHouse, 11, 10)]
    [InlineData(Hands.Flush, 8, 6)]
    [InlineData(Hands.Straight, 5, 4)]
    [InlineData(Hands.ThreeOfKind, 3, 3)]
    [InlineData(Hands.TwoPair, 2, 2)]
    [InlineData(Jacks, 1, 1)]
    public void EveryBetIsPaidByTheRowThatLights(string hand, int letItRide, int misStud)
    {
        Check(GameType.LET_IT_RIDE, "Let it ride, Let it ride", staked: 30, letItRide);
        Check(GameType.MIS_STUD, "Bet 1x, Bet 3x, Bet 2x", staked: 70, misStud);

        void Check(GameType game, string presses, long staked, int odds)
        {
            var table = Open(game).Stack(hand).Click($"10, Deal, {presses}").AwaitBanner();
            Assert.Equal([$"{odds} : 1"], table.LitPayouts());

            // The winnings are all laid out before the chips go home.
            var laid = 0L;
            table.WaitUntil(() => (laid = Math.Max(laid, table.All<BetSpot>().Sum(spot => spot.Winnings))) > 0 && table.All<ChipItem>().All(chip => chip.IsLeaving));
            Assert.Equal(staked * odds, laid);
            Assert.Equal((staked * odds) + Hands.JackpotOf(hand) - 2, table.BalanceChange);
        }
    }

    [Theory]
    [InlineData(GameType.LET_IT_RIDE, Tens, "Let it ride, Let it ride", 30)]
    [InlineData(GameType.LET_IT_RIDE, Tens, "Take back, Let it ride", 20)]
    [InlineData(GameType.LET_IT_RIDE, Tens, "Take back, Take back", 10)]
    [InlineData(GameType.LET_IT_RIDE, Nines, "Let it ride, Let it ride", -30)]
    [InlineData(GameType.LET_IT_RIDE, Nines, "Let it ride, Take back", -20)]
    [InlineData(GameType.MIS_STUD, Tens, "Bet 3x, Bet 3x, Bet 3x", 0)]
    [InlineData(GameType.MIS_STUD, "6s 4h 7d 2c 6c", "Bet 1x, Bet 1x, Bet 1x", 0)]
    [InlineData(GameType.MIS_STUD, "5s 4h 7d 2c 5c", "Bet 1x, Bet 2x, Bet 1x", -50)]
    [InlineData(GameType.MIS_STUD, Hands.Flush, "Bet 2x, Bet 3x, Fold", -60)]
    public void Settles(GameType game, string cards, string presses, long change) =>
        Assert.Equal(change - 2, Open(game).Stack(cards).Press($"10, Deal, {presses}").BalanceChange);

    [Theory]
    [InlineData(GameType.LET_IT_RIDE, Hands.ThreeOfKind, "Take back, Let it ride", new long[] { 0, 10, 10 }, 2, 10)]
    [InlineData(GameType.LET_IT_RIDE, Hands.FullHouse, "Let it ride, Let it ride", new long[] { 10, 10, 10 }, 10, 10)]
    [InlineData(GameType.LET_IT_RIDE, Jacks, "Take back, Take back", new long[] { 0, 0, 10 }, 0, 0)]
    [InlineData(GameType.MIS_STUD, Hands.ThreeOfKind, "Bet 1x, Bet 3x, Bet 1x", new long[] { 10, 10, 10, 10 }, 2, 10)]
    [InlineData(GameType.MIS_STUD, Hands.FullHouse, "Bet 3x, Bet 3x, Bet 3x", new long[] { 10, 10, 10, 10 }, 9, 1000 / 9)]
    public void AWinIsLaidBesideEveryStackThatRodeAndItsOddsOnceForThemAll(GameType game, string hand, string presses, long[] beside, int extraStacks, long each)
    {
        var table = Open(game).Stack(hand).Click($"10, Deal, {presses}");
        var places = table.All<StudChipController>().Single().ExtraWinPlaces;
        var spots = table.BesideBets();
        var laid = table.LaidOn([.. spots, .. places]);

        Assert.Equal(beside, laid.Take(spots.Length));
        Assert.Equal(places.Select((_, index) => index < extraStacks ? each : 0), laid.Skip(spots.Length));
    }

    /// <summary>
    /// From the first chip of a win to the banner, and from the banner to the chips' going, in seconds. Let it ride lays a win half a second
    /// before its banner and lets every result stand 0.95 s, a win at 3 to 1 or more also half a second and 0.095 s for each time beyond
    /// even money; Mississippi stud waits a tenth of a second for each ante that comes back, at most 4, both before the banner and under it,
    /// and lets a push or a loss stand half a second.
    /// </summary>
    [Theory]
    [InlineData(GameType.LET_IT_RIDE, Nines, "Let it ride, Let it ride", 0, 0.95f)]
    [InlineData(GameType.LET_IT_RIDE, Jacks, "Take back, Let it ride", 0.5f, 0.95f)]
    [InlineData(GameType.LET_IT_RIDE, Hands.ThreeOfKind, "Let it ride, Let it ride", 0.5f, 0.95f + 0.19f + 0.5f)]
    [InlineData(GameType.LET_IT_RIDE, Hands.Straight, "Let it ride, Take back", 0.5f, 0.95f + 0.38f + 0.5f)]
    [InlineData(GameType.MIS_STUD, Jacks, "Bet 1x, Bet 1x, Bet 1x", 0.8f, 0.8f)]
    [InlineData(GameType.MIS_STUD, Hands.ThreeOfKind, "Bet 3x, Bet 3x, Bet 3x", 4, 4)]
    [InlineData(GameType.MIS_STUD, Tens, "Bet 1x, Bet 2x, Bet 1x", 0, 0.5f)]
    [InlineData(GameType.MIS_STUD, "5s 4h 7d 2c 5c", "Bet 1x, Bet 1x, Bet 1x", 0, 0.5f)]
    public void AResultStandsAsLongAsWhatItWonSays(GameType game, string hand, string presses, float beforeBanner, float underBanner)
    {
        var table = Open(game).Stack(hand).Click($"10, Deal, {presses}");
        var banner = table.All<GameResultPanel>().Single();
        var paid = table.WaitUntil(() => banner.IsShowing || table.All<BetSpot>().Any(spot => spot.Winnings > 0)).Run.Clock.Frame;
        var shown = table.WaitUntil(() => banner.IsShowing).Run.Clock.Frame;
        var taken = table.WaitUntil(() => table.All<ChipItem>().All(chip => chip.IsLeaving)).Run.Clock.Frame;

        Assert.InRange((shown - paid) / (float)Clock.StepsPerSecond, beforeBanner - Slack, beforeBanner + Slack);
        Assert.InRange((taken - shown) / (float)Clock.StepsPerSecond, underBanner - Slack, underBanner + Slack);
    }

    /// <summary>
    /// From the last street bet: half a second, the last card turns, and two and a half seconds after its turn the hand is lit; half a
    /// second later it is named, 1.25 s later its row of the pay table lights, and 1.25 s after that the winnings are laid.
    /// </summary>
    [Fact]
    public void MississippiStudLightsTheHandThenNamesItThenLightsItsRowThenPays()
    {
        var table = Open(GameType.MIS_STUD).Stack(Jacks).Press("10, Deal, Bet 1x, Bet 1x").Click("Bet 1x");
        var caption = table.All<CardViewController>().Single().UserCaption;
        var moments = table.SecondsTo(
            () => table.FramedCards(isPlayers: true).Any(),
            () => caption.Active,
            () => table.LitPayouts().Any(),
            () => table.All<BetSpot>().Any(spot => spot.Winnings > 0));

        Assert.All(moments.Zip([3.5f, 4, 5.25f, 6.5f]), moment => Assert.Equal(moment.Second, moment.First, Slack));
    }

    [Fact]
    public void AStreetBetThatIsNotCoveredIsRefusedAndTheChoiceStays()
    {
        var table = Open(GameType.MIS_STUD, balance: 37).Stack(Nines).Click("10, Deal, Bet 3x").Wait(1);
        Assert.NotEmpty(table.All<DialogItem>());

        table.Press("Bet 2x");
        Assert.Equal(30, table.All<BetSpot>().Sum(spot => spot.Amount));
        Assert.Equal(Card.Parse("9s 4h 7d"), table.FaceUpCards());
    }

    [Fact]
    public void LeavingBeforeTheResultIsShownLosesNeitherTheWinNorTheJackpot()
    {
        var options = new DriverOptions(GameType.LET_IT_RIDE) { DataFolder = Folder };
        using (var table = new Driver(options))
        {
            table.Stack(Hands.FourOfKind).Click("10, Deal, Let it ride, Let it ride").Wait(0.1f);
        }

        Assert.Equal(GameSetting.DEFAULT_MONEY + (30 * 50) + 4000 - 2, Open(options).Balance);
    }
}
