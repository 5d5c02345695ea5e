/*
 * Plays rounds with stacked cards or fixed dice and checks where the label with the won amount
 * appears on the table. The collections from `CardsCoveredBy` and `PrintCoveredBy` are taken
 * before the presses, and `Press` then plays the round while they and the `Stepped` handlers
 * gather what the label covers and shows. The assertions come last and also require the expected
 * text, so a label that stayed hidden fails too.
 */
using Omnideck.Games.DiceRace.SicBo;

namespace Omnideck.Tests.Games;

public sealed class BannerAmountTests : TableTest
{
    /// <summary>Four cards of each suit to start, and hearts run the race.</summary>
    private const string HorseRaceHeartsWin = "2h 3h 4h 5h 2s 3s 2d 6h 7h 8h 9h Th Jh Qh Kh";

    /// <summary>What a win brings back rises clear of every card, wherever the table's cards leave room for it.</summary>
    [Theory]
    [InlineData(GameType.QUINTARA, "Ks Kh 9s 4d 2c 7d Qh 5s Jc", "10, Deal, Bet, Check, Check", "+50")]
    [InlineData(GameType.CARIBEAN_POKER, "9s 9h Jd Jc 6s Ac Kd 8c 4d 2c", "10, Deal, Bet", "+80")]
    [InlineData(GameType.LET_IT_RIDE, "Js 4h 7d 2c Jc", "10, Deal, Let it ride, Let it ride", "+60")]
    [InlineData(GameType.MIS_STUD, "Js 4h 7d 2c Jc", "10, Deal, Bet 1x, Bet 3x, Bet 2x", "+140")]
    [InlineData(GameType.THREE_CARD_HOLDEM, "9s 9h 3c 2d 6h Kc 9d", "10, Deal, Bet, Check", "+40")]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, "Ks Kh 2c 7d Qh 5s Jc 2s 4d", "10, OK, No trips, Bet 3x", "+40")]
    [InlineData(GameType.BLACKJACK, "Ks 9h 10c 8d", "10, OK, No bet, Stand", "+20")]
    public void NeverLiesOverACard(GameType game, string cards, string presses, string amount)
    {
        var table = Open(game).Stack(cards);
        var shown = table.All<GameResultPanel>().Single().Children.OfType<Pill>().Single();
        var cardsUnder = table.CardsCoveredBy(shown);
        var printUnder = table.PrintCoveredBy(shown);
        // Holds each text that was on show. Joined with `|`, a second amount shown on the way
        // would spoil the match.
        var seen = new HashSet<string>();
        table.Stepped += _ =>
        {
            if (CardsUnder.IsSeen(shown))
            {
                seen.Add(shown.Label.Text);
            }
        };

        table.Press(presses);
        // The amount includes the stake: in the `MIS_STUD` row 10 + 10 + 30 + 20 = 70 is staked,
        // and an even win brings back 140. The count of one makes sure that the presses finished a
        // single round.
        Assert.Equal((amount, 1), (string.Join('|', seen), table.Rounds));
        Assert.Empty(cardsUnder);
        Assert.Empty(printUnder);
    }

    /// <summary>
    /// What a win brings back comes to rest clear of the felt's print: its emblems, rules, boxes, lanes, rings and words, and its rail.
    /// Under the banner where that leaves room.
    /// </summary>
    [Theory]
    [InlineData(GameType.WAR, null, "Ks 2h", "100, 10, Deal", "+220", false)]
    [InlineData(GameType.HORSE_RACE, 1000L, HorseRaceHeartsWin, "Deal, Bet, Multi bet, Spades amount=100, Hearts amount=200, Clubs amount=300, OK", "+1400", false)]
    [InlineData(GameType.THREE_CARD_HOLDEM, null, "9s 9h 3c 2d 6h Kc 9d", "10, Deal, Bet, Check", "+40", false)]
    [InlineData(GameType.HIGH_CARD_FLUSH, null, "Kh Ac 8h Kc 2h Qc 3h 6s 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Raise 2x", "+60", true)]
    [InlineData(GameType.RED_DOG, null, "7s 4h 5d", "10, Deal, Raise", "+80", true)]
    [InlineData(GameType.BACCARAT, 100_000L, "4s 5s Kh 7h", "Wager=4000, Deal", "+4000", false)]
    [InlineData(GameType.BONUS_SIX, null, "9s 9h 9d 2c 2s", "25, OK, No insurance, Bet, Bet", "+1575", true)]
    [InlineData(GameType.BONUS_SIX, null, "2s Ks Qs Js 10s", "10, OK, No insurance, Bet, Bet", "+210", true)]
    public void RestsClearOfTheFeltsPrint(GameType game, long? balance, string cards, string presses, string amount, bool isUnderTheBanner)
    {
        var table = Open(game, balance).Stack(cards);
        var banner = table.All<GameResultPanel>().Single();
        var shown = banner.Children.OfType<Pill>().Single();
        var (cardsUnder, printUnder) = (table.CardsCoveredBy(shown), table.PrintCoveredBy(shown));
        var rests = new HashSet<(string, bool)>();
        // Keeps the last place where the banner was seen, for steps in which the amount is on show
        // without it.
        var bannerArea = default(Rect);
        table.Stepped += _ =>
        {
            if (banner.FindAll<Sprite>().SingleOrDefault(sprite => sprite.ActiveInHierarchy && sprite.Picture is BannerArt) is { } won)
            {
                bannerArea = won.Bounds.Transform(won.WorldMatrix);
            }

            // Only full opacity counts as resting, so places passed while fading are left out.
            if (CardsUnder.IsSeen(shown) && shown.Alpha == 1)
            {
                var place = shown.Bounds.Transform(shown.WorldMatrix);
                // Y grows upwards, so the amount is under the banner when its top is below the
                // banner's lower edge. Sideways, the centres may differ by less than 1.
                rests.Add((shown.Label.Text, place.Max.Y < bannerArea.Min.Y && MathF.Abs(place.Centre.X - bannerArea.Centre.X) < 1));
            }
        };

        table.Press(presses);
        Assert.Equal(amount, string.Join('|', rests.Select(rest => rest.Item1).Distinct()));
        Assert.Empty(cardsUnder);
        Assert.Empty(printUnder);
        // Exactly one value must remain, so a label that rests now under the banner and now
        // elsewhere fails as well.
        Assert.Equal([isUnderTheBanner], rests.Select(rest => rest.Item2).Distinct());
    }

    /// <summary>At sic bo the whole board is print, so the amount at least leaves every figure that the dice are read by in sight.</summary>
    [Theory]
    [InlineData("4 5 6", "10, BIG, Start", "+20", "English")]
    [InlineData("4 5 6", "10, BIG, Start", "+20", "Vietnamese")]
    [InlineData("1 2 3", "1K, SMALL, 100, TOTAL_6, Start", "+3900", "English")]
    [InlineData("1 2 3", "1K, SMALL, 100, TOTAL_6, Start", "+3900", "Vietnamese")]
    public void AtSicBoTheAmountHidesNoneOfTheBoardsFigures(string dice, string presses, string amount, string language)
    {
        // The language is set through `Prepare`, because the printed words, and so what the label
        // may cover, depend on it.
        var options = new DriverOptions(GameType.SICBO) { Balance = 100_000, Prepare = () => MyPlayerDataSaver.SetString(PlayerPrefKey.PlayerLanguage, language) };
        var table = Open(options).Roll(dice);
        var shown = table.Run.Stage.Root.FindAll<SicboWinLabel>().Single().Children.OfType<Pill>().Single();
        var figuresUnder = table.PrintCoveredBy(shown);

        // Dice 1 2 3 make 6, so both bets win: 1000 on `SMALL` gives back 2000 and 100 on
        // `TOTAL_6` gives 1900, together 3900.
        table.Press(presses).Wait(3);

        Assert.Equal(amount, shown.Label.Text);
        // Printed words are listed with a leading quote, so this picks the ones with a digit in
        // them; other print may be covered.
        Assert.DoesNotContain(figuresUnder, print => print.StartsWith('"') && print.Any(char.IsDigit));
    }
}
