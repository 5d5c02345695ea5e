/*
 * Builds the baccarat scene: the hands and chips come first because the card and game controllers
 * take them in their constructors, then the felt and its print are added to the finished table.
 */
namespace Omnideck.Games.Banked.Baccarat;

/// <summary>Where everything lies on the baccarat table.</summary>
public static class BaccaratLayout
{
    public const float BannerY = -18;

    /// <summary>
    /// The player lies at minus this x and the banker at plus; hands, bet spots and name plates
    /// share it, so a change moves both columns whole.
    /// </summary>
    private const float HandX = 230;

    public static Node Build()
    {
        var (player, banker) = (HandAt(-HandX), HandAt(HandX));
        var chips = new BaccarartChipController(
            ante: new BetSpot("PLAYER", -HandX, -156),
            tie: new BetSpot("TIE", HandX, -156),
            StackPlaces.Rows(BaccarartChipController.TieStacks, columns: 3, 420, -140));
        // Each branch pairs a controller with its own kind of cards; the second derives from the
        // first, so the rest of Build treats them alike.
        var table = Utility.IsOmnideckApp()
            ? new BaccaratGameController(new BaccaratCardController(player, banker), chips)
            : new BaccaratGameController2D(new BaccratCard2dController(player, banker), chips);


        // On the felt, but under the rings of the bets.
        table.Add(BaccaratFelt.Band(-174)).SiblingIndex = 1;
        return table.With(
            new TotalBetPanel(chips).At(-610, 326),
            BaccaratFelt.Plate("PLAYER", Palette.Navy, -HandX, 326),
            BaccaratFelt.Plate("BANKER", Palette.Wine.Darker(0.35f), HandX, 326),
            FeltPrint.Curved("THE HAND CLOSEST TO NINE WINS", BannerY - 6, size: 19),
            FeltPrint.Odds("PLAYER PAYS 1 TO 1", "A TIE RETURNS THE WAGER", -612, 36),
            FeltPrint.Odds("A TIE PAYS 9 WAGERS", "IN ALL, WITH THE TIE BET", 612, 36));
    }

    private static BaccaratHand HandAt(float x) => new(new CardRow(x, 192), new HandRankItem(x, 60).Scaled(1.3f));
}
