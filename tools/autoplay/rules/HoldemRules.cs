namespace Omnideck.Autoplay.Rules;

/// <summary>Texas hold'em: each seat's best five of its two cards and the five of the board. The blinds are a stake and two.</summary>
public static class HoldemRules
{
    public static Verdict? Judge(RoundView round) => SeatedPoker.Judge(round, (own, board) => (PokerHand.Best([.. own, .. board]), null), cardsEach: 2, forcedStakes: 2);
}
