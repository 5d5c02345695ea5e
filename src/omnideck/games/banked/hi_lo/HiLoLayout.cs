/*
 * Creates the parts of the hi-lo table, places them and wires them into one HiLoGameController.
 * HouseTable takes the cards, chips, bet and pay table, and the controller gets the same cards,
 * chips and pay table through its required properties, so both act on the same objects. The score,
 * factors and answer texts are added as children at the end.
 */
namespace Omnideck.Games.Banked.HiLo;

/// <summary>Where everything lies on the hi-lo table.</summary>
public static class HiLoLayout
{
    /// <summary>
    /// HiLoButtonController uses it too, to keep Collect in line with the winnings box.
    /// </summary>
    public const float WinningsX = 110;

    private const float CardY = 241;

    public static Node Build()
    {
        // The first place is for the face-up card, the second for the hidden one.
        var places = CardPlace.Row(2, 0, CardY, step: 184, scale: 1.2f);
        var discard = new CardPlace(-530, 45, 0.75f);
        var cards = new HiLoCardController(places[0], places[1]) { TrapPos = discard };
        var bet = new BetSpot("BET", -260, -168);
        var chips = new HiLoChipController(bet, StackPlaces.Rows(6, columns: 6, -100, -176), StackPlaces.Rows(4, columns: 4, -100, -14));
        var payTable = new HiLoPayoutTable();
        var factors = new HiLoPayoutPanel().At(-310, CardY);
        var score = new HiLoScorePanel().At(-610, 222);
        // The offset of 57 matches the plaques in HiLoPayoutPanel, so each answer appears level
        // with its own factor.
        var highText = new AnimatedTextItem(Styles.Caption with { Size = 34, Ink = Palette.Green }).At(310, CardY + 57);
        var lowText = new AnimatedTextItem(Styles.Caption with { Size = 34, Ink = Palette.Ice }).At(310, CardY - 57);
        var table = new HouseTable(GameType.HIGH_LOW, Palette.BankedFelt, cards, chips, [bet])
        {
            PayTable = payTable,
            ClearAtOpening = EmptyClear.Hidden,
            ClearAfterClearing = EmptyClear.Live,
        };

        return new HiLoGameController(table)
        {
            Cards = cards,
            Chips = chips,
            PayTable = payTable,
            Factors = factors,
            Score = score,
            HighText = highText,
            LowText = lowText,
        }.With(
            FeltPrint.Slots([.. places, discard]),
            FeltPrint.Text("DISCARD", -530, -46),
            FeltPrint.Curved("ACES ARE LOW · KINGS ARE HIGH", 68, size: 19),
            FeltPrint.Box(WinningsX, -164, 540, 112),
            FeltPrint.Text("WINNINGS", WinningsX, -244),
            factors,
            score,
            highText,
            lowText);
    }
}
