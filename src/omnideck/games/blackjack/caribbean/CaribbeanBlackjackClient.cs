using Omnideck.Games.Blackjack.Pots;
using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Caribbean;

/// <summary>The flow of Caribbean blackjack, which keeps the won hands for last.</summary>
public sealed class CaribbeanBlackjackClient(TwentyOneLayout layout) : PotGameClient(layout, purse => new CaribbeanBlackjackServer(purse))
{
    protected override bool FloatsSideBetWin => false;

    protected override IEnumerable<BlackjackPotResult> InPayingOrder(IEnumerable<BlackjackPotResult> results) => results.OrderBy(result => result.PotWinMoney > 0);
}
