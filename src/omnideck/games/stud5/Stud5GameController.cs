/*
 * Runs the table's side of five-card stud: antes, the deal, the choice of an open card, later
 * cards and the showdown. The server holds the players, cards and round, and the methods here play
 * them out as routines whose yields set the pace. In each hand the first card is the hidden one
 * and the second the open one, and the opening routine puts the user's cards in that order before
 * later cards are dealt.
 */
using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Games.Stud5;

/// <summary>The flow of five-card stud.</summary>
public sealed class Stud5GameController : PokerGameController
{
    private const int FirstAvatar = 7;
    private const int FirstCards = 2;
    private const float SelectCardDuration = 6.5f;
    private const float RevealGap = 0.2f;

    private readonly Stud5ChooseCardController _chooseCardController = new();

    public Stud5GameController()
        : base(GameType.STUD5, new Stud5GameSettingPanel(), new PokerCardController(), FirstAvatar)
    {
        // The server needs the Purse from the base class, so it is made only after the base
        // constructor has run; Server is null until then.
        Server = new Stud5Server(Purse);
        this.With(FeltPrint.Odds("ONE RAISE IN A ROUND", "ANY NUMBER ON THE LAST CARD", 0, 0, 400), _chooseCardController);
    }

    public override Stud5Server Server { get; }

    protected override bool OffersRestart => false;

    protected override IEnumerable<string> Stakes => [$"ANTE {Server.Options.Stake}", IsMexican ? "MEXICAN STUD" : "HONG KONG POKER"];

    protected override string AnalyticsNote => $"{(IsMexican ? "Mexican Stud" : "HongKong Poker")}_{Server.Players.Count}_{Server.Options.TurnDuration}";

    private bool IsMexican => Server.Options.Variant == Stud5Variants.ONE_DOWN_FOUR_UP;

    protected override IEnumerable<Wait> AnimStartGame()
    {
        // The antes are shown at the seats and moved to the pot before the pot's figure changes,
        // so the sum rises only when the chips arrive.
        foreach (var ante in Server.ForcedBets)
        {
            Seats[ante.Seat].ShowAction(ante);
        }

        yield return Wait.Seconds(Timings.Beat);
        yield return Seats.MoveActionItemsToPot();
        Pot.UpdateMoney(Server.PotMoney);
        yield return Wait.Seconds(Timings.Beat);
        yield return Play(AnimDealToSeats(FirstCards));
        yield return Wait.Seconds(Timings.CardShowUp);
        // The routine waits here until a card is picked or the time is up. Show sets Chosen back
        // to 0 first, so an unanswered question reveals the first card, and Chosen must be read
        // only after this wait.
        yield return _chooseCardController.Show(Server.User.Cards[0], Server.User.Cards[1], SelectCardDuration);
        yield return Play(AnimRevealCard(_chooseCardController.Chosen));
    }

    /// <summary>The user always sees his own card, dimmed if the others cannot.</summary>
    protected override IEnumerable<Wait> AnimDealCard()
    {
        // Only the last card of the Hong Kong variant is dealt closed.
        var isOpen = IsMexican || Server.Round < PokerServer.LAST_ROUND_INDEX;
        foreach (var player in Server.PlayingPlayers)
        {
            // The server's hand already holds the new card: when three have been dealt by this
            // round, it is at index 2. The user's own card is face up even when closed, and is
            // then dimmed to tell him that the others cannot see it.
            var card = Cards.DealCardToSeat(player.ID, player.Cards[Stud5Server.CardsDealt(Server.Round) - 1], isOpen || player.IsUser);
            if (player.IsUser && !isOpen)
            {
                card.DoBlackoutEffect();
            }

            yield return Wait.Seconds(Timings.BetweenEachCardDeal);
        }
    }

    protected override void ShowUserHand(CardHand high, CardHand? low)
    {
        // A user who has folded gets no more hands named or marked.
        if (Server.User.IsPlaying)
        {
            base.ShowUserHand(high, low);
        }
    }

    protected override void FoldCards(int seat)
    {
        Cards.FoldCardAtSeat(seat, turnsDown: true);
        Seats[seat].DismissHandType();
    }

    protected override void OnHandShown(Stud5Player player, CardHand hand)
    {
        base.OnHandShown(player, hand);
        // Only the cards that make the hand's rank are framed, here at the showing rather than
        // when the pot is paid.
        Cards.ShowHighestCardPlayer(player.ID, CardHandRanker.GetHighestCards(hand));
    }

    /// <summary>Every hand was framed as it was shown, so a winner only lights up as the pot comes to him.</summary>
    protected override IEnumerable<Wait> AnimWinPlayer(PotResult result)
    {
        Seats[result.WinPlayerID].DoHightLightWin();
        yield break;
    }

    /// <summary>Every seat's open card comes to lie second.</summary>
    private IEnumerable<Wait> AnimRevealCard(int chosen)
    {
        // The chosen card must end at index 1. Choosing 0 swaps the first two; choosing 1 leaves
        // them as they are.
        if (chosen == 0)
        {
            Cards.SwapFirstCards(Stud5Player.UserID);
        }

        // This has to follow the swap, since only then is the card at index 0 the one kept hidden.
        Cards.GetListCardOfSeat(Stud5Player.UserID)[0].DoBlackoutEffect();
        // Skipping one player leaves out the user, which relies on him being first in the server's
        // list.
        foreach (var computer in Server.Players.Skip(1))
        {
            yield return Wait.Seconds(RevealGap);
            Cards.GetListCardOfSeat(computer.ID)[1].AnimFlipCard();
        }

        yield return Wait.Seconds(Timings.CardShowUp);
    }
}
