namespace Omnideck.Games.HousePoker;

/// <summary>What the tables with a side bet have in common.</summary>
public static class SideBetLayout
{
    /// <summary>The deck's place under the total bet, which leaves the middle of the table free for a row of spots.</summary>
    public static readonly CardPlace HighDeck = new(-660, 214, 0.72f, 14);

    public static HouseTable Table(GameType game, BaseCardController cards, SideBetChipController chips, PayoutPanelController payTable, float bannerY) =>
        new(game, Palette.HousePokerFelt, cards, chips, chips.Antes)
        {
            DealCaption = "OK",
            StoresLastBet = game == GameType.HIGH_CARD_FLUSH,
            ClearAtOpening = game == GameType.BONUS_SIX ? EmptyClear.Live : EmptyClear.Hidden,
            KeepsResultThroughSweep = game != GameType.BONUS_SIX,
            ShowsBalanceAfterResult = true,
            ClearPause = 1,
            LastBetPause = 0.5f,
            PayTable = payTable,
            Banner = new GameResultPanel(0, bannerY).Scaled(0.82f),
        };
}
