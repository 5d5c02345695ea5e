using Omnideck.Table.Poker;
using static Omnideck.App.GameType;
using static Omnideck.Table.Poker.Stud5Action;

namespace Omnideck.Tests.Table.Poker;

/// <summary>How long a computer of five-card stud seems to think: the longer, the bolder the last action that it answers.</summary>
public sealed class ThinkingTests : PokerTest
{
    private const int Decisions = 40;

    /// <summary>In the first betting round the suspense adds a twentieth, and up to a tenth of a second more.</summary>
    private const float Suspense = 0.049f;

    private const float Rounding = 1e-4f;

    [Theory]
    [InlineData("CHECK", 0.5f)]
    [InlineData("BET 20", 1)]
    [InlineData("BET 20, CALL", 1.5f)]
    [InlineData("BET 20, FOLD", 1.5f)]
    [InlineData("BET 20, RAISE 40", 2)]
    [InlineData("BET 20, ALL_IN", 3)]
    [InlineData("CHECK, BET 20, ALL_IN", 3)]
    public void AComputerThinksFromTheLastActionItSaw(string played, float basis)
    {
        Open(STUD5);
        var server = ServerOf(STUD5);
        server.RequestStartGame(new PokerOptions(4, 10, 15));
        Play(server, played);
        var turn = Assert.IsType<PokerTurn>(server.Turn);
        Assert.NotEqual(Stud5Player.UserID, turn.Seat);

        for (var decision = 0; decision < Decisions; decision++)
        {
            var move = server.RequestComAutoAction(turn);
            var (least, most) = move.Action switch
            {
                CHECK => (0.5f, 1.05f),
                CALL => (1, 1),
                ALL_IN => (2, 3),
                BET => (1.5f, 2.5f),
                _ => (2f, 2f),
            };
            Assert.InRange(move.ThinkTime, ThinkTime(basis + least, 0.25f) - Rounding, ThinkTime(basis + most, 0.69f) + Rounding);
        }
    }

    private static float ThinkTime(float seconds, float share) => (0.6f * seconds * (1 + Suspense)) + (2 * Suspense * share);
}
