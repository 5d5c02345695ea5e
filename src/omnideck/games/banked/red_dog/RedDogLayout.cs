/*
 * Builds the red dog scene: the card row, the chip spots, the table with its pay table, and the
 * print on the felt. The client gets the same row, chips and caption that are laid out here, so
 * what it moves is what the player sees.
 */
namespace Omnideck.Games.Banked.RedDog;

/// <summary>Where everything lies on the red dog table.</summary>
public static class RedDogLayout
{
    public static Node Build()
    {
        var row = new CardRow(0, 240, scale: 1.15f);
        // The win places number one less than the highest factor, because even money goes beside
        // the stakes: 11 to 1 needs 10 more stacks.
        var chips = new RedDogChipController(
            ante: new BetSpot("BET", -170, -190),
            raise: new BetSpot("RAISE", 170, -190),
            StackPlaces.Rows(RedDogServer.ThreeOfKindFactor - 1, columns: 5, 304, -128));
        // The pay table asks the server for its factors. Index 3 asks for a spread of 4, whose
        // factor of 1 also holds for every wider spread.
        var table = new HouseTable(GameType.RED_DOG, Palette.BankedFelt, new BaseCardController(HouseTable.DeckOnTheLeft), chips, [chips.Ante])
        {
            PayTable = new ThreeCardPokerPayoutTable(
                [Row("three of kind", RedDogServer.ThreeOfKindFactor)],
                [.. ((string[])["Spread 1", "Spread 2", "Spread 3", "Spread 4 to 11"]).Select((hand, index) => Row(hand, RedDogServer.FactorOf(index + 1)))]),
            Banner = new GameResultPanel(0, 10),
            StoresLastBet = false,
            LastBetFollowsChips = true,
            ClearAtOpening = EmptyClear.Hidden,
            KeepsResultThroughSweep = true,
            ShowsBalanceAfterResult = true,
            ClearPause = 1,
            LastBetPause = 0.5f,
        };
        var caption = new HandRankItem(0, 94);

        return new RedDogClient(table) { Row = row, Chips = chips, Caption = caption }.With(
            row.Print(),
            new Sprite(RedDogGame.Dog) { Layer = SortingLayer.Backdrop, Alpha = 0.8f }.At(0, -196),
            FeltPrint.Curved("WILL THE THIRD FALL BETWEEN?", 2, size: 19),
            FeltPrint.Odds("NO SPREAD IS A PUSH", "EXCEPT THREE OF A KIND", -610, 226),
            caption);
    }

    private static PayoutTableItem Row(string hand, int factor) => new(hand, Odds.Of(factor));
}
