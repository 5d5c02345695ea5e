using Omnideck.Table.Poker.Views;

namespace Omnideck.Table.Poker;

/// <summary>A hand, from the deal to the payout.</summary>
public abstract partial class PokerGameController
{
    /// <summary>The pause after each winner is paid, at the normal speed.</summary>
    protected virtual float TimeDelayBetweenPotWin => 0.3f;

    /// <summary>Whether each share of the pot is shown with what won it before it is paid, or only the first.</summary>
    protected virtual bool PresentsEveryResult => true;

    /// <summary>Whether the hands shown down turn over, each card with its sound, or simply lie face up at once.</summary>
    protected virtual bool FlipsAtShowdown => true;

    /// <summary>Where the players of this hand sit.</summary>
    protected virtual IReadOnlyList<SeatPlace> SeatPlaces => PokerLayout.Seats(Server.Players.Count);

    /// <summary>Shows the antes or blinds and deals the first cards.</summary>
    protected abstract IEnumerable<Wait> AnimStartGame();

    /// <summary>Deals the cards of the round that has just begun.</summary>
    protected abstract IEnumerable<Wait> AnimDealCard();

    /// <summary>Shows with what a share of the pot was won, before it is paid.</summary>
    protected abstract IEnumerable<Wait> AnimWinPlayer(PotResult result);

    /// <summary>Tells the user what his cards make so far.</summary>
    protected virtual void ShowUserHand(CardHand high, CardHand? low) => Seats[Stud5Player.UserID].ShowHandRank(high.HandRank);

    /// <summary>Deals a round's cards and, unless the hand is already decided, lets the players bet on them.</summary>
    protected virtual IEnumerable<Wait> AnimStreet()
    {
        // The cards are dealt once the user's hands on them are known, which some tables take a few frames to rank.
        (CardHand High, CardHand? Low) user = (new CardHand([]), null);
        foreach (var step in Server.CalculateCardNextRound((high, low) => user = (high, low)))
        {
            yield return step;
        }

        yield return Play(AnimDealCard());
        yield return Wait.Seconds(Timings.CardMove + Timings.CardShowUp);
        ShowUserHand(user.High, user.Low);
        yield return Play(AnimBettingRound());
    }

    /// <summary>A player's cards have been turned up at the showdown.</summary>
    protected virtual void OnHandShown(Stud5Player player, CardHand hand) => Seats[player.ID].ShowHandRank(hand.HandRank);

    /// <summary>Deals everybody's first cards one at a time. Only the user's turn up.</summary>
    protected IEnumerable<Wait> AnimDealToSeats(int count)
    {
        for (var index = 0; index < count; index++)
        {
            foreach (var player in Server.Players)
            {
                Cards.DealCardToSeat(player.ID, player.Cards[index], player.IsUser);
                yield return Wait.Seconds(Timings.BetweenEachCardDeal);
            }
        }

        yield return Wait.Seconds(Timings.CardMove);
    }

    private IEnumerable<Wait> AnimHand()
    {
        var places = SeatPlaces.Take(Server.Players.Count).ToArray();
        Seats.UpdateAllSeat(Server.Players, Server.ForcedBets, places);
        Cards.SetPlayer(places, Server.CardsPerPlayer);
        yield return Wait.Seconds(Utility.FadeOutTime);
        yield return Play(AnimStartGame());
        yield return Play(AnimBettingRound());
        while (Server.RequestNextRound())
        {
            yield return Play(AnimStreet());
        }

        if (!Server.IsAllFold)
        {
            yield return Play(AnimShowdown());
        }

        yield return Play(AnimEndGame());
        yield return Play(AnimCloseTable());
    }

    private IEnumerable<Wait> AnimBettingRound()
    {
        if (Server.Turn is null)
        {
            yield return Wait.Seconds(Timings.ShowdownEachPlayer);
            yield break;
        }

        while (Server.Turn is { } turn)
        {
            yield return Play(AnimTurn(turn));
        }

        yield return Wait.Seconds(Timings.Beat);
        if (Server.ReturnStack is { } returned)
        {
            Seats[returned.ID].ActionItem.UpdateMoneyItem(-returned.Stack);
            ShowChipsReceived(returned.ID, returned.Stack);
            yield return Wait.Seconds(Timings.ReturnStack);
        }

        yield return Seats.MoveActionItemsToPot();
        Pot.UpdateMoney(Server.PotMoney);
        Seats.ClearAllSeatEffect();
        yield return Wait.Seconds(Timings.Beat);
    }

    /// <summary>Every hand still in is ranked, one after another, before the first is turned up.</summary>
    private IEnumerable<Wait> AnimShowdown()
    {
        var hands = new List<(Stud5Player Player, CardHand Hand)>();
        foreach (var step in Server.CalculateHandRankOfPlayersLeft((player, hand) => hands.Add((player, hand))))
        {
            yield return step;
        }

        foreach (var (player, hand) in hands)
        {
            Cards.UpdatePlayerCard(player.ID, FlipsAtShowdown);
            yield return Wait.Seconds(Timings.CardShowUp);
            OnHandShown(player, hand);
            if (player.IsUser)
            {
                UserController.GetInstance().LogHighestHand(hand.IDs, hand.HandRank, Game);
            }

            yield return Wait.Seconds(Timings.ShowdownEachPlayer);
        }

        yield return Wait.Seconds(Timings.EndGameAfterShowdown);
    }

    private IEnumerable<Wait> AnimEndGame()
    {
        Server.HandleEndGame();

        // The user's cards grow over the print if they win.
        _stakesPrint.FadeTo(0, Timings.Fade);
        foreach (var (index, result) in Server.Results.Index())
        {
            if (!Server.IsAllFold && (index == 0 || PresentsEveryResult))
            {
                yield return Play(AnimWinPlayer(result));
            }

            yield return Pot.MoveMoneyFromPotToSeat(result.Money, Seats[result.WinPlayerID]);
            Seats[result.WinPlayerID].AnimEatMoneyWin();
            ShowChipsReceived(result.WinPlayerID, result.Money);
            yield return Wait.Seconds(TimeDelayBetweenPotWin * Timings.Speed);
        }

        yield return Wait.Seconds(Timings.BeforeClearing);
    }

    private void ShowChipsReceived(int seat, long money)
    {
        Seats[seat].UpdateStackLeft(Seats[seat].Stack + money);
        if (seat == Stud5Player.UserID)
        {
            Purse.Reveal(money);
        }
    }
}
