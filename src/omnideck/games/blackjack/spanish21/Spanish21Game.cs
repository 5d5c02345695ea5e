/*
 * Presents Spanish 21 to the program: an entry joins the rules text, the emblem and the function
 * that builds a table. The bonus list feeds both the rules and the table's pay list. Static
 * members are set from top to bottom, so the list must stand before the rules, and the rules
 * before the entry.
 */
using Omnideck.Games.Blackjack.Rules;
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Games.Blackjack.Spanish21;

/// <summary>Twenty-one without the tens, and with bonuses.</summary>
public static class Spanish21Game
{
    /// <summary>
    /// For display only: Spanish21Server works out its factors by itself in GetMultiFactorOf21, so
    /// a change of odds has to be made in both places.
    /// </summary>
    private static readonly (string Hand, string Pays)[] _bonuses =
    [
        ("Five cards", "3 : 2"),
        ("Six cards", "2 : 1"),
        ("Seven or more cards", "3 : 1"),
        ("678 or 777, mixed", "3 : 2"),
        ("678 or 777, suited", "2 : 1"),
        ("678 or 777, spades", "3 : 1"),
    ];

    /// <summary>
    /// The blackjack and super bonus figures are typed in here and must follow the code that pays
    /// them, while the Match the Dealer table is built from the odds it pays.
    /// </summary>
    private static readonly string _rules = $"""
        Come closer to 21 than the dealer without going over, from decks that have no tens. Court cards count 10, and an ace 1 or 11. Your 21 always wins, and your blackjack beats the dealer's.

        # How to play
        - Place a bet and press OK. You get two cards, and the dealer one up and one down.
        - Hit for another card, or stand. A hand that goes over 21 loses.
        - Double on any number of cards. You get one card and play on, and may double again.
        - Split two cards of equal value, up to four hands. Split aces are played like any hand, and 21 on a split hand is no blackjack.
        - Surrender a hand at any time, even after a double, to get half its stake back.
        - The dealer checks for blackjack under an ace or a court card. Under an ace you may first buy insurance for half your bet; it pays 2 to 1.
        - The dealer draws to 17. Under House rules you choose whether a soft 17 is hit, the number of decks and when they are shuffled.

        # What it pays
        A win pays 1 to 1 and a blackjack 3 to 2; a tie is returned. A 21 that was not doubled may earn a bonus.

        | 21 with | Pays
        {string.Join('\n', _bonuses.Select(row => $"| {row.Hand} | {row.Pays}"))}

        # Super Bonus
        Three sevens against the dealer's seven, neither split nor doubled, win 1000 chips, or 5000 on a bet of 25 or more, and never less than ten times the bet.

        {MatchTheDealer.RulesText}

        # Jackpot
        {BlackjackJackpotController.Awards}
        """;

    public static GameEntry Entry { get; } = new(GameType.SPANISH21, Build, new Emblem(Palette.BlackjackFelt, PaintEmblem), _rules);

    private static Node Build() => new Spanish21Cllient(
        TwentyOneLayout.OneHand(GameType.SPANISH21, ServerDataKey.Spanih21, "YOUR 21 ALWAYS WINS", TwentyOneLayout.PayList("BONUS ON 21", _bonuses), new(Chip: 0.5f, LastBet: 1, Clear: 1)));

    /// <summary>Three sevens before an open lace fan.</summary>
    private static void PaintEmblem(Pen pen)
    {
        // Eleven leaves, 16 degrees apart from -80 to 80, all turned about one point.
        for (var leaf = -5; leaf <= 5; leaf++)
        {
            using (pen.At(0, 54, angle: leaf * 16))
            {
                // An odd negative leaf gives -1, not 1, so testing for 0 keeps the colours
                // alternating on both sides.
                pen.Fill("M0 0L-14.5-100Q0-116 14.5-100Z", leaf % 2 == 0 ? Palette.Red : Palette.Wine);
                pen.Stroke("M-14.5-100Q0-116 14.5-100", Palette.Gold, 2);
                pen.Fill(Shape.Circle(3.5f, 0, -92), Palette.Gold);
            }
        }

        // Drawn last, so that the cards lie over the leaves.
        pen.Fan(Card.Parse("7h 7s 7d"), y: 24, scale: 0.4f, gap: 26, turn: 12);
    }
}
