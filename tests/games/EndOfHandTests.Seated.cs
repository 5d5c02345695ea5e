namespace Omnideck.Tests.Games;

public sealed partial class EndOfHandTests
{
    static partial void Seated(TheoryData<GameType, string, string, string, long?> rows)
    {
        // A fold heads-up gives the pot to the one player left. The fold stands 0.575 s, the cards fold 0.39 s later and the round is
        // concluded 1.36 s after them; the pot is counted out to the winner 1 s after the bets reach it, and the cards go 3.66 s later
        // (0.36 s and 1 s for the pot's flight, the pause after a win, and 2 s), with the next game's settings after the sweep.
        // Omaha pauses 1.85 s after a win, and before it gives back the uncalled part of the big blind, 1.5 s.
        rows.Add(GameType.STUD5, "As Ks Qs Js 10s 2c 2d 7h 8h 9c", "Players=2, Start, Card 1, Fold", "laid 4, laid 4.5, pile 7.6, offer 8.4", null);
        rows.Add(GameType.OMAHA_POKER, "As Ks 4h 4d 2c 2d 9h 9d Qs Js 10s 7h Kd", "Players=2, Start, Fold", "laid 4.43, laid 5.43, laid 6.13, pile 10.65, offer 12", null);
    }
}
