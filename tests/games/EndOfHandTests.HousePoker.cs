namespace Omnideck.Tests.Games;

public sealed partial class EndOfHandTests
{
    static partial void HousePoker(TheoryData<GameType, string, string, string, long?> rows)
    {
        rows.Add(GameType.THREE_CARD_POKER, "Ks Qh 2d Jc 9h 4s", "10, OK, No pair plus, Play", "label 0, laid 0, notice 4.4, laid 5.8, banner 6.3, amount 7.3, chips 8.3, pile 8.3, label 9.3, caption off 9.3, notice off 9.3, banner off 9.3, amount off 9.3, offer 9.6", null);
        rows.Add(GameType.THREE_CARD_POKER, "Ks Qh 2d Qc 9h 4s", "10, OK, No pair plus, Play", "label 0, laid 0, laid 5.8, banner 7, amount 8, chips 9, pile 9, label 10, caption off 10, banner off 10, amount off 10, offer 10.3", null);
        rows.Add(GameType.THREE_CARD_POKER, "Js 9c 2d Qc 9h 4s", "10, OK, No pair plus, Play", "label 0, laid 0, chips 5.2, banner 5.9, pile 7.9, caption off 8.9, banner off 8.9, offer 9.1", null);
        rows.Add(GameType.THREE_CARD_POKER, "Ks 9c 2d Kc 9h 2s", "10, OK, No pair plus, Play", "label 0, laid 0, banner 5.9, chips 7.9, pile 7.9, label 8.9, caption off 8.9, banner off 8.9, offer 9.1", null);
        rows.Add(GameType.THREE_CARD_POKER, "Ks 9c 2d Kc 9h 2s", "10, OK, No pair plus, Fold", "chips 0, banner 1.6, pile 3.6, caption off 4.6, banner off 4.6, offer 4.9", null);
        rows.Add(GameType.BONUS_SIX, "6s 6h 9d 3c 2s", "10, OK, No insurance, Bet, Bet", "label 0, laid 0, row 1.6, banner 2.7, laid 2.7, chips 3, amount 3.7, pile 3.7, banner off 4.2, amount off 4.9, label 5, row off 5, offer 5", null);
        rows.Add(GameType.BONUS_SIX, "9s 9h 9d 2c 2s", "10, OK, No insurance, Bet, Bet", "label 0, laid 0, row 1.6, laid 2.6, banner 3.9, amount 4.9, chips 7.9, pile 8.6, banner off 9.1, amount off 9.8, label 9.9, row off 9.9, offer 9.9", null);
        rows.Add(GameType.BONUS_SIX, "3s 3h 9d 2c 2s", "10, OK, No insurance, Bet, Bet", "label 0, laid 0, row 1.6, laid 2.6, banner 3.3, chips 3.9, amount 4.3, pile 4.6, banner off 5.1, amount off 5.8, label 5.9, row off 5.9, offer 5.9", null);
        rows.Add(GameType.BONUS_SIX, "5s 5h Ad 3c 2s 5d", "10, OK, No insurance, Bet, Bet", "label 0, laid 0, row 1.6, banner 2.7, chips 3.2, pile 3.9, banner off 4.4, row off 5.2, offer 5.2", null);
        rows.Add(GameType.BONUS_SIX, "5s 5h Ad 3c 2s 5d", "10, OK, No insurance, Fold", "chips 0, pile 0.7, offer 1.4", null);
        rows.Add(GameType.BOSTON_5, "Kc Jd 8c 4d 3c 2s 2h 5d 9s Qh", "10, OK, No bonus, Raise", "label 0, laid 0, caption 1.8, banner 5.6, laid 5.6, amount 6.6, chips 6.6, pile 6.6, label 7.6, caption off 7.6, banner off 7.6, amount off 7.6, offer 8.4", null);
        rows.Add(GameType.BOSTON_5, "Kc Jd 8c 4d 3c Ks Jh 8s 4h 3s", "10, OK, No bonus, Raise", "label 0, laid 0, caption 1.8, banner 5.6, chips 6.6, pile 6.6, label 7.6, caption off 7.6, banner off 7.6, offer 8.4", null);
        rows.Add(GameType.BOSTON_5, "Kc Jd 8c 4d 3c Ks Jh 8s 4h 2s", "10, OK, No bonus, Raise", "label 0, laid 0, caption 1.8, banner 5.6, chips 6.1, pile 6.6, caption off 7.6, banner off 7.6, offer 8.4", null);
        rows.Add(GameType.BOSTON_5, "Kc Jd 8c 4d 3c Ks Jh 8s 4h 2s", "10, OK, No bonus, Fold", "chips 0, pile 0.8, offer 2.6", null);
        rows.Add(GameType.BOSTON_5, "Kc Jd 8c 4d 3c 5h 6s 7h 9s 2d", "10, OK, Bonus", "label 0, laid 0, row 2.9, laid 2.9, offer 3.6", null);
        rows.Add(GameType.PAI_GOW_POKER, "10s 8s 10h 8h 2c Kd 4d Qc 7s 9d Ah 5c Kh 3d", "Wager=100, Deal, Finish", "banner 3.6, laid 3.6, amount 4.6, label 6, chips 6, pile 6, caption off 6, banner off 6.5, amount off 7.2, offer 7.8", null);
        rows.Add(GameType.PAI_GOW_POKER, "10s 8s 10h 8h Ac Kd Kh Qc 7s 9d 4h 5c 2h 3d", "Wager=100, Deal, Finish", "banner 3.6, label 5.6, chips 5.6, pile 5.6, caption off 5.6, banner off 6.1, offer 7.4", null);
        rows.Add(GameType.PAI_GOW_POKER, "7s 8s 7h 8h 2c Kd 4d Qc Js 9d 5h 5c 3h 3d", "Wager=100, Deal, Finish", "banner 3.6, chips 3.6, pile 6.3, caption off 6.3, banner off 6.8, offer 8.1", null);
        rows.Add(GameType.HIGH_CARD_FLUSH, "Kh Ac 8h Kc 2h Qc 3h 6s 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Raise 2x", "label 0, laid 0, banner 5.9, laid 6.3, amount 6.9, chips 7.9, pile 8.7, label 9.7, caption off 9.7, banner off 9.7, amount off 9.7, offer 10.6", null);
        rows.Add(GameType.HIGH_CARD_FLUSH, "Kh Kc 8h 8c 2h 4c 3h 2c 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Raise 2x", "label 0, laid 0, banner 7.9, chips 8.6, pile 9.1, caption off 10.1, banner off 10.1, offer 10.9", null);
        rows.Add(GameType.HIGH_CARD_FLUSH, "Kh 8c 8h 7c 2h 2c 3h 6s 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Raise 2x", "label 0, laid 0, notice 6.4, laid 6.9, chips 8.3, pile 8.7, label 9.7, caption off 9.7, notice off 9.7, offer 10.6", null);
        rows.Add(GameType.HIGH_CARD_FLUSH, "Kh 8c 8h 7c 2h 2c 3h 6s 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Fold", "chips 0, pile 0.7, caption off 1.7, offer 2.6", null);
    }
}
