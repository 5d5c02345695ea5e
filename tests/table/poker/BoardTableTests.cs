using Omnideck.Games.Omaha;
using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;
using Omnideck.Table.Poker.Views;
using static Omnideck.App.GameType;

namespace Omnideck.Tests.Table.Poker;

/// <summary>The flow of hold'em and Omaha as the player sees it, at the normal speed.</summary>
public sealed class BoardTableTests : PokerTest
{
    /// <summary>Two steps either way, for a routine that begins a step after the one before ended.</summary>
    private const float Slack = 2.5f / Clock.StepsPerSecond;

    private const float CardStep = PokerTimings.CardTime / 2;

    /// <summary>
    /// Hold'em: the user's seven high against aces and kings, at a table whose first button the seed gives the user, who speaks first
    /// and covers both. Omaha: the user's low against the computer's kings, heads up. The computers see that they are not behind,
    /// and at an IQ of 0 they call and never raise.
    /// </summary>
    [Theory]
    [InlineData(TEXAS_HOLDEM, 4, 3, "7c 2d Ah Ad Kh Kd 9h 4s 3c Jd 5s", 0, 0)]
    [InlineData(OMAHA_POKER, 1, 2, "2s 3h 10c Jc  Ks Kh As 8s  4c 7d 6h Kd Qs", 4, 2 * 22)]
    public void AfterAnAllInTheBoardRunsOutBackToBackWithNothingNamedOnTheWayAndTheHandsAreShown(GameType game, int seed, int players, string cards, int flips, int rankingSteps)
    {
        var table = Open(new DriverOptions(game) { Seed = seed, Balance = 100_000 }).Stack(cards).Click($"Players={players}, Start");
        var server = ServerOf(table);
        var board = table.All<PokerCardController>().Single().Board;
        var user = table.All<Stud5Seat>().Single(seat => seat.FindAll<Label>().Any(label => label.Text == "You"));
        table.WaitUntil(() =>
        {
            server.Players.Skip(1).ToList().ForEach(player => player.ComCharacterInfo = new(Stud5AiCharacterType.Hacker, IQ: 0));
            return server.Turn is { Seat: 0 } && table.Choices.Contains("All in");
        }).Click("All in");

        var flip = SoundBank.Find(AudioName.CARD_FLIP);
        var (dealt, sounds, named) = (new List<long>(), new List<long>(), false);
        table.Run.Mixer.Played += (clip, _) => sounds.Add(clip == flip ? table.Run.Clock.Frame : -1);
        var computer = table.All<PokerCardController>().Single().GetListCardOfSeat(1);
        float Seconds(long from, long to) => (to - from) / (float)Clock.StepsPerSecond;
        const float RunOutEnd = CardStep + 0.1f + 1;
        table.WaitUntil(() =>
        {
            if (board.Count > dealt.Count)
            {
                dealt.Add(table.Run.Clock.Frame);
            }

            var isRunningOut = dealt.Count > 0 && (dealt.Count < BoardServer.BoardSize || Seconds(dealt[^1], table.Run.Clock.Frame) < RunOutEnd - Slack);
            named |= isRunningOut && (user.FindAll<Label>().Any(IsHandName) || table.All<OmahaPokerHighLowPanel>().Any()
                || table.All<Sprite>().Any(mark => mark.Picture == OmahaCard2D.HighMark));
            return computer.Any(card => !card.IsCardBack);
        });
        var shown = table.Run.Clock.Frame;

        Assert.Equal(BoardServer.BoardSize, dealt.Count);
        Assert.All(dealt.Skip(1).Take(2).Select((frame, index) => Seconds(dealt[index], frame)), gap => Assert.InRange(gap, CardStep - Slack, CardStep + Slack));
        Assert.All(dealt.Skip(3).Select((frame, index) => Seconds(dealt[index + 2], frame)), gap => Assert.InRange(gap, CardStep + 0.1f - Slack, CardStep + 0.1f + Slack));
        Assert.False(named);

        // Omaha first ranks both hands, 22 steps each. After the user's hand, hold'em lays the computer's face up at once, without a sound;
        // Omaha turns each card over, face up halfway. Three routines end and begin on the way, each a step apart.
        var reveal = RunOutEnd + PokerTimings.CardTime + 0.5f + (rankingSteps / (float)Clock.StepsPerSecond);
        var turning = flips > 0 ? PokerTimings.CardTime / 2 : 0;
        Assert.InRange(Seconds(dealt[^1], shown), reveal + turning, reveal + turning + (5f / Clock.StepsPerSecond));
        Assert.All(computer, card => Assert.False(card.IsCardBack));
        table.Wait(0.5f);
        Assert.Equal(flips, sounds.Count(frame => frame >= shown - (PokerTimings.CardTime * Clock.StepsPerSecond)));
    }

