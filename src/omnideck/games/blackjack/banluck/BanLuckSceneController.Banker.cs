/*
 * Runs the banker's turn as a loop between choices and animated answers. OfferPlay shows the
 * choices, a press asks _server at once, and Request locks the table while the answer plays; the
 * answer then either offers play again or cleans up and opens the next wager. The server holds the
 * hands and the open seats, and the code here reads them anew after each answer. Each settled seat
 * passes through AnimSettle, where its result is also paid, so those steps must run to their end
 * before the round is closed.
 */
using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>The banker's turn, and the results.</summary>
public sealed partial class BanLuckSceneController
{
    /// <summary>
    /// These waits are used as they stand, not divided by the speed chosen in BanLuckPace.
    /// </summary>
    private const float Beat = 0.5f;
    private const float ReadPause = 0.8f;
    private const float QuickGap = 0.25f;

    /// <summary>How long the table goes on once a seat's chips are sent on their way, and once the seat is dimmed again.</summary>
    private const float SettledPause = 0.2f;

    private const float DimmedPause = 0.3f;

    /// <summary>The hands and outcomes stay on show through the sweep and a moment after it; the wager comes a little later.</summary>
    private const float AfterSweep = 0.3f;

    private const float BeforeWager = 0.6f;

    /// <summary>
    /// Plays the seats already settled, if any, one after the other, and then offers play without a
    /// check, so it expects the banker to have a move left.
    /// </summary>
    private IEnumerable<Wait> AnimBankerTurn(IReadOnlyList<BanLuckComResult> settled)
    {
        yield return StartRoutine(settled.SelectMany(AnimResultOfSeat));
        SoundManager.PlayMyTurnSound();
        _layout.TurnText.ShowCustomTextAnim1("Your turn");
        OfferPlay();
    }

    /// <summary>
    /// Asks the server again each time, so seats settled since the last offer stay dim and lose
    /// their reveal button.
    /// </summary>
    private void OfferPlay()
    {
        LightSeats(_server.OpenSeats.Contains);
        AllowReveals(_server.OpenSeats.Contains);
        // The server call is an argument and so is carried out at the press, before Request hides
        // the choices; the animation is an iterator, whose steps wait until StartRoutine runs
        // them.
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
        // The server has already added the new card, so it is the last one in the hand.
        yield return Cards.Hit(BanLuckLayout.BankerHand, _server.UserHandInfo.Cards[^1]);
        ShowUserHand();
        yield return Wait.Seconds(Beat);
        // The results are played only when the hit has ended the banker's turn.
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
        yield return Wait.Seconds(Beat);
        if (_server.OpenSeats.Any())
        {
            OfferPlay();
        }
        else
        {
            yield return StartRoutine(CleanUpAndShowUIAfterGame());
        }
    }

    /// <summary>
    /// Lights this seat alone and dims it at the end, so the whole row is dark until the next seat
    /// or OfferPlay lights it. The rank is written only after the cards are turned, so as not to
    /// give the hand away.
    /// </summary>
    private IEnumerable<Wait> AnimResultOfSeat(BanLuckComResult result)
    {
        LightSeats(comID => comID == result.ComID);
        yield return Cards.Show(result.ComID);
        Seats[result.ComID].ShowHandRank(result.HandInfo);
        yield return Wait.Seconds(ReadPause);
        Outcomes.PlaySound(result.Outcome);
        yield return StartRoutine(AnimSettle(result));
        Seats[result.ComID].Light(false);
        yield return Wait.Seconds(DimmedPause);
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
        // Settlements overlap, each starting 0.25 seconds after the one before: with six seats the
        // last starts about 1.25 seconds after the first.
        foreach (var result in results)
        {
            settling.Add(StartRoutine(AnimSettle(result)));
            yield return Wait.Seconds(QuickGap);
        }

        // Without this wait the clean-up could reset seats whose results are still being shown or
        // paid.
        yield return Wait.All(settling);
        yield return Wait.Seconds(Beat);
        yield return StartRoutine(CleanUpAndShowUIAfterGame());
    }

    private IEnumerable<Wait> AnimSettle(BanLuckComResult result)
    {
        Seats[result.ComID].ShowResult(result.Outcome);
        yield return Wait.All(_layout.Chips.AddChipWinComputer(result), Wait.Seconds(Beat));
        _server.Pay(result);

        // A seat that won is watched until its chips are home; the banker's winnings fly on while the table goes on.
        var home = _layout.Chips.MoveChipOfSeat(result);
        // Outcomes are the banker's, so LOSE is the seat's win. A draw is not waited for either.
        if (result.Outcome == BlackjackResult.LOSE)
        {
            yield return home;
        }

        yield return Wait.Seconds(SettledPause);
    }

    /// <summary>
    /// The seats are reset only after the sweep, and the round is ended before the wager opens, 0.9
    /// seconds after the last card is gone.
    /// </summary>
    private IEnumerable<Wait> CleanUpAndShowUIAfterGame()
    {
        yield return Cards.MoveAllCardToPot();
        yield return Wait.Seconds(AfterSweep);
        _layout.UserCaption.Dissmiss();
        foreach (var seat in Seats)
        {
            seat.Reset();
        }

        yield return Wait.Seconds(BeforeWager);
        EndRound();
        OpenWager();
    }

    private void ShowUserHand() => _layout.UserCaption.ShowBanLuckRank(_server.UserHandInfo.HandRank, _server.UserHandInfo.Point);
}
