namespace Omnideck.Tests.Games;

public sealed partial class EndOfHandTests
{
    static partial void Banked(TheoryData<GameType, string, string, string, long?> rows)
    {
        // Baccarat: four cards a second apart and the banner 1 s after the last. A win's chips come 0.5 s later and go home 0.95 s after them,
        // a loss's go to the dealer 0.5 s after the banner; the cards go 0.25 s after the chips with the chip label, the points and the banner
        // 1 s after the cards, and the wager 0.2 s after that.
        rows.Add(GameType.BACCARAT, "4s 5s Kh 7h", "Wager=10, Deal", "label 0, laid 0, caption 1.05, banner 5.7, laid 6.2, amount 6.7, chips 7.3, label 7.55, pile 7.55, caption off 8.55, banner off 8.55, amount off 8.55, offer 8.75", null);
        rows.Add(GameType.BACCARAT, "Ks 6s Kh 8h", "Wager=10, Deal", "label 0, laid 0, caption 1.05, banner 5.7, chips 6.2, pile 6.45, caption off 7.45, banner off 7.45, offer 7.65", null);
        rows.Add(GameType.BACCARAT, "Ks 6s Kh 6h", "Wager=10, Deal", "label 0, laid 0, caption 1.05, banner 5.7, chips 7.15, label 7.4, pile 7.4, caption off 8.4, banner off 8.4, offer 8.6", null);

        // Casino war: the chips settle as the cards are compared and the banner comes 0.5 s later; the chips and cards go 0.95 s after it,
        // and the banner, the chip label and the next bet 0.95 s after them. A surrender splits the ante and its cards go 2 s after it.
        rows.Add(GameType.WAR, "As Kh", "10, Deal", "label 0, laid 1.85, banner 2.35, chips 3.3, pile 3.3, amount 3.35, label 4.25, banner off 4.25, amount off 4.25, offer 4.25", null);
        rows.Add(GameType.WAR, "2s Ah", "10, Deal", "label 0, chips 1.85, banner 2.35, pile 3.3, banner off 4.25, offer 4.25", null);
        rows.Add(GameType.WAR, "7s 7h 9c 9d", "10, Deal, War", "label 0, laid 0, laid 2.83, banner 3.33, chips 4.28, pile 4.28, amount 4.33, label 5.23, banner off 5.23, amount off 5.23, offer 5.23", null);
        rows.Add(GameType.WAR, "7s 7h", "10, Deal, Surrender", "laid 0, chips 1.4, pile 2, label 3, offer 3", null);

        // Red dog: a win's or a push's chips and cards go 1 s after the banner, a loss's 0.5 s after it; the chip label, the caption and
        // the banner 1 s after the cards, and the next bet 0.2 s later.
        rows.Add(GameType.RED_DOG, "7s 4h 5d", "10, Deal, Raise", "label 0, laid 0, banner 2.07, laid 2.07, amount 3.07, chips 3.07, pile 3.07, label 4.07, caption off 4.07, banner off 4.07, amount off 4.07, offer 4.27", null);
        rows.Add(GameType.RED_DOG, "4s 9h Kd", "10, Deal, No raise", "banner 1.68, chips 2.18, pile 2.18, caption off 3.18, banner off 3.18, offer 3.38", null);
        rows.Add(GameType.RED_DOG, "Qh Kh", "10, Deal", "label 0, caption 1.15, banner 1.75, chips 2.75, pile 2.75, label 3.75, caption off 3.75, banner off 3.75, offer 3.95", null);

        // Hi-lo: Collect sends the chips home under the banner, and 2.15 s later the cards go with the chip label; a wrong guess is turned,
        // named and flashed, and its chips go to the dealer with the cards 4 s after it. The next bet comes 1.15 s after the cards.
        rows.Add(GameType.HIGH_LOW, "8s 9h", "100, Deal, Higher, Collect", "banner 0, chips 0, amount 1, label 2.15, pile 2.15, row off 2.15, offer 3.3", null);
        rows.Add(GameType.HIGH_LOW, "8s 3h", "100, Deal, Higher", "chips 4.02, pile 4.02, row off 4.02, offer 5.17", null);
    }
}
