using Omnideck.Tests.Online;

namespace Omnideck.Tests.Player;

public sealed class SharedJackpotTests : CloudTest
{
    private const string Hand = "10, Deal, Fold";
    private const string Cards = "9s 4d Kc Kd 2c 7d Qh 5s Jc";

    [SkippableFact]
    public void TwoProgramsSeeEachOthersBets()
    {
        using var server = new TestPostgres();
        var (one, other) = (OpenOn(server.Endpoint), OpenOn(server.Endpoint));
        AwaitJackpot(other, "10.000");

        one.Stack(Cards).Press(Hand);
        AwaitJackpot(other, "10.002");
        other.Stack(Cards).Press(Hand);
        AwaitJackpot(one, "10.004");
    }

    [SkippableFact]
    public void PlayGoesOnWithoutTheServerAndTheJackpotComesBackWhole()
    {
        using var server = new TestPostgres();
        using var relay = new Relay(server.Endpoint);
        var early = OpenOn(relay.Endpoint);
        AwaitJackpot(early, "10.000");

        relay.Set(Line.Cut);
        Assert.Equal(-12, early.Stack(Cards).Press(Hand).BalanceChange);
        Assert.Equal("Connection failed, please check your internet connection", Dialog(early.Click($"Settings, Create, {Form}, Create account")));
        var late = OpenOn(relay.Endpoint).Wait(3);
        OpenOn(server.Endpoint);
        Store("Jackpot/Current/Overall", 5_000_000_000);

        relay.Set(Line.Open);
        AwaitJackpot(early, "5B");
        AwaitJackpot(late, "5B");
        late.Wait(2);
        Assert.Equal(5_000_000_000, Stored("Jackpot/Current/Overall"));
    }
}
