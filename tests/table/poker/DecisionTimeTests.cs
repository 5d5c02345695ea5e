using System.Diagnostics;
using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;
using static Omnideck.App.GameType;

namespace Omnideck.Tests.Table.Poker;

public sealed class DecisionTimeTests : PokerTest
{
    /// <summary>A quarter of a logic step at 60 Hz.</summary>
    private const double MostMs = 4;

    /// <summary>A decision that seems slow is timed again, since another process or a collection may have held the thread.</summary>
    private const int Tries = 5;

    private const int Hands = 200;

    /// <summary>Plays full tables to the end, every seat deciding as a computer would, and times every decision.</summary>
    [Theory]
    [InlineData(STUD5, 5)]
    [InlineData(TEXAS_HOLDEM, 7)]
    [InlineData(OMAHA_POKER, 7)]
    public void AComputerDecidesWellWithinALogicStep(GameType game, int players)
    {
        Open(game);
        var server = ServerOf(game);
        server.RehearseDecisions();
        var slowest = 0.0;
        for (var hand = 0; hand < Hands; hand++)
        {
            UserController.GetInstance().Money = 100_000;
            server.RequestStartGame(new PokerOptions(players, 10, 15)
            {
                Variant = (Stud5Variants)(hand % 2),
                AiLevel = hand % 10,
                IsPotLimit = hand % 2 == 0,
                IsHighLow = hand % 4 < 2,
            });
            do
            {
                while (server.Turn is { } turn)
                {
                    var (time, move) = Time(() => server.RequestComAutoAction(turn));
                    for (var again = 1; again < Tries && time > MostMs; again++)
                    {
                        time = Math.Min(time, Time(() => server.RequestComAutoAction(turn)).Ms);
                    }

                    slowest = Math.Max(slowest, time);
                    server.RequestAction(turn.Seat, move.Action, move.Money);
                }
            }
            while (server.RequestNextRound());
        }

        Assert.InRange(slowest, 0, MostMs);
    }

    private static (double Ms, ComputerMove Move) Time(Func<ComputerMove> decide)
    {
        var clock = Stopwatch.StartNew();
        var move = decide();
        return (clock.Elapsed.TotalMilliseconds, move);
    }
}