    /// <summary>Omaha without the pot limit, so that the computer cannot raise itself all in before the turn.</summary>
    [Theory]
    [InlineData(TEXAS_HOLDEM, "Kh 7d Ah Ad Kc 2s 9h 4d 3s", "")]
    [InlineData(OMAHA_POKER, "Kh 7d 5c 5s  Ks As Ah 8s  Kc 2s 9h 4d 3s", "Pot limit, ")]
    public void TheEndOfABettingRoundClearsTheCaptionAndTheTurnRingsUntilTheNextCardIsDealt(GameType game, string cards, string options)
    {
        var table = Open(game).Stack(cards).Click($"Players=2, {options}Start");
        var user = table.All<Stud5Seat>().Single(seat => seat.FindAll<Label>().Any(label => label.Text == "You"));
        var board = table.All<PokerCardController>().Single().Board;
        var namedOnTheFlop = false;
        StayIn(table, until: () =>
        {
            namedOnTheFlop |= board.Count == 3 && user.FindAll<Label>().Any(IsHandName);
            return board.Count == 4;
        });

        Assert.True(namedOnTheFlop);
        Assert.DoesNotContain(user.FindAll<Label>(), IsHandName);
        Assert.All(table.All<Stud5Seat>(), seat => Assert.False(seat.Timeline.ActiveInHierarchy));
        Assert.All(table.All<EmoticonPlayer>(), face => Assert.Null(face.Picture));

        StayIn(table, until: () => user.FindAll<Label>().Any(IsHandName));
        Assert.Equal(4, board.Count);
    }

    /// <summary>
    /// From the end of a betting round, when the user's caption goes, to the next card of the board, and from the end of the river's betting
    /// to the user's hand named at the showdown, in steps. Omaha ranks the user's hand on the turn's 24 sets of five and the river's 60,
    /// three a step after two of setting out, before it deals them, and at the showdown both players' hands one after the other.
    /// What it names is what the cards make.
    /// </summary>
    [Fact]
    public void OmahaDealsAStreetAndShowsTheHandsDownOnlyOnceItHasRankedThem()
    {
        var holdem = Gaps(TEXAS_HOLDEM, "Kh 7d Ah Ad Kc 2s 9h 4d 3s", "");
        var omaha = Gaps(OMAHA_POKER, "Kh 7d 5c 5s  Ks As Ah 8s  Kc 2s 9h 4d 3s", "Pot limit, ");
        Assert.Equal([10, 22, 2 * 22], omaha.Zip(holdem, (slower, quicker) => slower - quicker));

        List<long> Gaps(GameType game, string cards, string options)
        {
            var table = Open(game).Stack(cards).Click($"Players=2, {options}Start");
            var (server, board) = (ServerOf(table), table.All<PokerCardController>().Single().Board);
            var user = table.All<Stud5Seat>().Single(seat => seat.FindAll<Label>().Any(label => label.Text == "You"));
            string Named() => user.FindAll<Label>().Select(label => label.Text).FirstOrDefault(IsHandName) ?? "";

            var (gaps, named, gone) = (new List<long>(), false, 0L);
            StayIn(table, until: () =>
            {
                var name = Named();
                if (name.Length > 0 && !named)
                {
                    Assert.Equal(Utility.ConvertRankIntToString(server.HandOf(server.User, server.Round).HandRank), name);
                    if (server.Turn is null && gaps.Count == 2)
                    {
                        gaps.Add(table.Run.Clock.Frame - gone);
                    }
                }
                else if (name.Length == 0 && named)
                {
                    gone = table.Run.Clock.Frame;
                }

                if (gone > 0 && board.Count == gaps.Count + 4)
                {
                    gaps.Add(table.Run.Clock.Frame - gone);
                }

                named = name.Length > 0;
                return gaps.Count == 3;
            });

            return gaps;
        }
    }

    [Fact]
    public void HoldemStoresItsChoicesForTheOtherTablesOnlyWhenAHandStartsWithThem()
    {
        PokerOptions Started(GameType game, string presses = "")
        {
            var table = Open(new DriverOptions(game) { DataFolder = Folder }).Wait(1).Click($"{presses}Start");
            var options = ServerOf(table).Options;
            table.Dispose();
            return options;
        }

        Open(new DriverOptions(TEXAS_HOLDEM) { DataFolder = Folder }).Wait(1).Click("Players=3, Stake down").Dispose();
        Assert.Equal(7, Started(OMAHA_POKER).PlayerCount);

        var fitted = Started(TEXAS_HOLDEM).Stake;
        Assert.Equal((3, fitted - 1), Started(TEXAS_HOLDEM, "Players=3, Stake down, ") is var played ? (played.PlayerCount, played.Stake) : default);
        Assert.Equal(3, Started(STUD5).PlayerCount);
        Assert.Equal((3, fitted - 1), Started(TEXAS_HOLDEM) is var again ? (again.PlayerCount, again.Stake) : default);
    }

