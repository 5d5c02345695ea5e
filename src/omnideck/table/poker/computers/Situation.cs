namespace Omnideck.Table.Poker.Computers;

/// <summary>All that a computer knows on its turn, which is more than it should: its opponent's cards, and those still to come.</summary>
public sealed record Situation(Stud5Player Com, Stud5Player Opponent, IReadOnlyList<Stud5Action> Actions, int Round)
{
    public IReadOnlyList<int> Board { get; init; } = [];

    public long MinRaise { get; init; }

    /// <summary>The pots and the bets of this round together.</summary>
    public long ChipsBet { get; init; }

    /// <summary>The last action of the betting round, folds apart.</summary>
    public Stud5Action LastAction { get; init; } = Stud5Action.NONE;

    /// <summary>The last action of the betting round as the table showed it, a fold or an all-in included.</summary>
    public Stud5Action LastActionShown { get; init; } = Stud5Action.NONE;
}

/// <summary>How a computer sees its hand against its opponent's: the two values, and above 0 if its low is the better.</summary>
public readonly record struct Sight(int Own, int Opponent, int LowLead = 0);

/// <summary>A computer's action, the round total if it bets or raises, and the seconds that it seems to think.</summary>
public sealed record ComputerMove(Stud5Action Action, long Money, float ThinkTime);
