/*
 * Describes the horse race to the rest of the program through a single GameEntry, which joins the
 * game type, the table's builder, a painted emblem and the rules text.
 */
namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>The horse race: the four aces race, driven by the rest of the deck.</summary>
public static class HorseRaceGame
{
    /// <summary>
    /// This is fixed text and follows no constant. A change to StartCards, RaceLength,
    /// MostStartCardsOfASuit or the payout table in HorseRaceServer has to be repeated here by
    /// hand.
    /// </summary>
    private const string Rules = """
        The four aces are the runners, and the other 48 cards drive the race. Bet on the suit that will finish first.

        # How to play
        - Deal turns up seven start cards. The more of them a suit has, the fewer are left to move it and the more it pays.
        - Place a single bet on one suit, or a multi bet on as many as you like.
        - Race cards are then turned one by one. Each moves the ace of its suit one step.
        - The first suit to get eight cards wins. A bet on it is paid and returned; every other bet is lost.
        - The race is settled the moment your bets are placed. You can pause it and change its speed, and leaving it changes nothing.

        # What it pays
        | Start cards of the suit | Pays
        | None | 1 to 1
        | One | 2 to 1
        | Two | 3 to 1
        | Three | 5 to 1
        | Four | 7 to 1

        If five or more start cards are of one suit, all seven are drawn again.
        """;

    /// <summary>
    /// Build is handed over as a method and not called here, so making the entry does not build a
    /// table.
    /// </summary>
    public static GameEntry Entry { get; } = new(GameType.HORSE_RACE, HorseRaceLayout.Build, new Emblem(Palette.DiceAndRaceFelt, PaintEmblem), Rules);

    private static void PaintEmblem(Pen pen)
    {
        pen.Draw(TrackArt.FinishLine, 100, 0, 0.5f);
        pen.Fan(Card.Parse("As Ah"), -76, 2, 0.36f, 18, 14);
        pen.Draw(new HorseArt(CardSuit.Hearts, Stride: 0), 20, 6, 0.9f);
    }
}
