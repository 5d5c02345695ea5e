namespace Omnideck.Games.Blackjack.Rules;

/// <summary>A bet that the opening cards decide. Its stake is 0 if it was not placed.</summary>
/// <param name="Name">What the cards make.</param>
/// <param name="Factor">What it pays to 1: 0 for a push, null for a loss.</param>
public sealed record SideBet(long Stake, string Name, int? Factor)
{
    /// <summary>The cards to light, where they need pointing out.</summary>
    public IReadOnlyList<int> Cards { get; init; } = [];

    public long Winnings => Stake.Times(Factor ?? 0);

    public long Credited => Factor is null ? 0 : Stake.Plus(Winnings);

    public SideBet Settle(Purse purse)
    {
        purse.Take(Stake);
        purse.Credit(Credited);
        return this;
    }
}
