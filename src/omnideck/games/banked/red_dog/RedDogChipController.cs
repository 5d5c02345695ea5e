namespace Omnideck.Games.Banked.RedDog;

/// <summary>The bet, the raise and their winnings.</summary>
public sealed class RedDogChipController(BetSpot ante, BetSpot raise, IReadOnlyList<Vector2> listAdditionalWin) : BaseChipController(ante, raise)
{
    public BetSpot Ante { get; } = ante;

    public BetSpot Raise { get; } = raise;

    public Wait AddChipRaise() => Bet(Raise, Ante.Amount);

    /// <summary>Even money goes beside each stake, and the rest of the odds in stacks of the whole bet.</summary>
    public void AnimAddChipWin(int factor)
    {
        Pay(Ante, Ante.Amount);
        Pay(Raise, Raise.Amount);
        PayStacks(Ante, TotalBet, listAdditionalWin.Take(factor - 1));
    }
}
