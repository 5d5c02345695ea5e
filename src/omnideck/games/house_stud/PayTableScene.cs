namespace Omnideck.Games.HouseStud;

/// <summary>How a hand begins and ends when it is played against a pay table: one decision comes before each card of the board.</summary>
public abstract class PayTableScene(HouseTable table) : HouseStudScene<PayTableChipController>(table)
{
    private const float ChipsPause = 0.5f;
    private const float HandPause = 1.25f;

    /// <summary>How long the chips take to go, and then the cards, before the next bet opens. The hand's caption and row stay while the cards go.</summary>
    private const float ClearingPause = 0.75f;

    /// <summary>How many cards of the board have been decided on.</summary>
    protected int Street { get; private set; }

    protected abstract PayTableServer Server { get; }

    /// <summary>Offers the decision that comes before the next card of the board.</summary>
    protected abstract void OfferStreet();

    /// <summary>How long this table lets a settled hand's result stand, which may depend on what it won.</summary>
    protected abstract ResultPace PaceOf(PayTableResult result);

    /// <summary>From the last card of the board to the jackpot and the light on the hand.</summary>
    protected virtual float LastCardPause => 0.5f;

    /// <summary>From the light on the hand to its caption.</summary>
    protected virtual float CaptionPause => 0;

    /// <summary>Whether the label shows the balance as the cards begin to go, rather than once the hand has gone.</summary>
    protected virtual bool ShowsBalanceWithSweep => false;

    /// <summary>From the lit row of the pay table to the chips.</summary>
    protected virtual float RowPause => 0.75f;

    protected IEnumerable<Wait> AnimStartGame()
    {
        Street = 0;
        BeginRound();
        Trail.Dissmiss();
        yield return Cards.AnimateDeal(Server.Cards.Take(Cards.UserPlaces.Count), dealer: [], Server.Cards.Skip(Cards.UserPlaces.Count));
        OfferStreet();
    }

    /// <summary>Carries on from a decision that the server has taken.</summary>
    protected void NextStreet()
    {
        Trail.Dissmiss();
        StartRoutine(++Street < Cards.BoardPlaces.Count ? AnimNextCard() : AnimEndGame(Server.RequestEndGame()));
    }

    private IEnumerable<Wait> AnimNextCard()
    {
        yield return Wait.Seconds(ChipsPause);
        yield return Cards.ShowBoard(Street);
        OfferStreet();
    }

    private IEnumerable<Wait> AnimEndGame(PayTableResult result)
    {
        var isLost = result.Multiplier == PayTableServer.Loses;
        ExpectResult(result.Credited, Chips.TotalBet);
        OweJackpot(Server.GetJackpotType());
        yield return Wait.Seconds(ChipsPause);
        yield return Cards.ShowBoard();
        yield return Wait.Seconds(LastCardPause);
        yield return AnimWinJackpot();
        Cards.LightPlayerHand(result.Hand, isWin: !isLost);
        if (CaptionPause > 0)
        {
            yield return Wait.Seconds(CaptionPause);
        }

        Cards.NamePlayerHand(result.Hand, countsRoyalFlush: true);
        yield return Wait.Seconds(HandPause);
        Table.PayTable?.ShowHightLight(result.Hand.HandRank, isLost);
        yield return Wait.Seconds(RowPause);
        yield return StartRoutine(AnimResult(result));
    }

    /// <summary>A win is laid out before the banner rises; the chips go when the result has stood, and then the cards.</summary>
    private IEnumerable<Wait> AnimResult(PayTableResult result)
    {
        var (staked, pace) = (Chips.TotalBet, PaceOf(result));
        var isWin = result.Credited > staked;
        if (isWin)
        {
            Chips.PayAtOdds(result.Multiplier);
            yield return Wait.Seconds(pace.BeforeBanner);
        }

        ShowResult(result.Credited, staked, pace.AmountStays);
        yield return Wait.Seconds(pace.UnderBanner);
        _ = result.Credited > 0 ? Chips.MoveAllChipToUser(isWin) : Chips.MoveAllChipToDealer();
        yield return Wait.Seconds(ClearingPause);
        yield return ClearTable(isWin, handStays: ClearingPause, ShowsBalanceWithSweep);
        NextRound();
    }
}
