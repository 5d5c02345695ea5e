namespace Omnideck.Tests.Games;

/// <summary>Some tables settle a round the moment its bet is placed; a player who leaves in the middle of the rest forfeits the stakes.</summary>
public sealed class LeavingTests : TableTest
{
    [Theory]
    [InlineData(GameType.BACCARAT, "4s 5s Kh 7h", "Wager=10, Deal", 10)]
    [InlineData(GameType.SICBO, "", "10, BIG, Start", -10)]
    [InlineData(GameType.WAR, "As Kh", "10, Deal", 10)]
    [InlineData(GameType.WAR, "7s 7h", "10, Deal", -10)]
    [InlineData(GameType.RED_DOG, "Ks Kh Kd", "10, Deal", 110)]
    [InlineData(GameType.RED_DOG, "Ks Ah", "10, Deal", 0)]
    [InlineData(GameType.RED_DOG, "4s 9h 5d", "10, Deal", -10)]
    public void LeavingAtOnceKeepsWhatWasSettledAndForfeitsWhatWasNot(GameType game, string cards, string presses, long change)
    {
        var table = Open(game).Stack(cards).Roll("1 1 2").Click(presses);

        MySceneManager.LoadSceneFromGameType(GameType.QUINTARA);
        Assert.Equal(change, table.WaitUntil(() => table.Scene?.Game == GameType.QUINTARA).Wait(1).BalanceChange);
    }

    /// <summary>A hand left at its choice forfeits its stakes and counts once, as a loss; one left as its choice is settled counts as settled.</summary>
    [Theory]
    [InlineData(GameType.RED_DOG, "4s 9h 5d", "10, Deal", "", -10, "1 round, 0 won, 1 lost")]
    [InlineData(GameType.RED_DOG, "4s 9h 7d", "10, Deal", "No raise", 10, "1 round, 1 won, 0 lost")]
    [InlineData(GameType.PAI_GOW_POKER, "", "Wager=100, Deal", "", -100, "1 round, 0 won, 1 lost")]
    public void AHandLeftMidWayIsCountedOnce(GameType game, string cards, string presses, string last, long change, string counted)
    {
        var table = Open(game).Stack(cards).Press(presses).Click(last);

        MySceneManager.LoadSceneFromGameType(GameType.QUINTARA);
        Assert.Equal(change, table.WaitUntil(() => table.Scene?.Game == GameType.QUINTARA).Wait(1).BalanceChange);
        var stats = StatController.Of(game)!;
        Assert.Equal(counted, $"{stats.GetRound()} round, {stats.GetWin()} won, {stats.GetLose()} lost");
    }
}
