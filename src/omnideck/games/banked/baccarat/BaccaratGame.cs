/*
 * Describes baccarat to the rest of the program: the entry ties the game type to the function that
 * builds its table, the emblem and the text of the rules. The play itself lives in the controller
 * and the server, so nothing here affects a round.
 */
namespace Omnideck.Games.Banked.Baccarat;

/// <summary>Baccarat: the player's hand against the banker's, dealt by fixed rules.</summary>
public static class BaccaratGame
{
    /// <summary>
    /// The figures are typed by hand and must follow the code: the twelfth, for one, is
    /// WagerDivisor in BaccaratGameController. Lines that open with a hash, a dash or a bar are
    /// headings, list items and table rows, so those marks have to stay.
    /// </summary>
    private const string Rules = """
        You bet on the player's hand, and win if it comes closer to nine than the banker's. The cards come from a shoe of six decks.

        # How to play
        - Choose a wager of up to a twelfth of your chips. The tie bet, if you switch it on, stakes as much again.
        - Each side gets two cards. Aces count 1, tens and court cards 0, the rest their number. Only the last digit of the sum counts: 7 and 8 make 5.
        - If either side has 8 or 9, nobody draws. Otherwise the player draws a third card on 0 to 5.
        - If the player stands, the banker draws on 0 to 5. If the player draws, the banker follows the table below.
        - The dealing can pause after each card, pause before the third cards, or run by itself. It never changes the cards.
        - The round is settled the moment you deal, so leaving while the cards are turned changes nothing.

        # The banker's third card
        | Banker has | Draws against
        | 0, 1 or 2 | any card
        | 3 | any but 8
        | 4 | 2 to 7
        | 5 | 4 to 7
        | 6 | 6 or 7
        | 7 | none

        # What comes back
        | Result | Wager alone | With the tie bet
        | Player wins | 2 wagers | 2 wagers
        | Tie | the wager | 9 wagers
        | Banker wins | nothing | nothing
        """;

    public static GameEntry Entry { get; } = new(GameType.BACCARAT, BaccaratLayout.Build, new Emblem(Palette.BankedFelt, PaintEmblem), Rules);

    private static void PaintEmblem(Pen pen)
    {
        // Four and five make nine, the best hand and the figure on the seal.
        pen.Fan(Card.Parse("4d 5s"), x: -42, y: 2, gap: 34, turn: 12);
        pen.Draw(BaccaratFelt.Seal, 58);
    }
}
