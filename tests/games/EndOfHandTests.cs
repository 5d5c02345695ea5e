using System.Globalization;

using Omnideck.Games.Blackjack.BanLuck;
using Omnideck.Games.Blackjack.Views;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Tests.Games;

/// <summary>
/// Every table's end of hand, held to its own times: a row is a table, its scripted cards, the presses a player makes and what the
/// player then sees, each moment in seconds from the last press. Each family keeps its rows in a file of its own.
/// </summary>
public sealed partial class EndOfHandTests : TableTest
{
    /// <summary>How far a moment may lie from its time.</summary>
    private const float Within = 0.5f;

    /// <summary>How long a thing must have been still, or gone, before its next change counts as a moment of its own.</summary>
    private const int QuietSteps = 15;

    /// <summary>How long the table is watched once the next choice is offered, so that a moment due with it is seen too.</summary>
    private const float AfterOffer = Within;

    /// <summary>The dealer's notice, which is typed a letter at a time.</summary>
    private const string NotQualified = "Dealer not qualified";

    /// <summary>How long the table is watched at most: an end of hand that never offers a choice fails.</summary>
    private const float Longest = 30;

    /// <summary>
    /// The moments, written as in "banner 1.5, label 3.5, pile 3.5, offer 5". A kind may come more than once, each time in its own place;
    /// a kind that is not written must not happen.
    /// </summary>
    public static TheoryData<GameType, string, string, string, long?> Rows
    {
        get
        {
            var rows = new TheoryData<GameType, string, string, string, long?>();
            HouseStud(rows);
            HousePoker(rows);
            TwentyOne(rows);
            Banked(rows);
            DiceRace(rows);
            Seated(rows);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void EndsAtItsOwnTimes(GameType game, string cards, string presses, string moments, long? balance)
    {
        var table = Open(game, balance);
        if (cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).All(die => die.All(char.IsAsciiDigit)))
        {
            table.Roll(cards);
        }
        else
        {
            table.Stack(cards);
        }

        // The last press is made once its control is live, so that the moments count from the press itself.
        var (before, last) = presses.LastIndexOf(',') is var at and >= 0 ? (presses[..at], presses[(at + 1)..].Trim()) : ("", presses.Trim());
        table.Click(before).Reach(last.Split('=', '>')[0]);
        var seen = Watch(table, () => table.Click(last));
        Assert.True(Matches(Parse(moments), seen), $"Expected \"{moments}\", saw \"{Write(seen)}\".");
    }

    static partial void HouseStud(TheoryData<GameType, string, string, string, long?> rows);

    static partial void HousePoker(TheoryData<GameType, string, string, string, long?> rows);

    static partial void TwentyOne(TheoryData<GameType, string, string, string, long?> rows);

    static partial void Banked(TheoryData<GameType, string, string, string, long?> rows);

    static partial void DiceRace(TheoryData<GameType, string, string, string, long?> rows);

    static partial void Seated(TheoryData<GameType, string, string, string, long?> rows);

    /// <summary>What the player sees, each kind on or off in a step. The chip label and the chips laid count as on in a step that changes them.</summary>
    private static (string Kind, Func<bool> IsOn)[] Detectors(Driver table)
    {
        // Video poker, sic bo and Ban Luck tell their results in their own ways, with no banner.
        var banner = table.All<GameResultPanel>().SingleOrDefault();
        var amount = banner?.Children.OfType<Pill>().Single();
        return
        [
            ("label", Changes(() => table.Scene?.ShownChips ?? 0)),
            ("caption", () => table.All<HandRankItem>().Any()),
            ("hand", () => table.All<Spanish21BetInfoPanel>().Any(hand => hand.Active)),
            ("outcome", Changes(() => table.All<Spanish21BetInfoPanel>().Count(hand => hand.Active && hand.Label.Text.Contains('·')), risesOnly: true)),
            ("notice", () => table.All<AnimatedTextItem>().Any(notice => notice.Label.Text.Length > 0 && NotQualified.StartsWith(notice.Label.Text, StringComparison.Ordinal))),
            ("seat", Changes(() => table.All<BanLuckComputerSeat>().Count(seat => seat.ShowsOutcome), risesOnly: true)),
            ("named", () => table.All<Stud5Seat>().Any(seat => !seat.IsUser && seat.HandCaption.Length > 0)),
            ("row", () => table.All<PayoutTableItem>().Any(row => row.IsLit)),
            ("banner", () => banner?.IsShowing == true),
            ("amount", () => amount is not null && CardsUnder.IsSeen(amount)),
            ("laid", Changes(() => table.All<BaseChipController>().Sum(chips => chips.ChipsInPlay.Count()), risesOnly: true)),
            ("chips", () => table.All<ChipItem>().Any(chip => chip.IsLeaving)),
            ("pile", () => table.All<CardView>().Any(card => card.IsLeaving)),
            ("offer", () => table.Choices.Any()),
        ];
    }

    /// <summary>Whether what is read has changed since the last step, or risen.</summary>
    private static Func<bool> Changes(Func<long> read, bool risesOnly = false)
    {
        var last = read();
        return () =>
        {
            var (before, now) = (last, last = read());
            return risesOnly ? now > before : now != before;
        };
    }

    /// <summary>
    /// Steps the table from the last press until a choice has been offered, and notes when each kind came on ("banner") and went
    /// ("banner off"). A kind counts as gone only once it has stayed away for a moment, so a stack laid chip by chip is one moment.
    /// </summary>
    private static List<(string Kind, float Seconds)> Watch(Driver table, Action press)
    {
        var detectors = Detectors(table);
        var isOn = detectors.Select(detector => detector.IsOn()).ToArray();
        press();
        var quiet = new int[detectors.Length];
        var seen = new List<(string, float)>();
        int? offered = null;
        for (var steps = 1; steps < Longest * Clock.StepsPerSecond && (offered is null || steps - offered < AfterOffer * Clock.StepsPerSecond); steps++)
        {
            table.Step();
            foreach (var (index, (kind, detector)) in detectors.Index())
            {
                if (detector())
                {
                    quiet[index] = 0;
                    if (!isOn[index])
                    {
                        (isOn[index], offered) = (true, offered ?? (kind == "offer" ? steps : null));
                        seen.Add((kind, steps / (float)Clock.StepsPerSecond));
                    }
                }
                else if (isOn[index] && ++quiet[index] == QuietSteps)
                {
                    isOn[index] = false;
                    if (kind is "caption" or "hand" or "notice" or "named" or "row" or "banner" or "amount")
                    {
                        seen.Add(($"{kind} off", (steps - QuietSteps + 1) / (float)Clock.StepsPerSecond));
                    }
                }
            }
        }

        return seen;
    }

    private static List<(string Kind, float Seconds)> Parse(string moments) =>
        [.. moments.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(moment =>
        {
            var at = moment.LastIndexOf(' ');
            return (moment[..at], float.Parse(moment[(at + 1)..], CultureInfo.InvariantCulture));
        })];

    /// <summary>Each kind comes as often as written, each time within the margin of its own time.</summary>
    private static bool Matches(List<(string Kind, float Seconds)> expected, List<(string Kind, float Seconds)> seen) =>
        expected.Concat(seen).Select(moment => moment.Kind).Distinct().All(kind =>
        {
            var (wanted, got) = (Of(expected, kind), Of(seen, kind));
            return wanted.Length == got.Length && wanted.Zip(got).All(pair => MathF.Abs(pair.First - pair.Second) <= Within);
        });

    private static float[] Of(List<(string Kind, float Seconds)> moments, string kind) => [.. moments.Where(moment => moment.Kind == kind).Select(moment => moment.Seconds).Order()];

    private static string Write(List<(string Kind, float Seconds)> moments) =>
        string.Join(", ", moments.OrderBy(moment => moment.Seconds).Select(moment => string.Create(CultureInfo.InvariantCulture, $"{moment.Kind} {moment.Seconds:0.##}")));
}
