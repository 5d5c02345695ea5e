/*
 * Supplies the entry of ultimate Texas hold'em: its type, the method that builds its table, its
 * emblem and its rules. The table is built only when the delegate is called. The play bets, the
 * qualifying hand and the pay table in the rules restate what UltimateTexasHoldemClient and
 * UltimateTexasHoldemServer carry out.
 */
namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>Hold'em against the house with one play bet, which is larger the sooner it is made.</summary>
public static class UltimateTexasHoldemGame
{
    /// <summary>
    /// The text is a const, so the interpolated Awards must stay a constant string too. The odds
    /// are typed by hand, unlike those on the pay table panel, which come from the server's factor
    /// methods: a flush at 3 to 2 here is 1.5 there, and a changed factor has to be changed in both
    /// places.
    /// </summary>
    private const string Rules = $"""
        Make a better five-card poker hand than the dealer, from your two cards and the five on the board. You make one play bet, and the sooner you make it the larger it is.

        # How to play
        - Place an ante; an equal blind goes with it. You may add a trips bet of up to the ante.
        - With your two cards, bet 3 or 4 times the ante, or check.
        - After a check you see the flop. Bet twice the ante, or check again.
        - After a second check you see the whole board. Call with one ante, or fold and lose the ante and the blind.
        - The dealer qualifies with a pair or better. If not, the ante comes back whether you win or lose, but not if you fold.
        - A win pays the ante and the play bet 1 to 1, and the blind by your hand. A tie returns all three.

        # What it pays
        The blind pays only when you beat the dealer. Trips pays on your own hand, even if you lose or fold.

        | Hand | Blind | Trips
        | Royal Flush | 500 to 1 | 50 to 1
        | Straight Flush | 50 to 1 | 40 to 1
        | Four of a Kind | 10 to 1 | 30 to 1
        | Full House | 3 to 1 | 9 to 1
        | Flush | 3 to 2 | 7 to 1
        | Straight | 1 to 1 | 4 to 1
        | Three of a Kind | returned | 3 to 1
        | Anything less | returned | lost

        One deck is used for two hands before it is shuffled again.

        # Jackpot
        Every deal puts 2 chips into the jackpot. The best five of your seven cards can win from it, even if you fold.

        {QuintaraJackpotController.Awards}
        """;

    public static GameEntry Entry { get; } = new(GameType.ULTIMATE_TEXAS_HOLDEM, UltimateTexasHoldemLayout.Build, new Emblem(Palette.StudFelt, PaintEmblem), Rules);

    /// <summary>Pocket aces, and a lone star that bears the largest bet.</summary>
    private static void PaintEmblem(Pen pen)
    {
        pen.Fan(Card.Parse("Ac Ad"), x: -56, y: 2, scale: 0.48f, gap: 28, turn: 12);
        using (pen.At(52, 5))
        {
            // The blurred star is two units larger than the gold one, so a soft dark rim shows
            // around it. It has to be painted first, or it would darken the gold.
            pen.Blur(Shape.Star(5, 58, 30), Color.Black.Faded(0.5f), 3);
            pen.Fill(Shape.Star(5, 56, 29), Palette.GoldLeaf);
            pen.Stroke(Shape.Star(5, 47, 24), Palette.DeepGold.Darker(0.25f), 1.2f);
            pen.Text("4×", new TextStyle(30, Palette.Wine, Weight.ExtraBold), 0, 1);
        }
    }
}
