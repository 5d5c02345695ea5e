using Omnideck.Autoplay.Rules;

namespace Omnideck.Autoplay.Referee;

/// <summary>A game's rules as the referee knows them: a round as the player saw it in, its verdict out, or null where what was shown does not decide it.</summary>
public delegate Verdict? GameRules(RoundView round);

/// <summary>The rules of each game that the referee judges.</summary>
public static class Rulebook
{
    public static GameRules? Of(GameType game) => game switch
    {
        GameType.QUINTARA => QuintaraRules.Judge,
        _ => null,
    };
}
