namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>The end of a hand, told one bet at a time.</summary>
public sealed partial class UltimateTexasHoldemClient
{
    private const float ChipsPause = 0.5f;
    private const float DealerHandPause = 1.5f;

    /// <summary>How long the dealer's qualifying stands before the main bets are settled, and how long the notice that it does not.</summary>
    private const float QualifiedPause = 1.5f;

    private const float NotQualifiedLead = 0.5f;

    /// <summary>The ante's winnings are laid this long before the play bet's, and the play bet's this long before the banner.</summary>
    private const float AnteWinLead = 0.2f;

    private const float PlayWinLead = 1;

    /// <summary>A win stands this long under its banner before the chips go home; a loss comes this long after the settling, and stands under its banner the time after.</summary>
    private const float WinStands = 1.5f;

    private const float LossLead = 0.5f;
    private const float LossStands = 0.95f;

    /// <summary>A draw stands under its banner, and then the stakes go home, each for this long.</summary>
    private const float DrawStands = 1;

    /// <summary>The captions, the dealer's notice and the banner stay this long once the cards have begun to go to the pile.</summary>
    private const float ResultStaysThroughSweep = 0.75f;

    /// <summary>A side bet's label, then its panel, each a second before what comes next.</summary>
    private const float SideBetLabelLead = 1;

    private const float SideBetPanelLead = 1;

    /// <summary>Beyond the second that the win chips linger, they stand this long before they go home.</summary>
    private const float SideBetChipsStand = 0.55f;

    /// <summary>The panel stays this long once the chips have started home, and the next step comes a little after.</summary>
    private const float SideBetPanelStays = 3;

    private const float TripsAfterPanel = 1.35f;
    private const float BlindAfterPanel = 1.05f;

    /// <summary>A lost trips bet goes to the dealer after half a second, and the next step comes a little after.</summary>
    private const float LostTripsLead = 0.5f;

    private const float LostTripsGoes = 0.85f;

    /// <summary>Each hand is lit a second after its last card, and named a second after that.</summary>
    private static readonly ShowdownPace _showdown = new(PlayerLit: 1, PlayerNamed: 1, DealerLit: 1, DealerNamed: 1);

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
        var hasTrips = Chips.Trips.Amount > 0;
        if (!result.IsFold || hasTrips)
        {
            yield return Wait.Seconds(ChipsPause);
            yield return StartRoutine(AnimShowdown(result.UserHand, result.DealerHand, _showdown));
            yield return Wait.Seconds(DealerHandPause);
        }

        yield return AnimWinJackpot();
        if (result.TripBetWin > 0)
        {
            Payout.ShowTrip(result.UserHand);
            yield return StartRoutine(AnimSideBetWin(Chips.Trips, "Trips Win +{0}", result.TripBetWin, TripsAfterPanel));
        }
        else if (hasTrips)
        {
            yield return Wait.Seconds(LostTripsLead);
            Chips.Collect(Chips.Trips);
            yield return Wait.Seconds(LostTripsGoes);
        }

        // The chips of a fold or a loss are still on their way to the dealer as the cards begin to go.
        if (result.IsFold)
        {
            Forfeit();
        }
        else
        {
            yield return StartRoutine(AnimMainBets(result));
        }

        yield return StartRoutine(AnimSweepUnderResult(isWin: result.Outcome == CardHandComparerResult.Win, ResultStaysThroughSweep, fades: true, showsBalanceAfter: true));
        NextRound();
    }

    /// <summary>Whatever it leaves on the table goes home with the cards.</summary>
    private IEnumerable<Wait> AnimMainBets(UltimateTexasHoldemResult result)
    {
        if (result.IsDealerQualifed)
        {
            yield return Wait.Seconds(QualifiedPause);
        }
        else
        {
            yield return Wait.Seconds(NotQualifiedLead);
            yield return ShowNotQualified();
            yield return Wait.Seconds(QualifiedPause);
        }

        switch (result.Outcome)
        {
            case CardHandComparerResult.Win:
                if (result.BlindWin > 0)
                {
                    Payout.ShowBlind(result.UserHand);
                    yield return StartRoutine(AnimSideBetWin(Chips.Blind, "Blind Win +{0}", result.BlindWin, BlindAfterPanel));
                }

                Chips.AddChipWin((Chips.Ante, result.AnteWin), (Chips.Play, result.PlayWin));
                yield return Wait.Seconds((result.AnteWin > 0 ? AnteWinLead : 0) + PlayWinLead);
                Banner.Show(Game, result.Outcome, result.ShownWin);
                yield return Wait.Seconds(WinStands);
                break;
            case CardHandComparerResult.Lose:
                yield return Wait.Seconds(LossLead);
                Banner.Show(Game, result.Outcome, result.ShownWin);
                yield return Wait.Seconds(LossStands);
                _ = result.IsDealerQualifed ? Chips.MoveAllChipToDealerExceptTripBet() : Wait.All(Chips.Collect(Chips.Blind), Chips.Collect(Chips.Play));
                break;
            default:
                Banner.Show(Game, result.Outcome, result.ShownWin);
                yield return Wait.Seconds(DrawStands);
                Chips.MoveAllChipToUser(isWinChip: false);
                yield return Wait.Seconds(DrawStands);
                break;
        }
    }

    private IEnumerable<Wait> AnimSideBetWin(BetSpot spot, string label, long winnings, float afterPanel)
    {
        Misc.ShowSideBetWinObject(label, winnings);
        yield return Wait.Seconds(SideBetLabelLead);
        Misc.ShowWinPanel(winnings);
        yield return Wait.Seconds(SideBetPanelLead);
        yield return Chips.AddChipWin((spot, winnings));
        yield return Wait.Seconds(SideBetChipsStand);
        Chips.Return(spot, isWinChip: true);
        yield return Wait.Seconds(SideBetPanelStays);
        Misc.HideWinPanel();
        yield return Wait.Seconds(afterPanel);
    }
}
