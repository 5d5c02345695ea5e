/*
 * Checks that the first login has not answered when its call returns, and that after one step the
 * three requests given the callback leave two true outcomes in all.
 */
using Omnideck.Player.Social;

namespace Omnideck.Tests.Player;

public sealed class SocialTests : CloudTest
{
    [Fact]
    public void OnlyTheFirstLoginWaitsForTheService()
    {
        var table = Open();
        var social = SocialController.GetInstance();
        List<bool> outcomes = [];

        social.DoLogin(outcomes.Add);
        Assert.Empty(outcomes);
        table.Step();
        social.DoLogin(outcomes.Add);
        social.ReportScore(5, outcomes.Add);
        social.ShowLeaderBoard();

        Assert.Equal([true, true], outcomes);
        Assert.Equal("Your highest balance: 2345", Dialog(table));
    }
}
