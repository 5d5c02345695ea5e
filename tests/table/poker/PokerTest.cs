using Omnideck.Games.Holdem;
using Omnideck.Games.Omaha;
using Omnideck.Games.Stud5;
using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Tests.Table.Poker;

/// <summary>The base of the tests of the seated games, which speak to a dealer directly or through the table.</summary>
public abstract class PokerTest : TableTest
{
    protected static PokerServer ServerOf(GameType game) => game switch
    {
        GameType.STUD5 => new Stud5Server(new Purse()),
        GameType.TEXAS_HOLDEM => new TexasHoldemServer(new Purse()),
        _ => new OmahaPokerServer(new Purse()),
    };

    protected static PokerServer ServerOf(Driver table) => table.All<PokerGameController>().Single().Server;

    /// <summary>Answers the open turns with actions as in "BET 20, CALL, FOLD", dealing on whenever a round ends.</summary>
    protected static PokerServer Play(PokerServer server, string actions)
    {
        foreach (var words in actions.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(action => action.Split(' ')))
        {
            server.RequestNextRound();
            var turn = Assert.IsType<PokerTurn>(server.Turn);
            Assert.NotNull(server.RequestAction(turn.Seat, Enum.Parse<Stud5Action>(words[0]), words is [_, var money] ? long.Parse(money) : 0));
        }

        return server;
    }

    /// <summary>Plays on as cheaply as possible against a computer that never folds, to the end of the hand unless told otherwise.</summary>
    protected static void StayIn(Driver table, Func<bool>? until = null) => table.WaitUntil(() =>
    {
        ServerOf(table).Players[1].ComCharacterInfo = new(Stud5AiCharacterType.Reckless, IQ: 0);
        if (ServerOf(table).Turn is { Seat: 0 } turn && table.Choices.Contains("Fold"))
        {
            table.Click(Stud5AcitonItem.CaptionOf(turn.Actions[1]));
        }

        return until?.Invoke() ?? table.Rounds > 0;
    }).Step();

    protected static string Describe(IEnumerable<PotResult> results) =>
        string.Join(", ", results.Select(result => $"{result.WinPlayerID}:{result.Money}{(result.IsLow ? " low" : "")}"));
}
