namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>The end of a hand, told one bet at a time.</summary>
public sealed partial class UltimateTexasHoldemClient
{
    private const float ChipsPause = 0.5f;
    private const float DealerHandPause = 2;
    private const float SideBetPause = 1.25f;
    private const float BannerPause = 2;

    public required UltimateTexasHoldemPayout Payout { private get; init; }

    public required UltimateTexasHoldemMiscController Misc { private get; init; }

    private IEnumerable<Wait> HandleEndGame(UltimateTexasHoldemResult result)
    {
        OweJackpot(_server.GetJackpotType());
        ExpectStatistics(() =>
        {
            // A fold here is counted as the loss that it is, and not as a fold.
            GameResultPanel.Count(Game, result.Outcome, result.ShownWin);

            StatController.UltimateTexasHoldem.ReportHand(CardHandRanker.FindHandTypeFromHand(result.UserHand));
        });
        if (!result.IsFold || Chips.Trips.Amount > 0)
        {
            yield return Wait.Seconds(ChipsPause);
            yield return StartRoutine(AnimShowdown(result.UserHand, result.DealerHand));
            yield return Wait.Seconds(DealerHandPause);
        }

        yield return AnimWinJackpot();
        if (result.TripBetWin > 0)
        {
            Payout.ShowTrip(result.UserHand);
            yield return StartRoutine(AnimSideBetWin(Chips.Trips, "Trips Win +{0}", result.TripBetWin));
        }
        else
        {
            yield return Chips.Collect(Chips.Trips);
        }

        yield return result.IsFold ? Forfeit() : StartRoutine(AnimMainBets(result));
        yield return ClearTable(isWin: result.Outcome == CardHandComparerResult.Win);
        NextRound();
    }

    /// <summary>Whatever it leaves on the table goes back to the player.</summary>
    private IEnumerable<Wait> AnimMainBets(UltimateTexasHoldemResult result)
    {
        if (!result.IsDealerQualifed)
        {
            yield return ShowNotQualified();
        }

        if (result.BlindWin > 0)
        {
            Payout.ShowBlind(result.UserHand);
            yield return StartRoutine(AnimSideBetWin(Chips.Blind, "Blind Win +{0}", result.BlindWin));
        }

        Banner.Show(Game, result.Outcome, result.ShownWin);
        switch (result.Outcome)
        {
            case CardHandComparerResult.Win:
                Chips.AddChipWin((Chips.Ante, result.AnteWin), (Chips.Play, result.PlayWin));
                break;
            case CardHandComparerResult.Lose:
                yield return result.IsDealerQualifed ? Chips.MoveAllChipToDealerExceptTripBet() : Wait.All(Chips.Collect(Chips.Blind), Chips.Collect(Chips.Play));
                break;
        }

        yield return Wait.Seconds(BannerPause);
    }

    private IEnumerable<Wait> AnimSideBetWin(BetSpot spot, string label, long winnings)
    {
        var credited = spot.Amount.Plus(winnings);
        Misc.ShowSideBetWinObject(label, winnings);
        yield return Wait.Seconds(SideBetPause);
        yield return Chips.AddChipWin((spot, winnings));
        yield return Chips.Return(spot, isWinChip: true);
        Purse.Reveal(credited);
        Misc.HideWinPanel();
    }
}
