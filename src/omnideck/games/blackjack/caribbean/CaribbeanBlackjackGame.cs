/*
 * Describes the game to the rest of the program: its rules text, its emblem and how to build its
 * table. Entry holds all three, and Build is handed over as a method, so a table is made only when
 * it is called. The odds on the table's side bet list come from the server, while those in the
 * rules are written out by hand.
 */
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Games.Blackjack.Caribbean;

/// <summary>Two hands of twenty-one at once, with a poker side bet.</summary>
public static class CaribbeanBlackjackGame
{
    /// <summary>
    /// Keep these figures in step with CaribbeanBlackjackServer: the dealer's 16, the 3 to 2 and
    /// the poker odds are repeated here, so a new factor there changes the table's list but not
    /// this text. As a constant it can only take in other constant strings, such as Awards.
    /// </summary>
    private const string Rules = $"""
        Play two hands against the dealer, from one fresh deck. Each should come closer to 21 than the dealer without going over. Court cards count 10, and an ace 1 or 11.

        # How to play
        - Every chip that you bet goes on both hands. Press OK, and choose a poker side bet if you like.
        - Play the left hand, then the right: hit for another card, or stand.
        - Double on any number of cards. You get one card and play on, and may double again.
        - Split each hand once if its two cards have equal value. 21 on a split hand is no blackjack.
        - The dealer checks for blackjack under an ace or a ten. Under an ace you may first buy insurance for half of one hand's bet.
        - The dealer draws to 15 and stands on every 16. If you and the dealer both go over 21, your stake is returned.

        # What it pays
        | Result | Pays
        | Blackjack | 3 to 2
        | Any other win | 1 to 1
        | Tie | returned
        | Insurance | 2 to 1

        # Poker side bet
        Up to one hand's bet, on the poker hand of your four first cards and the dealer's up card.

        | Hand | Pays
        | Royal Flush | 250 to 1
        | Straight Flush | 150 to 1
        | Four of a Kind | 50 to 1
        | Full House | 25 to 1
        | Flush | 7 to 1
        | Straight | 4 to 1
        | Three of a Kind | 3 to 1
        | Two Pair | 2 to 1
        | Pair of tens or better | 1 to 1
        | Lower pair | returned

        # Jackpot
        {BlackjackJackpotController.Awards}

        With a single deck, only aces of mixed suits can come up at this table.
        """;

    public static GameEntry Entry { get; } = new(GameType.CARIBBEAN_BLACKJACK, Build, new Emblem(Palette.BlackjackFelt, PaintEmblem), Rules);

    private static Node Build() => new CaribbeanBlackjackClient(
        TwentyOneLayout.TwoHands(GameType.CARIBBEAN_BLACKJACK, ServerDataKey.CaribbeanBlackjack, CaribbeanBlackjackServer.PokerPayTable));

    /// <summary>Two hands on either side of a sailing boat.</summary>
    private static void PaintEmblem(Pen pen)
    {
        pen.Fill("M3-50Q34-14 34 22H3Z", Ink.Vertical(Palette.Ivory, Palette.PaleGold));
        pen.Fill("M-3-38Q-14-4-32 22H-3Z", Palette.GoldLeaf);
        pen.Stroke("M0-54V28", Palette.DeepGold, 2.5f);
        // Painted after the mast, whose foot at 28 lies just below the deck at 27 and so is
        // hidden.
        pen.Fill("M-36 27H38Q32 44 20 46H-22Q-32 40-36 27Z", Ink.Vertical(Palette.Red, Palette.Wine));
        pen.Suit(0, 16, 2, 18);
        // Ten waves of 24 make 240, which spans the sea exactly from -120 to 120. Change the
        // wave's width and the count must change with it.
        pen.Fill($"M-120 46{string.Concat(Enumerable.Repeat("q12 8 24 0", 10))}V64H-120Z", Ink.Vertical(Palette.Ice, Palette.Navy));
        // Each fan is an ace with a court card, so both hands show a blackjack, mirrored at 76 to
        // either side.
        pen.Fan(Card.Parse("Ah Kc"), x: -76, y: 2, scale: 0.38f, gap: 18, turn: 12);
        pen.Fan(Card.Parse("Qd As"), x: 76, y: 2, scale: 0.38f, gap: 18, turn: 12);
    }
}
