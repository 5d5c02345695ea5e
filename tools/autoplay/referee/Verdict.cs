namespace Omnideck.Autoplay.Referee;

/// <summary>How a round counts in the statistics.</summary>
public enum Outcome
{
    Win,
    Loss,
    Draw,

    /// <summary>The player gave the hand up: counted as a fold and a loss.</summary>
    Fold,
}

/// <summary>Chips given during a round, from outside it.</summary>
/// <param name="Before">The balance that they came to.</param>
/// <param name="Added">What they added to it, which keeps no more than its cap.</param>
/// <param name="ShownBefore">The balances shown since the round began, or since the chips given before.</param>
public sealed record GivenChips(long Before, long Added, IReadOnlyList<long> ShownBefore);

/// <summary>What a game's rules make of a round: what the player put down, and all that comes back, stakes included.</summary>
/// <param name="Staked">Every stake of the round, the jackpot bet aside.</param>
/// <param name="Returned">Every chip that goes back to the player, stakes that stand or are handed back included, the jackpot award aside.</param>
public sealed record Verdict(long Staked, long Returned, Outcome Outcome)
{
    /// <summary>What the round put into the jackpot's pool.</summary>
    public long JackpotBet { get; init; }

    /// <summary>What the jackpot paid, out of its pool.</summary>
    public long JackpotAward { get; init; }

    /// <summary>
    /// What the round adds to the game's statistics beyond what its outcome adds, by the name of the count as it is stored, as in
    /// "totalRoyalFlush"; a count named here with a 0 is one that the round leaves alone.
    /// </summary>
    public IReadOnlyDictionary<string, int> Counts { get; init; } = new Dictionary<string, int>();

    /// <summary>What the round adds to each count of the game's statistics: a round, and its win, loss, draw or fold, unless <see cref="Counts"/> says otherwise.</summary>
    public IReadOnlyDictionary<string, int> Statistics
    {
        get
        {
            Dictionary<string, int> counts = Outcome switch
            {
                Outcome.Win => new() { ["totalRound"] = 1, ["totalWin"] = 1 },
                Outcome.Loss => new() { ["totalRound"] = 1, ["totalLose"] = 1 },
                Outcome.Draw => new() { ["totalRound"] = 1, ["totalDraw"] = 1 },
                _ => new() { ["totalRound"] = 1, ["totalLose"] = 1, ["totalFold"] = 1 },
            };
            foreach (var (name, count) in Counts)
            {
                counts[name] = count;
            }

            return counts;
        }
    }

    /// <summary>
    /// For a round settled part by part, what each part adds to the balance, in the order they are settled: at the balance's cap
    /// each is kept as it comes, so that a win settled before a loss may be lost to the cap. Chips given meanwhile are reckoned by
    /// what they added as they came, between the parts that had made the balance they came to and the rest. Empty where the round
    /// is settled whole.
    /// </summary>
    public IReadOnlyList<long> InTurn { get; init; } = [];

    /// <summary>
    /// The verdict for a round settled in steps, each of which takes its stakes and then pays what it settles, as a deal that takes
    /// the stakes and pays a side bet on the first cards at once, and a raise that takes its chips and is paid at the end.
    /// </summary>
    public Verdict InSteps(params (decimal Takes, decimal Pays)[] steps) =>
        this with { InTurn = [.. steps.SelectMany(step => (long[])[MoneyMath.Bounded(-step.Takes), MoneyMath.Bounded(step.Pays)])] };

    /// <summary>
    /// The balance after a round settled part by part, each part kept at the cap as it comes. A gift comes between the parts that had
    /// made the balance it came to and the rest, so that a win kept at the cap after it takes it in; one that no such parts made is
    /// added at the end. Where the balance came to the same sum twice, as a win of the deal taken back by a double of the same, the
    /// balances shown before the gift tell which: the parts run through them in turn first. Stakes reckoned as one part may have
    /// been paid for by chips given meanwhile, so only the end is kept from standing below nothing.
    /// </summary>
    /// <param name="given">Chips given during the round, in the order they came.</param>
    public long AfterParts(long start, IReadOnlyList<GivenChips> given)
    {
        var (balance, settled, next) = ((decimal)start, 0, 0);
        void SettleTo(int place)
        {
            for (; settled < place; settled++)
            {
                balance = AtMostCap(balance + InTurn[settled]);
            }
        }

        for (; next < given.Count && PlaceOf(given[next], balance, settled) is { } place; next++)
        {
            SettleTo(place);
            balance = AtMostCap(balance + given[next].Added);
        }

        SettleTo(InTurn.Count);
        return UserController.Kept(balance + given.Skip(next).Sum(gift => (decimal)gift.Added));
    }

    private static decimal AtMostCap(decimal balance) => Math.Min(MoneyMath.Cap, balance);

    /// <summary>How many parts had been settled when the chips were given, where <paramref name="settled"/> of them had made <paramref name="balance"/>; null where none did.</summary>
    private int? PlaceOf(GivenChips gift, decimal balance, int settled)
    {
        List<decimal> reached = [balance];
        foreach (var part in InTurn.Skip(settled))
        {
            reached.Add(AtMostCap(reached[^1] + part));
        }

        var from = 0;
        foreach (var shown in gift.ShownBefore)
        {
            from = reached.FindIndex(from, sum => sum == shown) is var at and >= 0 ? at : from;
        }

        return reached.FindIndex(from, sum => sum == gift.Before) is var found and >= 0 ? settled + found : null;
    }

    /// <summary>What else the table showed that the rules disagree with, such as a computer's stack, each told in a few words.</summary>
    public IReadOnlyList<string> Astray { get; init; } = [];

    /// <summary>For a round left before it was over whose end the table never showed: what lay at stake, off the felt as well as on it.</summary>
    public bool IsUnsettled { get; init; }

    public static Verdict Unsettled(long staked) => new(staked, 0, Outcome.Loss) { IsUnsettled = true };

    /// <summary>A verdict for a round that the player folded, losing what lay on the felt.</summary>
    public static Verdict Folded(long staked) => new(staked, 0, Outcome.Fold);

    /// <summary>A verdict whose outcome follows from what came back against what was staked.</summary>
    public static Verdict Of(long staked, long returned) =>
        new(staked, returned, returned > staked ? Outcome.Win : returned == staked ? Outcome.Draw : Outcome.Loss);

    public override string ToString() =>
        $"{Outcome}: staked {Staked}, back {Returned}" + (JackpotBet == 0 && JackpotAward == 0 ? "" : $", jackpot bet {JackpotBet}, award {JackpotAward}");
}
