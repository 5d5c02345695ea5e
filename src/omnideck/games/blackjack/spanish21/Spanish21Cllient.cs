using Omnideck.Games.Blackjack.Pots;
using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Spanish21;

/// <summary>The flow of Spanish 21, in which the dealer's hand stays hidden when it cannot matter.</summary>
public sealed class Spanish21Cllient(TwentyOneLayout layout)
    : PotGameClient(layout, purse => new Spanish21Server(purse, Run.Current.Bus, new TableSettings(GameType.SPANISH21)))
{
    protected override bool ShowsDealer(IReadOnlyList<BlackjackPotResult> results) =>
        results is not [{ Is21: true }] && results.Any(result => result is { IsSurrender: false, IsBust: false, IsBlackjack: false });

    protected override void OnRoundOver(bool hasWon)
    {
        RatePanel.IncreaseCounter();
        if (hasWon)
        {
            RatePanel.RequestShow();
        }
    }
}
