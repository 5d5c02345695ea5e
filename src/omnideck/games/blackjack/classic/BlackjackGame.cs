/*
 * Describes the classic table to the rest of the program through Entry, which joins the rules
 * text, the emblem and the method that builds the scene. Building makes a one-hand layout with its
 * printed pay list and gives it to a BlackjackSceneController, which runs the rounds.
 */
using Omnideck.Games.Blackjack.Rules;
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Games.Blackjack.Classic;

/// <summary>Blackjack from a shoe, with Match the Dealer and the ace jackpot.</summary>
public static class BlackjackGame
{
    /// <summary>
    /// Must stay above Entry: static initialisers run from top to bottom, and Entry would otherwise
    /// be given null for its rules. The five-card limit and the refund for surrender are worked out
    /// in BlackjackServer, so a change there needs one here.
    /// </summary>
    private static readonly string _rules = $"""
        Come closer to 21 than the dealer without going over. Court cards count 10, and an ace 1 or 11. An ace and a ten as your first two cards are a blackjack.

        # How to play
        - Place a bet and press OK. You get two cards, and the dealer one up and one down.
        - Hit for another card, or stand. A hand ends on its fifth card, and loses at once if it goes over 21.
        - Double your bet at any time for exactly one more card.
        - Split two cards of equal value once, for a second bet. Split aces get one card each, and 21 on a split hand is no blackjack.
        - Surrender your first two cards to get half your bet back.
        - The dealer checks for blackjack under an ace or a ten. Under an ace you may first buy insurance for half your bet.
        - The dealer draws to 17, but no further than five cards. Under House rules you choose whether a soft 17 is hit, the number of decks and when they are shuffled.

        # What it pays
        | Result | Pays
        | Blackjack | 3 to 2
        | Any other win | 1 to 1
        | Tie | returned
        | Insurance | 2 to 1

        {MatchTheDealer.RulesText}

        # Jackpot
        {BlackjackJackpotController.Awards}

        A round that you surrender, or that ends when the dealer finds a blackjack under an ace, wins nothing from the jackpot.
        """;

    public static GameEntry Entry { get; } = new(GameType.BLACKJACK, Build, new Emblem(Palette.BlackjackFelt, PaintEmblem), _rules);

    /// <summary>
    /// The pay list is plain text and does not drive any payment, so it has to be kept in line with
    /// what the server pays.
    /// </summary>
    private static Node Build() => new BlackjackSceneController(TwentyOneLayout.OneHand(
        GameType.BLACKJACK,
        ServerDataKey.Blackjack,
        "BLACKJACK PAYS 3 TO 2",
        TwentyOneLayout.PayList("THE TABLE PAYS", [("Blackjack", "3 : 2"), ("Any other win", "1 : 1"), ("Insurance", "2 : 1"), ("Surrender", "half back")])));

    private static void PaintEmblem(Pen pen)
    {
        // An ace and a jack, 11 and 10, to match the 21 beside them.
        pen.Fan(Card.Parse("As Js"), x: -46, y: 2, scale: 0.54f, gap: 34, turn: 14);
        pen.Text("21", new TextStyle(68, Palette.GoldLeaf, Weight.ExtraBold) { Shadow = Color.Black.Faded(0.6f) }, 64, 16);
    }
}
