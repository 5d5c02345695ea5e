namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>The banker's turn, and the results.</summary>
public sealed partial class BanLuckSceneController
{
    private const float Beat = 0.5f;
    private const float ReadPause = 0.8f;
    private const float QuickGap = 0.25f;
    private const float EndPause = 1.2f;

    private IEnumerable<Wait> AnimBankerTurn(IReadOnlyList<BanLuckComResult> settled)
    {
        yield return StartRoutine(settled.SelectMany(AnimResultOfSeat));
        SoundManager.PlayMyTurnSound();
        _layout.TurnText.ShowCustomTextAnim1("Your turn");
        OfferPlay();
    }

    private void OfferPlay()
    {
        LightSeats(_server.OpenSeats.Contains);
        AllowReveals(_server.OpenSeats.Contains);
        Buttons.Offer(
            new Choice("Reveal all", () => Request(AnimCheckResponse(_server.RevealAll()))),
            Choice.Forward("Hit", () => Request(AnimHandleHit(_server.RequestHit()))));
    }

    /// <summary>Takes every choice away while the server's answer is shown.</summary>
    private void Request(IEnumerable<Wait> answer)
    {
        Buttons.HideAll();
        AllowReveals(_ => false);
        _layout.TurnText.Dissmiss();
        StartRoutine(answer);
    }

    private void AllowReveals(Func<int, bool> isAllowed)
    {
        foreach (var (comID, seat) in Seats.Index())
        {
            seat.CanReveal = isAllowed(comID);
        }
    }

    private IEnumerable<Wait> AnimHandleHit(IReadOnlyList<BanLuckComResult> results)
    {
        yield return Cards.Hit(BanLuckLayout.BankerHand, _server.UserHandInfo.Cards[^1]);
        ShowUserHand();
        yield return Wait.Seconds(Beat);
        if (_server.IsBankerDone)
        {
            yield return StartRoutine(AnimShowResultOfAllCom(results));
        }
        else
        {
            OfferPlay();
        }
    }

    private IEnumerable<Wait> AnimCheckResponse(IReadOnlyList<BanLuckComResult> results)
    {
        yield return StartRoutine(results.SelectMany(AnimResultOfSeat));
        if (_server.OpenSeats.Any())
        {
            OfferPlay();
        }
        else
        {
            yield return StartRoutine(CleanUpAndShowUIAfterGame());
        }
    }

    private IEnumerable<Wait> AnimResultOfSeat(BanLuckComResult result)
    {
        LightSeats(comID => comID == result.ComID);
        yield return Cards.Show(result.ComID);
        Seats[result.ComID].ShowHandRank(result.HandInfo);
        yield return Wait.Seconds(ReadPause);
        Outcomes.PlaySound(result.Outcome);
        yield return StartRoutine(AnimSettle(result));
    }

    /// <summary>Ends the round quickly: every hand at once, and no fanfare.</summary>
    private IEnumerable<Wait> AnimShowResultOfAllCom(IReadOnlyList<BanLuckComResult> results)
    {
        LightSeats(comID => results.Any(result => result.ComID == comID));
        yield return Wait.All(results.Select(result => Cards.Show(result.ComID)));
        foreach (var result in results)
        {
            Seats[result.ComID].ShowHandRank(result.HandInfo);
        }

        yield return Wait.Seconds(ReadPause);
        List<Wait> settling = [];
        foreach (var result in results)
        {
            settling.Add(StartRoutine(AnimSettle(result)));
            yield return Wait.Seconds(QuickGap);
        }

        yield return Wait.All(settling);
        yield return StartRoutine(CleanUpAndShowUIAfterGame());
    }

    private IEnumerable<Wait> AnimSettle(BanLuckComResult result)
    {
        Seats[result.ComID].ShowResult(result.Outcome);
        yield return Wait.All(_layout.Chips.AddChipWinComputer(result), Wait.Seconds(Beat));
        _server.Pay(result);
        yield return _layout.Chips.MoveChipOfSeat(result);
    }

    private IEnumerable<Wait> CleanUpAndShowUIAfterGame()
    {
        LightSeats(_ => true);
        yield return Wait.Seconds(EndPause);
        _layout.UserCaption.Dissmiss();
        foreach (var seat in Seats)
        {
            seat.Reset();
        }

        yield return Cards.MoveAllCardToPot();
        EndRound();
        OpenWager();
    }

    private void ShowUserHand() => _layout.UserCaption.ShowBanLuckRank(_server.UserHandInfo.HandRank, _server.UserHandInfo.Point);
}
