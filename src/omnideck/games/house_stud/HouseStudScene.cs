namespace Omnideck.Games.HouseStud;

/// <summary>The steps that the family's hands have in common: the showdown, the result and the fold.</summary>
public abstract class HouseStudScene<TChips>(HouseTable table) : HouseTableScene(table)
    where TChips : StudChipController
{
    private const float ResultPause = 2;

    public required CardViewController Cards { protected get; init; }

    public required TChips Chips { protected get; init; }

    /// <summary>Turns what is left of the board, and then the dealer's cards, lighting and naming each hand as the table paces it.</summary>
    protected IEnumerable<Wait> AnimShowdown(CardHand userHand, CardHand dealerHand, ShowdownPace? pace = null)
    {
        pace ??= ShowdownPace.Plain;
        Trail.Dissmiss();
        if (!Cards.IsBoardShown)
        {
            yield return Cards.ShowBoard();
            yield return Wait.Seconds(pace.PlayerLit);
            Cards.LightPlayerHand(userHand);
            if (pace.PlayerNamed > 0)
            {
                yield return Wait.Seconds(pace.PlayerNamed);
            }

            Cards.NamePlayerHand(userHand);
            yield return Wait.Seconds(pace.PlayerStands);
        }

        yield return Wait.All(Cards.ShowDealerCard(), Wait.Seconds(pace.DealerTurning));
        yield return Wait.Seconds(pace.DealerLit);
        Cards.LightDealerHand(dealerHand);
        if (pace.DealerNamed > 0)
        {
            yield return Wait.Seconds(pace.DealerNamed);
        }

        Cards.NameDealerHand(dealerHand);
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

    /// <param name="cardsLag">How long after the stakes the cards go to the pile.</param>
    /// <param name="handStays">How long the hand's caption then stays, before the next bet is offered.</param>
    protected IEnumerable<Wait> AnimFoldAndRestart(float cardsLag = 0, float handStays = 0)
    {
        Forfeit();
        if (cardsLag > 0)
        {
            yield return Wait.Seconds(cardsLag);
        }

        yield return ClearTable(handStays: handStays);
        NextRound();
    }
}
