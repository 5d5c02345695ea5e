namespace Omnideck.Tests.Games;

public sealed partial class EndOfHandTests
{
    static partial void Seated(TheoryData<GameType, string, string, string, long?> rows)
    {
        // Heads-up, the user's call of the last bet ends the betting: the call stands 0.575 s, the round is concluded 1 s later and its bets
        // reach the pot 0.61 s after that; the hands are turned 1 s later, each named 0.29 s after its turn and 0.5 s apart, and the hand is
        // settled 1.5 s after the last. The pot is counted out to the winner in 1.36 s, with the chip label when it is the user, and the
        // cards go 2.3 s after it, each seat cleared as its share of the sweep passes and the next game's settings after it.
        // A fold gives the pot to the one player left: the fold stands 0.575 s, the cards fold 0.39 s later and the round is concluded
        // 1.36 s after them, giving back the uncalled part of a raise in 1.5 s, and the pot is counted out 1 s after the bets reach it.
        // Hold'em first lights its winner and his best five for 2.55 s, Omaha also names the share, in all 3 s, and pauses 1.85 s after a
        // win; Omaha's computer turns its cards as its own hand is ranked.
        rows.Add(GameType.STUD5, "As Ad Ah Ac 9c Kh Kd Kc Qd Qh", "Players=2, Start, Card 2, Check, Call, Check, Call, Check, Call, Check, Call", "label 0, named 4.27, laid 6.27, label 7.63, pile 9.93, named off 10.68, offer 11.43", null);
        rows.Add(GameType.STUD5, "As Ad Ah 8s 9c Kh Kd Kc Qd Qh", "Players=2, Start, Card 2, Check, Call, Check, Call, Check, Call, Check, Call", "label 0, named 4.27, laid 6.27, pile 9.93, named off 10.68, offer 11.43", null);
        rows.Add(GameType.STUD5, "As Ks Qs Js 10s 2c 2d 7h 8h 9c", "Players=2, Start, Card 1, Fold", "laid 4, laid 4.5, pile 7.6, offer 8.4", null);

        // A refill before the first hand gives these hands the computers' answers that end the betting with the user's call.
        rows.Add(GameType.TEXAS_HOLDEM, "7s 7d As Ah 7c Js 10s 2h 3d", "Players=2, Start, Call, Call, Call, Call", "label 0, laid 2.19, named 4.27, laid 8.82, label 10.18, pile 12.48, named off 13.22, offer 13.96", 40);
        rows.Add(GameType.TEXAS_HOLDEM, "Ks Kd As Qh Kc Js 10s 7h 3d", "Players=2, Start, Call, Call, Call, Call", "label 0, laid 2.19, named 4.27, laid 8.82, pile 12.48, named off 13.22, offer 13.96", 40);
        rows.Add(GameType.TEXAS_HOLDEM, "2c 7d As Ah Qs Js 10s 7h 3d", "Players=2, Start, Fold", "laid 4.44, laid 5.44, pile 9.1, offer 9.87", 40);

        rows.Add(GameType.OMAHA_POKER, "9c 9h 2c 7d As Ah Qs Qh 9d Ad 4s 2h 9s", "Players=2, Start, Call, Check, Check, Check, Call", "label 0, laid 2.19, named 5.12, laid 10.07, label 11.43, pile 15.28, named off 16.05, offer 16.82", 40);
        rows.Add(GameType.OMAHA_POKER, "2c 7d 8h 3s As Ah Ks Kh Ac Kd 4s 9h Jd", "Players=2, Start, Call, Check, Check, Check, Call", "label 0, laid 2.19, named 5.12, laid 10.07, pile 15.28, named off 16.05, offer 16.82", 40);
        rows.Add(GameType.OMAHA_POKER, "As Ks 4h 4d 2c 2d 9h 9d Qs Js 10s 7h Kd", "Players=2, Start, Fold", "laid 4.44, laid 5.44, pile 10.65, offer 12", null);
    }
}
