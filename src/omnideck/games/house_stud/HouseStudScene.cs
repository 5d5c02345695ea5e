namespace Omnideck.Games.HouseStud;

/// <summary>The steps that the family's hands have in common: the showdown, the result and the fold.</summary>
public abstract class HouseStudScene<TChips>(HouseTable table) : HouseTableScene(table)
    where TChips : StudChipController
{
    private const float HandPause = 1.25f;
    private const float DealerCardsPause = 0.75f;
    private const float ResultPause = 2;

    public required CardViewController Cards { protected get; init; }

    public required TChips Chips { protected get; init; }

    /// <summary>Turns what is left of the board, and then the dealer's cards.</summary>
    protected IEnumerable<Wait> AnimShowdown(CardHand userHand, CardHand dealerHand)
    {
        Trail.Dissmiss();
        if (!Cards.IsBoardShown)
        {
            yield return Cards.ShowBoard();
            Cards.ShowHighestCardPlayer(userHand);
            yield return Wait.Seconds(HandPause);
        }

        yield return Cards.ShowDealerCard();
        yield return Wait.Seconds(DealerCardsPause);
        Cards.ShowHighestCardDealer(dealerHand);
    }

    /// <summary>Ends a hand whose bets all stand or fall together.</summary>
    /// <param name="credited">All that went back to the player, stakes included.</param>
    /// <param name="payWinnings">Lays out the winnings, if there are any.</param>
    protected IEnumerable<Wait> AnimResult(long credited, Func<Wait> payWinnings)
    {
        var staked = Chips.TotalBet;
        ShowResult(credited, staked);
        yield return Wait.All(credited > 0 ? payWinnings() : Chips.MoveAllChipToDealer(), Wait.Seconds(ResultPause));
        yield return ClearTable(isWin: credited > staked);
        NextRound();
    }

    protected IEnumerable<Wait> AnimFoldAndRestart()
    {
        Forfeit();
        yield return ClearTable();
        NextRound();
    }
}
