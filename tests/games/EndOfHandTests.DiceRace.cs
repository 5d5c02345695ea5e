namespace Omnideck.Tests.Games;

public sealed partial class EndOfHandTests
{
    /// <summary>Four cards of each suit to start, and hearts run the race.</summary>
    private const string HeartsWinTheRace = "2h 3h 4h 5h 2s 3s 2d 6h 7h 8h 9h Th Jh Qh Kh";

    static partial void DiceRace(TheoryData<GameType, string, string, string, long?> rows)
    {
        // The horse race: the stakes are taken and laid as the race begins. A won bet's winnings are laid 2 s after the finish and the banner
        // comes 0.8 s after them; 2 s later the chips fly home, the chip label tells them 1 s after that, and Deal comes 0.5 s later.
        // A lost bet's chips go to the dealer 2 s after the finish.
        rows.Add(GameType.HORSE_RACE, HeartsWinTheRace, "Deal, Bet, Hearts, OK", "label 0, laid 0.3, pile 0.8, laid 22.68, banner 24.9, amount 25.9, chips 26.9, banner off 27.4, label 27.9, amount off 28.1, offer 28.4", 1000);
        // Sic bo: once the areas have been lit, the lost stakes go to the dealer a frame an area apart and the next bet comes a second
        // later. A won area is paid, its chips fly home 2.1 s later, and the chip label and the next bet come once its amount has been
        // told and its area cleared, 1.55 s after that.
        rows.Add(GameType.SICBO, "4 5 6", "10, BIG, Start", "label 0, laid 20.7, chips 22.8, label 24.35, offer 24.35", null);
        rows.Add(GameType.SICBO, "1 2 3", "10, BIG, Start", "label 0, chips 18.4, offer 20.27", null);
        rows.Add(GameType.HORSE_RACE, HeartsWinTheRace, "Deal, Bet, Clubs, OK", "label 0, laid 0.3, pile 0.8, chips 22.68, banner 23.48, banner off 25.98, offer 26.98", 1000);
    }
}
