using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack;

/// <summary>The steps from which each game puts its rounds together.</summary>
public abstract partial class TwentyOneScene
{
    private const float TypingSpeed = 2;
    private const float Beat = 0.5f;
    private const float ReadPause = 0.85f;
    private const float SideBetPause = 1.3f;

    /// <summary>The opening cards, the side bet, and whatever the dealer's up card calls for.</summary>
    protected IEnumerable<Wait> AnimStartGame(BlackjackDealCardResponse deal)
    {
        yield return StartRoutine(Cards.AnimateStartGame(deal));
        if (deal.SideBet.Stake > 0)
        {
            yield return StartRoutine(AnimSideBet(deal.SideBet));
        }

        foreach (var (pot, rank) in deal.Hands)
        {
            ShowRankAtPot(pot, rank);
        }

        if (deal.Hands.Values.First().IsBlackjack)
        {
            Reporter.ReportBlackjack();
        }

        yield return Pause(Beat);
        if (!deal.IsAllBlackjack && deal.IsDealerHaveAce)
        {
            yield return Say("Dealer have ace!");
        }
        else if (!deal.IsAllBlackjack && deal.IsDealerHaveTen)
        {
            yield return StartRoutine(AnimPeek(deal.DealerHandRank, isInsurrance: false));
        }
    }

    protected IEnumerable<Wait> AnimInsurrance(BlackjackInsurranceResponse response)
    {
        var spot = Chips.Insurrance;
        Trail.Dissmiss();
        yield return Chips.Bet(spot, response.Stake);
        yield return StartRoutine(AnimPeek(response.DealerHand, isInsurrance: true));
        if (response.Credited == 0)
        {
            yield return Chips.Collect(spot);
            yield break;
        }

        yield return Chips.Pay(spot, response.WinMoneyInsurrance);
        yield return Pause(ReadPause);
        yield return Chips.Return(spot, isWinChip: true);
        Purse.Reveal(response.Credited);
    }

    protected IEnumerable<Wait> AnimHit(BlackjackHitResponse hit)
    {
        yield return Cards.Hit(hit.Pot, hit.Rank.Cards[^1]);
        ShowRankAtPot(hit.Pot, hit.Rank);
        yield return Pause(hit.Rank.IsBust ? ReadPause : Beat / 2);
    }

    protected IEnumerable<Wait> AnimSplit(BlackjackSplitResponse split)
    {
        Trail.Dissmiss();
        Layout.Captions[split.Pot].Active = false;
        Chips.AnimSlit(split.Pot);
        yield return Cards.AnimSplitCard(split.Pot);
        foreach (var half in split.Halves)
        {
            yield return StartRoutine(AnimHit(half));
        }
    }

    /// <param name="isRound">Whether the surrender counts as a round of its own, or only as one when the end of the round says so.</param>
    protected IEnumerable<Wait> AnimSurrender(int pot, long refund, bool isRound)
    {
        Trail.Dissmiss();
        Reporter.ReportSurrender();
        if (isRound)
        {
            Reporter.ReportRound();
        }

        Cards.ShowBustedSurrenderCard(pot);
        Layout.Captions[pot].ShowSurrender();
        yield return Chips.AnimChipSurrender(pot, refund);
        yield return Pause(Beat);
    }

    /// <summary>Pays the round's ace jackpot now, so that leaving cannot lose it, and gives the steps that open the showdown with it.</summary>
    protected IEnumerable<Wait> AwardJackpot(BlackjackResultResponse round) => AnimWinJackpot(Layout.Jackpot.Award(round.UserCards, Purse, Chips));

    /// <summary>Turns the hole card, and deals the dealer the rest of the hand.</summary>
    protected IEnumerable<Wait> AnimateDealerDrawCard(BlackjackHandRank dealer)
    {
        for (var count = 2; count <= dealer.Cards.Count; count++)
        {
            yield return count == 2 ? Cards.Show(Cards.DealerHand) : Cards.Hit(Cards.DealerHand, dealer.Cards[count - 1]);
            ShowDealerRank(BlackjackHandRanker.GetHandInfo(dealer.Cards.Take(count)));
            yield return Pause(ReadPause);
        }
    }

    /// <param name="betPause">From the cards' going to the pile to the next bet's offer.</param>
    protected IEnumerable<Wait> CleanUpAndShowUIAfterGame(float betPause)
    {
        foreach (var caption in Layout.Captions)
        {
            caption.Active = false;
        }

        Layout.Notice.Hide();
        Layout.DealerText.Dissmiss();
        var sweep = ClearTable();
        yield return Pause(betPause);
        yield return sweep;
        Chips.ShowPotHolders(Table.WholeAnteSpots);
        NextRound();
    }

    private IEnumerable<Wait> AnimWinJackpot(IEnumerable<Wait> award)
    {
        Trail.Dissmiss();
        HightLightPot(null);
        yield return StartRoutine(award);
    }

    private IEnumerable<Wait> AnimSideBet(SideBet bet)
    {
        if (bet.Cards.Count > 0)
        {
            Cards.Highlight(bet.Cards, inPlayersFrame: bet.Winnings > 0);
        }

        if (bet.Winnings > 0)
        {
            SoundManager.PlayKachingSound();
            Layout.Notice.ShowWinPanel(bet.Name, bet.Winnings);
            if (FloatsSideBetWin)
            {
                Layout.Notice.ShowTempWinObject(bet.Winnings);
            }
        }
        else
        {
            Layout.Notice.Show(bet.Name, bet.Credited > 0 ? "Push" : "No win");
        }

        yield return Pause(SideBetPause);
        yield return bet.Credited > 0 ? StartRoutine(Chips.AnimWinSideBet(bet)) : Chips.Collect(Chips.SideBet);
        Purse.Reveal(bet.Credited);
        Cards.ResetHightLight();
        yield return Layout.Notice.Hide();
    }

    /// <summary>
    /// The dealer looks under the hole card. A blackjack is shown in the dealer's caption, or said, where the game says it once insurance
    /// is answered, until the table is cleared. No blackjack is said when the game says so.
    /// </summary>
    private IEnumerable<Wait> AnimPeek(BlackjackHandRank dealer, bool isInsurrance)
    {
        yield return Say("Checking for blackjack");
        yield return Cards.AnimateCheckBjDealer(dealer.IsBlackjack);
        if (dealer.IsBlackjack && isInsurrance && BlackjackText is { } text)
        {
            yield return Wait.All(Say(text), Pause(ReadPause));
            yield break;
        }

        if (dealer.IsBlackjack)
        {
            ShowDealerRank(dealer);
        }
        else
        {
            yield return isInsurrance || SaysNoBlackjackAtTen ? Say(NoBlackjackText) : Wait.Frame;
            yield return Pause(ReadPause);
        }

        Layout.DealerText.Dissmiss();
    }

    private Wait Say(string text) => Layout.DealerText.ShowCustomTextAnim1(text, TypingSpeed);

    protected void ShowDealerRank(BlackjackHandRank rank) => Layout.DealerCaption.ShowBlackjackRank(rank.Point, rank.IsBlackjack, isUser: false, Game);

    private void ShowRankAtPot(int pot, BlackjackHandRank rank)
    {
        Layout.Captions[pot].Show(rank);
        if (rank.IsBust)
        {
            Cards.ShowBustedSurrenderCard(pot);
            Reporter.ReportBusted();
        }
    }
}
