namespace Omnideck.Tests.Games;

public sealed partial class EndOfHandTests
{
    static partial void HouseStud(TheoryData<GameType, string, string, string, long?> rows)
    {
        // Caribbean stud: the bet's chips, the dealer's cards turn at 0.7 s, are lit at 3.7 s and named at 4.2 s, and the result comes 2 s later.
        rows.Add(GameType.CARIBEAN_POKER, "9s 9h Jd 4c 6s Ac Ad 8c 8d 2c", "10, Deal, Bet", "label 0, laid 0, banner 6.2, chips 8.2, pile 8.2, banner off 8.7, caption off 9.5, offer 9.5", null);
    }
}
