namespace Omnideck.Tests.Games;

public sealed partial class EndOfHandTests
{
    static partial void HouseStud(TheoryData<GameType, string, string, string, long?> rows)
    {
        // Caribbean stud: the bet's chips, the dealer's cards turn at 0.7 s, are lit at 3.7 s and named at 4.2 s, and the result comes 2 s later.
        rows.Add(GameType.CARIBEAN_POKER, "9s 9h Jd 4c 6s Ac Ad 8c 8d 2c", "10, Deal, Bet", "label 0, laid 0, banner 6.2, chips 8.2, pile 8.2, banner off 8.7, caption off 9.5, offer 9.5", null);
        rows.Add(GameType.CARIBEAN_POKER, "9s 9h Jd Jc 6s Ac Kd 8c 4d 2c", "10, Deal, Bet", "label 0, laid 0, row 5.9, laid 6.9, banner 8.6, amount 9.6, chips 10.6, pile 10.6, banner off 11.1, amount off 11.8, label 11.9, caption off 11.9, row off 11.9, offer 11.9", null);
        rows.Add(GameType.CARIBEAN_POKER, "9s 9h Jd 4c 6s Ac Ad 8c 8d 2c", "10, Deal, Fold", "chips 0, pile 0.5, caption off 2.5, offer 2.5", null);
        rows.Add(GameType.CARIBEAN_POKER, "9s 9h Jd 4c 6s Ac Kd 8c 4d 2c", "10, Deal, Bet", "label 0, laid 0, row 5.9, laid 6.9, banner 8.4, amount 9.4, chips 10.4, pile 10.4, banner off 10.9, amount off 11.6, label 11.7, caption off 11.7, row off 11.7, offer 11.7", null);
        rows.Add(GameType.QUINTARA, "Ks Kh 9s 4d 2c 7d Qh 5s Jc", "10, Deal, Bet, Check, Check", "banner 6.2, laid 6.2, amount 7.2, label 8.2, chips 8.2, pile 8.2, caption off 8.2, banner off 8.7, amount off 9.4, offer 10", null);
        rows.Add(GameType.QUINTARA, "9s 4d Kc Kd 2c 7d Qh 5s Jc", "10, Deal, Bet, Check, Check", "banner 6.2, chips 6.2, pile 8.2, caption off 8.2, banner off 8.7, offer 10", null);
        rows.Add(GameType.QUINTARA, "9s 4d Kc Kd 2c 7d Qh 5s Jc", "10, Deal, Fold", "chips 0, pile 0, caption off 0, offer 1.8", null);
        rows.Add(GameType.LET_IT_RIDE, "9s 9h Jd Jc 6s", "10, Deal, Let it ride, Let it ride", "caption 1.5, row 2.8, laid 3.5, banner 4, chips 5, amount 5, label 5.7, pile 5.7, banner off 6.2, caption off 6.5, row off 6.5, offer 6.5", null);
        rows.Add(GameType.LET_IT_RIDE, "9s 9h 2d 5c 7s", "10, Deal, Let it ride, Let it ride", "caption 1.5, row 2.8, banner 3.5, chips 4.5, pile 5.2, banner off 5.7, caption off 6, row off 6, offer 6", null);
        rows.Add(GameType.LET_IT_RIDE, "9s 9h 2d 5c 7s", "10, Deal, Take back, Take back", "label 0, chips 0, caption 1.5, row 2.8, banner 3.5, chips 4.5, pile 5.2, banner off 5.7, caption off 6, row off 6, offer 6", null);
        rows.Add(GameType.MIS_STUD, "Kh Kd 5c 9s 2d", "10, Deal, Bet 1x, Bet 1x, Bet 1x", "label 0, laid 0, caption 4, row 5.3, laid 6.5, banner 7.3, chips 8.1, amount 8.3, pile 8.9, banner off 9.4, label 9.6, caption off 9.6, row off 9.6, offer 9.6", null);
        rows.Add(GameType.MIS_STUD, "6s 4h 7d 2c 6c", "10, Deal, Bet 1x, Bet 1x, Bet 1x", "label 0, laid 0, caption 4, row 5.3, banner 6.5, chips 7, pile 7.8, banner off 8.3, label 8.5, caption off 8.5, row off 8.5, offer 8.5", null);
        rows.Add(GameType.MIS_STUD, "5s 4h 7d 2c 5c", "10, Deal, Bet 1x, Bet 1x, Bet 1x", "label 0, laid 0, caption 4, row 5.3, banner 6.5, chips 7, pile 7.8, banner off 8.3, caption off 8.5, row off 8.5, offer 8.5", null);
        rows.Add(GameType.MIS_STUD, "5s 4h 7d 2c 5c", "10, Deal, Fold", "chips 0, pile 0, offer 1.1", null);
        rows.Add(GameType.THREE_CARD_HOLDEM, "9s 9h 3c 2d 6h Kc 9d", "10, Deal, Bet, Check", "banner 8.4, laid 8.4, amount 9.4, label 10.4, chips 10.4, pile 10.4, caption off 10.4, banner off 10.9, amount off 11.6, offer 11.8", null);
        rows.Add(GameType.THREE_CARD_HOLDEM, "2h 9h 4c 5d 6s Kh Jc", "10, Deal, Bet, Bet", "label 0, laid 2, banner 8.4, chips 8.4, pile 10.4, caption off 10.4, banner off 10.9, offer 11.8", null);
        rows.Add(GameType.THREE_CARD_HOLDEM, "2h 9h 4c 5d 6s Kh Jc", "10, Deal, Fold", "chips 0, pile 0, caption off 0, offer 1.4", null);
        rows.Add(GameType.THREE_CARD_HOLDEM, "2h 9h 4c 5d 6s Kh Jc", "10, Deal", "label 0, caption 3, offer 3", null);
        rows.Add(GameType.THREE_CARD_HOLDEM, "2h 9h 4c 5d 6s Kh Jc", "10, Deal, Bet", "label 0, laid 0, offer 1", null);
        rows.Add(GameType.ULTIMATE_TEXAS_HOLDEM, "Ks Kh 2c 7d Qh 5s Jc 2s 4d", "10, OK, No trips, Bet 3x", "label 0, laid 0, caption 3.8, laid 10.8, banner 12, amount 13, chips 13.5, pile 13.5, label 14.3, caption off 14.3, banner off 14.8, offer 15.3, amount off 15.5", null);
        rows.Add(GameType.ULTIMATE_TEXAS_HOLDEM, "9s 4d 2c 7d Qh 5s Jc Kc Kd", "10, OK, No trips, Check, Check, Call", "label 0, laid 0, banner 6.7, chips 7.7, pile 8.5, caption off 9.2, banner off 9.7, offer 10.3", null);
        rows.Add(GameType.ULTIMATE_TEXAS_HOLDEM, "9s 4d 2c 7d Qh 5s Jc Kc Kd", "10, OK, No trips, Check, Check, Fold", "chips 0, pile 0.8, caption off 1.5, offer 2.6", null);
    }
}
