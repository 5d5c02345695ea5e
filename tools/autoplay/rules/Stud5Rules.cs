namespace Omnideck.Autoplay.Rules;

/// <summary>Five card stud: an ante of a stake; each seat's five cards are its hand, and of hands that tie the first seat's takes the pot.</summary>
public static class Stud5Rules
{
    public static Verdict? Judge(RoundView round) => SeatedPoker.Judge(round, (own, _) => (PokerHand.Of(own), null), cardsEach: 5, forcedStakes: 1, splitsTies: false);
}
