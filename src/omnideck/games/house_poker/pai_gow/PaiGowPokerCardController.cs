/*
 * Lays out the four Pai Gow hands, animates the deal and the reveal, and lets the player rearrange
 * seven cards by dragging. A hidden grip lies over each of the player's places, and dragging moves
 * the grip's view while the grip itself stays as the drop target. Calls follow the round:
 * AnimStartGame, StartSetting, StopSetting, AnimShowDealerCard, then AnimMoveCardToPot. In both
 * row arrays index 0 is the hand of five and index 1 the hand of two.
 */
namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>The four hands, and the dragging by which the player swaps two cards.</summary>
public sealed class PaiGowPokerCardController : BaseCard2DController
{
    private readonly HandRow[] _user;
    private readonly HandRow[] _dealer;
    private readonly Node _grips = new Node().Hidden();

    /// <param name="userRows">Builds the player's row of five and row of two.</param>
    public PaiGowPokerCardController(CardPlace deck, Func<BaseCardController, HandRow[]> userRows, Func<BaseCardController, HandRow[]> dealerRows)
        : base(deck)
    {
        (_user, _dealer) = (userRows(this), dealerRows(this));
        foreach (var grip in _user.SelectMany(row => row.Places.Select((_, index) => new PaiGowPokerCard(row, index))))
        {
            // Add runs before Count is read, so the first grip is named "Card 1".
            _grips.Add(grip).Name = $"Card {_grips.Children.Count}";
            grip.Dropped += _ => Drop(grip);
        }

        this.With([.. _user, .. _dealer, _grips]);
    }

    /// <summary>The player's hands as they lie now.</summary>
    public PaiGowSplit UserSplit => new(_user[0].IDs, _user[1].IDs);

    private IEnumerable<PaiGowPokerCard> Grips => _grips.Children.Cast<PaiGowPokerCard>();

    /// <summary>The dealer's cards get their faces only once the house has set them.</summary>
    public IEnumerable<Wait> AnimStartGame(PaiGowSplit user)
    {
        yield return _user[0].Deal(user.Five);
        yield return _user[1].Deal(user.Two);
        // Kept rather than waited on here, so the dealer's cards go out while the player's turn;
        // the last yield then waits for the turn to end.
        var turning = Wait.All(_user.Select(row => row.Show()));
        foreach (var row in _dealer)
        {
            yield return row.Deal(row.Places.Select(_ => Card.NULL_CARD_ID));
        }

        yield return turning;
    }

    public void StartSetting() => _grips.Active = true;

    /// <summary>A card that is still in the player's hand goes back to where it was.</summary>
    public void StopSetting()
    {
        _grips.Active = false;
        foreach (var grip in Grips.Where(grip => grip.View.Layer is not null))
        {
            grip.PutBack();
        }
    }

    public void ShowHandRankUser() => ShowRanks(_user, UserSplit);

    public IEnumerable<Wait> AnimShowDealerCard(PaiGowSplit dealer)
    {
        yield return _dealer[0].Show(dealer.Five);
        yield return _dealer[1].Show(dealer.Two);
        ShowRanks(_dealer, dealer);
    }

    public Wait AnimMoveCardToPot()
    {
        Array.ForEach([.. _user, .. _dealer], row => row.Caption.Dissmiss());
        return MoveAllCardToPot();
    }

    private static void ShowRanks(HandRow[] rows, PaiGowSplit split)
    {
        rows[0].Caption.ShowPokerHandRank(split.FiveHand, GameType.PAI_GOW_POKER);
        rows[1].Caption.ShowPokerHandRank(split.TwoHand, GameType.PAI_GOW_POKER);
    }

    private void Drop(PaiGowPokerCard dropped)
    {
        if (!dropped.IsLive)
        {
            return;
        }

        // The centre of the card decides the target, not the pointer, and it is tested against the
        // grips, which have not moved with it.
        var centre = dropped.View.WorldPosition;
        if (Grips.FirstOrDefault(grip => grip != dropped && grip.Bounds.Contains(grip.ToLocal(centre))) is { } target)
        {
            SwitchCard(dropped, target);
        }

        // Needed on both paths: without a target the card returns home, and after a swap this
        // grip's view is the target's former card, which has to travel here.
        dropped.PutBack();
    }

    private void SwitchCard(PaiGowPokerCard card1, PaiGowPokerCard card2)
    {
        (card1.View, card2.View) = (card2.View, card1.View);
        card2.PutBack();
        // Sent only after the views are exchanged, because the game scene answers by ranking both
        // hands again from UserSplit.
        Run.Bus.Broadcast(MessengerDefine.OnPaiGowChangeCard, card1, card2);
    }
}
