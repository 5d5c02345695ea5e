namespace Omnideck.Tests.Games;

public sealed partial class EndOfHandTests
{
    static partial void TwentyOne(TheoryData<GameType, string, string, string, long?> rows)
    {
        // Blackjack: the hole card named at 0.95 s, the banner 1 s after the dealer's last card, the chips and cards 3 s later, and the next
        // bet 1.4 s after them, with the chip label. The dealer stands on his first two cards here.
        const string Blackjack = "caption 0.95, banner 2.45, chips 5.45, pile 5.45, caption off 5.45, hand off 5.45, banner off 5.95, offer 6.85";
        rows.Add(GameType.BLACKJACK, "Ks 9h 10c 8d", "10, OK, No bet, Stand", $"{Blackjack}, laid 2.45, amount 3.45, amount off 6.65, label 6.85", null);
        rows.Add(GameType.BLACKJACK, "Ks 7h 10c 8d", "10, OK, No bet, Stand", Blackjack, null);
        rows.Add(GameType.BLACKJACK, "Ks 8h 10c 8d", "10, OK, No bet, Stand", $"{Blackjack}, label 6.85", null);

        // A natural: told 3 s after the deal, or once a dealer's ace or ten has been turned and named; the chips and cards go 2 s after the
        // banner. It is named as the deal's last card lands, half a second after its 1.5 s, which is the deal's own pace.
        rows.Add(GameType.BLACKJACK, "As Kh 9c 2d", "10, OK, No bet", "label 0, hand 2, banner 3, laid 3, amount 4, chips 5, pile 5, hand off 5, banner off 5.5, amount off 6.2, label 6.4, offer 6.4", null);
        rows.Add(GameType.BLACKJACK, "As Kh Ac Qd", "10, OK, No bet", "label 0, hand 2, caption 3.5, banner 5, chips 7, pile 7, caption off 7, hand off 7, banner off 7.5, label 8.4, offer 8.4", null);

        // Spanish 21 and Caribbean blackjack pay hand by hand, 0.5 s after the dealer's hand is played out: a won hand's chips come first and
        // go 1.7 s after its outcome, a lost or pushed hand's 0.5 s after it; the next hand's turn comes 1.15 s after the chips, the cards go
        // 1 s after the last, and the next bet and the chip label 1.85 s after the cards.
        rows.Add(GameType.SPANISH21, "Kc 8d Ks 9h", "10, OK, No bet, Stand", "caption 0.6, laid 2.1, outcome 2.5, chips 4.2, pile 6.35, caption off 6.35, hand off 6.35, label 8.2, offer 8.2", null);
        rows.Add(GameType.SPANISH21, "Kc 8d Ks 7h", "10, OK, No bet, Stand", "caption 0.6, outcome 2.1, chips 2.6, pile 4.75, caption off 4.75, hand off 4.75, offer 6.6", null);
        rows.Add(GameType.SPANISH21, "Kc 8d Ks 8h", "10, OK, No bet, Stand", "caption 0.6, outcome 2.1, chips 2.6, pile 4.75, caption off 4.75, hand off 4.75, label 6.6, offer 6.6", null);
        rows.Add(GameType.CARIBBEAN_BLACKJACK, "Kc 8d Ks Qs 9h 9c", "10, OK, No bet, Stand, Stand", "caption 0.6, laid 2.1, outcome 2.5, chips 4.2, laid 5.35, outcome 5.75, chips 7.45, pile 9.6, caption off 9.6, hand off 9.6, label 11.45, offer 11.45", null);
        rows.Add(GameType.CARIBBEAN_BLACKJACK, "Kc 8d Ks Qs 7h 6c", "10, OK, No bet, Stand, Stand", "caption 0.6, outcome 2.1, chips 2.6, outcome 3.75, chips 4.25, pile 6.4, caption off 6.4, hand off 6.4, offer 8.25", null);
        rows.Add(GameType.CARIBBEAN_BLACKJACK, "Kc 8d Ks Qs 8h 8c", "10, OK, No bet, Stand, Stand", "caption 0.6, outcome 2.1, chips 2.6, outcome 3.75, chips 4.25, pile 6.4, caption off 6.4, hand off 6.4, label 8.25, offer 8.25", null);

        // Ban Luck: the banker reveals the last open seat, beating a 16, pushing an 18 and losing to a 20. The seat's outcome comes 1.5 s after
        // the press; its chips go 0.5 s later, with the chip label when the banker wins, and a won stake comes home in 0.31 s. The cards go
        // 1 s after the chips or after a winning seat's chips are home; the hands and outcomes stand through the sweep and 0.3 s after it,
        // and the wager comes 0.6 s after that.
        const string BanLuck = "As 5s Ks 8s Kc Qc Kd 5d 9d 2s 2c 3s 4s 6s Ah Kh Qh 8h";
        const string BanLuckEnd = "caption off 5.17, offer 5.77";
        rows.Add(GameType.BAN_LUCK, BanLuck, "Wager=1, OK, Reveal 5, Reveal 4, Reveal 3, Reveal 2, Reveal 1", $"seat 1.5, label 2, chips 2, pile 3, {BanLuckEnd}", null);
        rows.Add(GameType.BAN_LUCK, BanLuck, "Wager=1, OK, Reveal 5, Reveal 4, Reveal 1, Reveal 3, Reveal 2", $"seat 1.5, chips 2, pile 3, {BanLuckEnd}", null);
        rows.Add(GameType.BAN_LUCK, BanLuck, "Wager=1, OK, Reveal 5, Reveal 4, Reveal 1, Reveal 2, Reveal 3", "seat 1.5, laid 1.5, label 2, chips 2, pile 3.31, caption off 5.48, offer 6.08", null);
    }
}
