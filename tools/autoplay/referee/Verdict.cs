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

/// <summary>What a game's rules make of a round: what the player put down, and all that comes back, stakes included.</summary>
/// <param name="Staked">Every stake of the round, the jackpot bet aside.</param>
/// <param name="Returned">Every chip that goes back to the player, stakes that stand or are handed back included, the jackpot award aside.</param>
public sealed record Verdict(long Staked, long Returned, Outcome Outcome)
{
    /// <summary>What the round put into the jackpot's pool.</summary>
    public long JackpotBet { get; init; }

    /// <summary>What the jackpot paid, out of its pool.</summary>
    public long JackpotAward { get; init; }

    /// <summary>Counts that the table keeps beside the rounds, wins, losses, draws and folds, by the name they are stored under, as in "totalRoyalFlush".</summary>
    public IReadOnlyDictionary<string, int> Counts { get; init; } = new Dictionary<string, int>();

    /// <summary>A verdict for a round that the player folded, losing what lay on the felt.</summary>
    public static Verdict Folded(long staked) => new(staked, 0, Outcome.Fold);

    /// <summary>A verdict whose outcome follows from what came back against what was staked.</summary>
    public static Verdict Of(long staked, long returned) =>
        new(staked, returned, returned > staked ? Outcome.Win : returned == staked ? Outcome.Draw : Outcome.Loss);

    public override string ToString() =>
        $"{Outcome}: staked {Staked}, back {Returned}" + (JackpotBet == 0 && JackpotAward == 0 ? "" : $", jackpot bet {JackpotBet}, award {JackpotAward}");
}
