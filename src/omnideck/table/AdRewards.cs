namespace Omnideck.Table;

/// <summary>What an advertisement brings once the day's refills are used up: the usual amount and a number of the table's stakes.</summary>
public static class AdRewards
{
    /// <param name="stakes">How many stakes it adds to the usual amount.</param>
    /// <param name="stake">The stake of the round at the table; before the first, 0, and the last bet stands in for it.</param>
    public static long Of(int stakes, long stake = 0) =>
        (stake > 0 ? stake : UserController.GetInstance().LastBet).Times(stakes).Plus(GameSetting.DEFAULT_ADS_MONEY);
}
