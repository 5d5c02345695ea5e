namespace Omnideck.Tests.Games;

public sealed partial class EndOfHandTests
{
    static partial void HouseStud(TheoryData<GameType, string, string, string, long?> rows)
    {
        // The title game, from the check at the river: the dealer's cards at 0.5 s, named at 2 s, the result at 6 s, the sweep with the balance at
        // 8 s, the next bet 1.5 s later. A fold sends everything at once and offers the next bet once the cards are in.
        rows.Add(GameType.QUINTARA, "Ks Kh 9s 4d 2c 7d Qh 5s Jc", "10, Deal, Bet, Check, Check", "banner 6, laid 6, amount 7, label 8, chips 8, pile 8, caption off 8, banner off 8.5, amount off 9.2, offer 9.5", null);
        rows.Add(GameType.QUINTARA, "9s 4d Kc Kd 2c 7d Qh 5s Jc", "10, Deal, Bet, Check, Check", "banner 6, chips 6, pile 8, caption off 8, banner off 8.5, offer 9.5", null);
        rows.Add(GameType.QUINTARA, "9s 4d Kc Kd 2c 7d Qh 5s Jc", "10, Deal, Fold", "chips 0, pile 0, caption off 0, offer 1.8", null);

        // Caribbean stud, from the bet: the dealer's cards turn at 0.7 s, are lit at 3.7 s and named at 4.2 s, and the result comes 2 s later
        // (a win's row first, and its chips a second after); the sweep 2 s after the banner, and the balance, the captions' going and the next
        // bet 1.3 s after that. A fold: the stakes at once, the cards half a second later, the caption and the next bet at 2.5 s.
        rows.Add(GameType.CARIBEAN_POKER, "9s 9h Jd Jc 6s Ac Kd 8c 4d 2c", "10, Deal, Bet", "label 0, laid 0, row 6.2, laid 7.2, banner 8.6, amount 9.6, chips 10.6, pile 10.6, banner off 11.1, amount off 11.8, label 11.9, caption off 11.9, row off 11.9, offer 11.9", null);
        rows.Add(GameType.CARIBEAN_POKER, "7s 5h 4s 3h 2s Ac Qd Jc 9d 7c", "10, Deal, Bet", "label 0, laid 0, notice 6.2, notice off 7.7, banner 7.7, laid 7.7, amount 8.7, chips 9.7, pile 9.7, banner off 10.2, amount off 10.9, label 11, caption off 11, offer 11", null);
        rows.Add(GameType.CARIBEAN_POKER, "9s 9h Jd 4c 6s Ac Ad 8c 8d 2c", "10, Deal, Bet", "label 0, laid 0, banner 6.2, chips 8.2, pile 8.2, banner off 8.7, caption off 9.5, offer 9.5", null);
        rows.Add(GameType.CARIBEAN_POKER, "9s 9h Jd 4c 6s Ac Ad 8c 8d 2c", "10, Deal, Fold", "chips 0, pile 0.5, caption off 2.5, offer 2.5", null);

        // Let it ride, from the second decision: the last card at 0.65 s, the hand named at 1.65 s, its row lit 1.25 s later and the result
        // half a second after that; a win's chips go 0.95 s after its banner, a loss's the same after the banner; the cards and the balance
        // 0.75 s later, and the caption, the row and the next bet 0.75 s after them.
        rows.Add(GameType.LET_IT_RIDE, "9s 9h Jd Jc 6s", "10, Deal, Let it ride, Let it ride", "caption 1.65, row 2.9, laid 3.4, banner 3.9, amount 4.9, chips 4.85, label 5.6, pile 5.6, banner off 6.1, caption off 6.35, row off 6.35, offer 6.35", null);
        rows.Add(GameType.LET_IT_RIDE, "9s 9h 2d 5c 7s", "10, Deal, Let it ride, Let it ride", "caption 1.65, row 2.9, banner 3.4, chips 4.35, pile 5.1, banner off 5.6, caption off 5.85, row off 5.85, offer 5.85", null);
        rows.Add(GameType.LET_IT_RIDE, "9s 9h 2d 5c 7s", "10, Deal, Take back, Take back", "label 0.15, chips 0.15, caption 1.65, row 2.9, banner 3.4, chips 4.35, pile 5.1, banner off 5.6, caption off 5.85, row off 5.85, offer 5.85", null);

        // Mississippi stud, from the last street's bet: its card at 1 s, the hand lit at 3.5 s and named half a second later, its row 1.25 s
        // after that and the result 1.25 s later; a win waits a tenth of a second an ante won (0.8 s here) before its banner and again before
        // its chips, a push or a loss half a second; the cards 0.75 s after the chips, and the balance, the caption, the row and the next bet
        // 0.75 s after the cards.
        rows.Add(GameType.MIS_STUD, "Kh Kd 5c 9s 2d", "10, Deal, Bet 1x, Bet 1x, Bet 1x", "label 0, laid 0, caption 4, row 5.3, laid 6.5, banner 7.3, chips 8.1, amount 8.3, pile 8.9, banner off 9.4, label 9.6, caption off 9.6, row off 9.6, offer 9.6", null);
        rows.Add(GameType.MIS_STUD, "6s 4h 7d 2c 6c", "10, Deal, Bet 1x, Bet 1x, Bet 1x", "label 0, laid 0, caption 4, row 5.3, banner 6.5, chips 7, pile 7.75, banner off 8.25, label 8.5, caption off 8.5, row off 8.5, offer 8.5", null);
        rows.Add(GameType.MIS_STUD, "5s 4h 7d 2c 5c", "10, Deal, Bet 1x, Bet 1x, Bet 1x", "label 0, laid 0, caption 4, row 5.3, banner 6.5, chips 7, pile 7.75, banner off 8.25, caption off 8.5, row off 8.5, offer 8.5", null);
        rows.Add(GameType.MIS_STUD, "5s 4h 7d 2c 5c", "10, Deal, Fold", "chips 0, pile 0, offer 1.25", null);

        // Three card hold'em: the first decision 3 s after the deal, the second a second after the first bet. From the last decision: the
        // last card, the bet's chips 2 s later, the dealer's cards 0.45 s and 0.5 s after them and their caption 1.5 s later, the result 4 s
        // after that, the sweep with the balance 2 s later and the next bet 1.5 s after it.
        rows.Add(GameType.THREE_CARD_HOLDEM, "2h 9h 4c 5d 6s Kh Jc", "10, Deal", "label 0, caption 3, offer 3", null);
        rows.Add(GameType.THREE_CARD_HOLDEM, "2h 9h 4c 5d 6s Kh Jc", "10, Deal, Bet", "label 0, laid 0, offer 1", null);
        rows.Add(GameType.THREE_CARD_HOLDEM, "9s 9h 3c 2d 6h Kc 9d", "10, Deal, Bet, Check", "banner 8, laid 8, amount 9, label 10, chips 10, pile 10, caption off 10, banner off 10.5, amount off 11.2, offer 11.5", null);
        rows.Add(GameType.THREE_CARD_HOLDEM, "2h 9h 4c 5d 6s Kh Jc", "10, Deal, Bet, Bet", "label 0, laid 2, banner 8.45, chips 8.45, pile 10.45, caption off 10.45, banner off 10.95, offer 11.95", null);
        rows.Add(GameType.THREE_CARD_HOLDEM, "2h 9h 4c 5d 6s Kh Jc", "10, Deal, Fold", "chips 0, pile 0, caption off 0, offer 1.4", null);

        // Ultimate hold'em, from the last decision: the board and the dealer's cards, each hand lit a second after its cards and named a second
        // later; a won side bet's label, its panel a second later, its chips a second after that and home 1.55 s after landing. The main bets'
        // win 1.5 s after the dealer qualifies, its banner 1.2 s later and its chips 1.5 s after that; a loss's banner half a second after the
        // qualifying wait and its chips 0.95 s later. The cards go with the last chips, and the balance, the captions and the next bet come
        // 0.75 s after them; a fold sends the chips and the cards at once.
        rows.Add(GameType.ULTIMATE_TEXAS_HOLDEM, "Ks Kh 2c 7d Qh 5s Jc 2s 4d", "10, OK, No trips, Bet 3x", "label 0, laid 0, caption 3.8, laid 10.8, banner 12, amount 13, chips 13.5, pile 13.5, label 14.25, caption off 14.25, offer 14.25", null);
        rows.Add(GameType.ULTIMATE_TEXAS_HOLDEM, "9s 9h 9d Jc 6s 2c 4d Ac 2d", "10, OK, Trips=2, Bet trips, Bet 4x", "label 0, laid 0, caption 3.8, row 9.3, laid 11.3, chips 13.3, laid 19.2, banner 20.4, amount 21.4, chips 21.9, pile 21.9, label 22.65, caption off 22.65, row off 22.65, offer 22.65", null);
        rows.Add(GameType.ULTIMATE_TEXAS_HOLDEM, "9s 4d 2c 7d Qh 5s Jc Kc Kd", "10, OK, No trips, Check, Check, Call", "label 0, laid 0, banner 6.7, chips 7.65, pile 7.65, caption off 8.4, offer 8.4", null);
        rows.Add(GameType.ULTIMATE_TEXAS_HOLDEM, "9s 4d 2c 7d Qh 5s Jc Kc Kd", "10, OK, No trips, Check, Check, Fold", "chips 0, pile 0, caption off 0.75, offer 0.75", null);
    }
}
