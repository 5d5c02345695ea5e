namespace Omnideck.Table.Poker.Computers;

/// <summary>The temperaments of computer players.</summary>
public enum Stud5AiCharacterType
{
    ExtremeHacker,
    Hacker,
    Smart,
    Normal,
    NormalSeeOnlyFaceUp,
    Stupid,
    RecklessOnlyCurrentRound,
    Reckless,
    None,
}

/// <summary>Who a computer is for one hand. The IQ is a percentage: of daring, and of the stack that it bets.</summary>
public readonly record struct Stud5AiCharacter(Stud5AiCharacterType Type, int IQ)
{
    public bool WillDoPossitiveAction(float factor) => Run.Current.Random.Next(100) < IQ * factor;
}
