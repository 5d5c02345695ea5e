namespace Omnideck.Tests.Games;

public sealed partial class EndOfHandTests
{
    static partial void HousePoker(TheoryData<GameType, string, string, string, long?> rows)
    {
        // Three card poker, from Play: the dealer's cards at 1 s, lit at 2.95 s and named (or "Dealer not qualified") 0.95 s later; the win's
        // chips 1.3 s after that and the banner once they have landed; the sweep 2 s after the banner, and the balance and the result's going
        // a second later, the next bet 0.2 s after it. A fold gives up the ante and shows its loss a second later.
        rows.Add(GameType.THREE_CARD_POKER, "Ks Qh 2d Jc 9h 4s", "10, OK, No pair plus, Play", "label 0, laid 0, notice 3.9, laid 5.8, banner 6.3, amount 7.3, chips 8.3, pile 8.3, label 9.3, caption off 9.3, notice off 9.3, banner off 9.3, amount off 9.3, offer 9.5", null);
        rows.Add(GameType.THREE_CARD_POKER, "Ks Qh 2d Qc 9h 4s", "10, OK, No pair plus, Play", "label 0, laid 0, laid 5.8, banner 7, amount 8, chips 9, pile 9, label 10, caption off 10, banner off 10, amount off 10, offer 10.2", null);
        rows.Add(GameType.THREE_CARD_POKER, "Js 9c 2d Qc 9h 4s", "10, OK, No pair plus, Play", "label 0, laid 0, chips 5.2, banner 5.85, pile 7.85, caption off 8.85, banner off 8.85, offer 9.05", null);
        rows.Add(GameType.THREE_CARD_POKER, "Ks 9c 2d Kc 9h 2s", "10, OK, No pair plus, Play", "label 0, laid 0, banner 5.85, chips 7.85, pile 7.85, label 8.85, caption off 8.85, banner off 8.85, offer 9.05", null);
        rows.Add(GameType.THREE_CARD_POKER, "Ks 9c 2d Kc 9h 2s", "10, OK, No pair plus, Fold", "chips 0, banner 1.6, pile 3.6, caption off 4.6, banner off 4.6, offer 4.8", null);

        // Bonus six, from the last bet: the card, and the hand lit a second later; a second after that a win waits a tenth of a second for each
        // ante won (at most 4 s) before its banner and again before its chips, a loss's chips go half a second after its banner; the cards
        // 0.75 s after the chips, and the balance and the next bet 1.25 s after the cards.
        rows.Add(GameType.BONUS_SIX, "6s 6h 9d 3c 2s", "10, OK, No insurance, Bet, Bet", "label 0, laid 0, row 1, banner 2.3, laid 2.3, chips 2.6, amount 3.3, pile 3.35, banner off 3.85, amount off 4.6, label 4.6, row off 4.6, offer 4.6", null);
        rows.Add(GameType.BONUS_SIX, "3s 3h 9d 2c 2s", "10, OK, No insurance, Bet, Bet", "label 0, laid 0, row 1, laid 2, banner 2.6, chips 3.2, amount 3.6, pile 3.95, banner off 4.45, amount off 5.2, label 5.2, row off 5.2, offer 5.2", null);
        rows.Add(GameType.BONUS_SIX, "9s 9h 9d 2c 2s", "10, OK, No insurance, Bet, Bet", "label 0, laid 0, row 1, laid 2, banner 6, laid 6, amount 7, chips 10, pile 10.75, banner off 11.25, amount off 12, label 12, row off 12, offer 12", null);
        rows.Add(GameType.BONUS_SIX, "5s 5h Ad 3c 2s 5d", "10, OK, No insurance, Bet, Bet", "label 0, laid 0, row 1, banner 2, chips 2.5, pile 3.25, banner off 3.75, row off 4.5, offer 4.5", null);
        rows.Add(GameType.BONUS_SIX, "5s 5h Ad 3c 2s 5d", "10, OK, No insurance, Fold", "chips 0, pile 0.7, offer 1.4", null);

        // Boston 5, from the raise: the player's last cards and caption, the dealer's cards and caption a second later; from the banner, a loss's
        // stakes half a second later, the cards and what is won a second after the banner, the balance and the result's going a second after
        // that, and the next bet 0.2 s later. Raise is offered 0.2 s after the 3-card bonus's label.
        rows.Add(GameType.BOSTON_5, "Kc Jd 8c 4d 3c 2s 2h 5d 9s Qh", "10, OK, No bonus, Raise", "label 0, laid 0, caption 1.75, banner 5.6, laid 5.6, amount 6.6, chips 6.6, pile 6.6, label 7.6, caption off 7.6, banner off 7.6, amount off 7.6, offer 7.8", null);
        rows.Add(GameType.BOSTON_5, "Kc Jd 8c 4d 3c Ks Jh 8s 4h 3s", "10, OK, No bonus, Raise", "label 0, laid 0, caption 1.75, banner 5.6, chips 6.6, pile 6.6, label 7.6, caption off 7.6, banner off 7.6, offer 7.8", null);
        rows.Add(GameType.BOSTON_5, "Kc Jd 8c 4d 3c Ks Jh 8s 4h 2s", "10, OK, No bonus, Raise", "label 0, laid 0, caption 1.75, banner 5.6, chips 6.1, pile 6.6, caption off 7.6, banner off 7.6, offer 7.8", null);
        rows.Add(GameType.BOSTON_5, "Kc Jd 8c 4d 3c Ks Jh 8s 4h 2s", "10, OK, No bonus, Fold", "chips 0, pile 0.8, offer 1.8", null);
        rows.Add(GameType.BOSTON_5, "Kc Jd 8c 4d 3c 5h 6s 7h 9s 2d", "10, OK, Bonus", "label 0, laid 0, row 2.85, laid 2.85, offer 3.6", null);

        // Pai gow, from Finish: the dealer's hands, named 2 s later and told a second after that; a win stands 2 s once its chips are laid, so that
        // its amount is read, a loss or a push a second; then the cards and chips go, and the balance and the next wager come 1.3 s later.
        rows.Add(GameType.PAI_GOW_POKER, "10s 8s 10h 8h 2c Kd 4d Qc 7s 9d Ah 5c Kh 3d", "Wager=100, Deal, Finish", "banner 3, laid 3, amount 4, chips 5.45, pile 5.45, caption off 5.45, banner off 5.95, amount off 6.65, label 6.75, offer 6.75", null);
        rows.Add(GameType.PAI_GOW_POKER, "10s 8s 10h 8h Ac Kd Kh Qc 7s 9d 4h 5c 2h 3d", "Wager=100, Deal, Finish", "banner 3, chips 4, pile 4, caption off 4, banner off 4.5, label 5.3, offer 5.3", null);
        rows.Add(GameType.PAI_GOW_POKER, "7s 8s 7h 8h 2c Kd 4d Qc Js 9d 5h 5c 3h 3d", "Wager=100, Deal, Finish", "banner 3, chips 4, pile 4, caption off 4, banner off 4.5, offer 5.3", null);

        // Video poker, from Draw with every card held: the hand is told at 0.8 s; a win's box 1.4 s later, its amount 1.05 s after that and
        // its panel half a second later; 2 s on for a win (2 s after a loss) and a second more, the credits count, and the buttons come 0.1 s later.
        rows.Add(GameType.VIDEO_POKER, "9s 9h 9d 3c 2s", "Buy, Deal, Card 1, Card 2, Card 3, Card 4, Card 5, Draw", "label 6.8, offer 6.9", null);
        rows.Add(GameType.VIDEO_POKER, "Js Jh 9d 3c 2s", "Buy, Deal, Card 1, Card 2, Card 3, Card 4, Card 5, Draw", "label 6.8, offer 6.9", null);
        rows.Add(GameType.VIDEO_POKER, "10s 10h 9d 3c 2s", "Buy, Deal, Card 1, Card 2, Card 3, Card 4, Card 5, Draw", "offer 3.9", null);

        // High card flush, from the raise: the raise's chips, the dealer's cards a second later, lit a second after that, named at 3.75 s, and
        // 2 s more when both hands are as long; then a win's banner, its chips 0.4 s later and home 1.62 s after that; a loss's banner and its
        // chips 0.62 s later; "Dealer not qualified" and its chips home 2.4 s later. The cards go 0.75 s (0.5 s after a loss) after the chips,
        // the balance and the result a second later, and the next bet 0.2 s after. A fold: the chips at once, the cards half a second later.
        rows.Add(GameType.HIGH_CARD_FLUSH, "Kh Ac 8h Kc 2h Qc 3h 6s 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Raise 2x", "label 0, laid 0, banner 5.9, laid 6.3, amount 6.9, chips 7.9, pile 8.65, label 9.65, caption off 9.65, banner off 9.65, amount off 9.65, offer 9.85", null);
        rows.Add(GameType.HIGH_CARD_FLUSH, "Kh Kc 8h 8c 2h 4c 3h 2c 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Raise 2x", "label 0, laid 0, banner 7.9, chips 8.5, pile 9, caption off 10, banner off 10, offer 10.2", null);
        rows.Add(GameType.HIGH_CARD_FLUSH, "Kh 8c 8h 7c 2h 2c 3h 6s 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Raise 2x", "label 0, laid 0, notice 5.9, laid 6.9, chips 8.3, pile 8.7, label 9.7, caption off 9.7, notice off 9.7, offer 9.9", null);
        rows.Add(GameType.HIGH_CARD_FLUSH, "Kh 8c 8h 7c 2h 2c 3h 6s 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Fold", "chips 0, pile 0.5, caption off 1.5, offer 1.7", null);
    }
}