    /// <summary>
    /// From the turn ring's start to the think time: an Omaha computer ranks both hands, three sets of five a step, and a hold'em one
    /// decides at once, as does a reckless one, who looks at nothing. The computer's aces keep it in the hand, and its IQ of 0 to calling.
    /// </summary>
    [Theory]
    [InlineData(TEXAS_HOLDEM, "7d 2c Ah Ad Kc Qd 9s 5h 3c", Stud5AiCharacterType.Hacker, 1, 3)]
    [InlineData(OMAHA_POKER, "7d 2c 3h 8s  Ah Ad As Kc  Kd Qd 9s 5h 3c", Stud5AiCharacterType.Hacker, 44, 48)]
    [InlineData(OMAHA_POKER, "7d 2c 3h 8s  Ah Ad As Kc  Kd Qd 9s 5h 3c", Stud5AiCharacterType.Reckless, 1, 3)]
    public void AnOmahaComputerTakesTheStepsOfItsRankingBeforeItThinks(GameType game, string cards, Stud5AiCharacterType type, int fewest, int most)
    {
        var table = Open(game).Stack(cards).Click("Players=2, Start");
        var (server, controller) = (ServerOf(table), table.All<PokerGameController>().Single());
        var steps = new List<long>();
        for (var turns = 0; turns < 3; turns++)
        {
            table.WaitUntil(() =>
            {
                server.Players[1].ComCharacterInfo = new(type, IQ: 0);
                if (server.Turn is { Seat: 0 } user && table.Choices.Contains("Fold"))
                {
                    table.Click(Stud5AcitonItem.CaptionOf(user.Actions[1]));
                }

                return server.Turn is { Seat: 1 } && table.All<Stud5Seat>().ElementAt(1).Timeline.ActiveInHierarchy && !controller.IsComputerThinking;
            });
            var start = table.Run.Clock.Frame;
            steps.Add(table.WaitUntil(() => controller.IsComputerThinking).Run.Clock.Frame - start);
            table.WaitUntil(() => !controller.IsComputerThinking);
        }

        Assert.All(steps, count => Assert.InRange(count, fewest, most));
    }

    [Theory]
    [InlineData(TEXAS_HOLDEM, 4)]
    [InlineData(OMAHA_POKER, 2)]
    [InlineData(OMAHA_POKER, 4)]
    [InlineData(OMAHA_POKER, 7)]
    public void OmahaSeatsEveryTableAsAFullOne(GameType game, int players)
    {
        var table = Open(game).Click($"Players={players}, Start").Wait(1);
        var expected = game == OMAHA_POKER ? PokerLayout.SevenSeats : PokerLayout.Seats(players);
        Assert.Equal(expected.Take(players).Select(place => place.Avatar), table.All<Stud5Seat>().Select(seat => seat.Place.Avatar));
    }

    [Fact]
    public void AnOmahaScoopNamesTheLowBesideTheHighHandThatStaysNamed()
    {
        // The user's wheel is both the best high and the best low.
        var table = Open(OMAHA_POKER).Stack("As 2s Kh Kc  9h 9d 10c Jc  3s 4s 5d Qh 7c").Click("Players=2, Start");
        var user = table.All<Stud5Seat>().Single(seat => seat.FindAll<Label>().Any(label => label.Text == "You"));
        string[] captions = [];
        StayIn(table, until: () =>
        {
            captions = [.. user.FindAll<Label>().Select(label => label.Text).Where(text => text.StartsWith("Low Hand", StringComparison.Ordinal) || IsHandName(text))];
            return captions.Length == 2;
        });

        Assert.Equal("0:high, 0:low", string.Join(", ", ServerOf(table).Results.Select(result => $"{result.WinPlayerID}:{(result.IsLow ? "low" : "high")}")));
        Assert.Equal([Utility.ConvertRankIntToString(ServerOf(table).User.Hand.HandRank), "Low Hand 12345"], captions);
    }

    private static bool IsHandName(Label label) => IsHandName(label.Text);

    private static bool IsHandName(string text) => text.Length > 0 && Enumerable.Range(0, 10).Any(category => Utility.ConvertRankIntToString(100 * category) == text);
}
