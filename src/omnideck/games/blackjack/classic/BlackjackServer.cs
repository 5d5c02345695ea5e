/*
 * Keeps the state of one round and moves it on with each request. RequestDeal opens it; while
 * AsksInsurrance is true the next call is RequestInsurranceBet, and after that Request takes
 * actions until IsOver. The position _current walks along _hands, and standing past the last hand
 * is what ends the round. Apart from a surrender, each ending goes through Settle, which pays
 * before its event is sent.
 */
using Omnideck.Games.Blackjack.Rules;
using static Omnideck.Games.Blackjack.Rules.BlackjackAction;

namespace Omnideck.Games.Blackjack.Classic;

/// <summary>The house of the blackjack table. It plays on at once to the player's next choice, and tells each step by an event.</summary>
public sealed class BlackjackServer(Purse purse, MessageBus bus, TableSettings settings)
{
    private const int MostCards = 5;

    /// <summary>It belongs to the run, and so carries over from one visit to the next.</summary>
    private readonly Shoe _shoe = Run.Current.Services.Get(() => new Shoe(settings, bus, CardUtils.GenerateRandomDeck()));

    /// <summary>
    /// Empty before the first deal, so IsOver is true then and CurrentHand must not be read.
    /// </summary>
    private PotHand[] _hands = [];
    private Dealer _dealer = new([]);
    private int _current;

    public bool IsOver => _current >= _hands.Length;

    public bool AsksInsurrance { get; private set; }

    public PotHand CurrentHand => _hands[_current];

    /// <summary>Only the first two cards can be split or surrendered, but any hand can be doubled.</summary>
    public IEnumerable<BlackjackAction> Actions => Enum.GetValues<BlackjackAction>().Where(action => action switch
    {
        Surrender => IsUntouched,
        Split => IsUntouched && CurrentHand.IsPair,
        _ => true,
    });

    /// <summary>
    /// One hand of two cards. After a split there is more than one hand, so neither a second split
    /// nor a surrender is offered.
    /// </summary>
    private bool IsUntouched => _hands is [{ Rank.Cards.Count: 2 }];

    public void RequestDeal(long moneyBet, long matchDealerMoney)
    {
        _shoe.GenerateCard();
        // Draws run from left to right: two cards for the player, then two for the dealer.
        var hand = new PotHand(0, moneyBet, [Draw(), Draw()]);
        (_hands, _dealer, _current) = ([hand], new Dealer([Draw(), Draw()]), 0);
        purse.Take(moneyBet);
        var match = MatchTheDealer.Judge(matchDealerMoney, hand.Rank.Cards, _dealer.UpCard).Settle(purse);
        // Sent before any result, because the scene plays its answers in the order in which the
        // events arrive.
        bus.Broadcast(MessengerDefine.DealCardResponse, new BlackjackDealCardResponse(_hands.ToDictionary(hand => hand.Pot, hand => hand.Rank), _dealer.Rank, match));

        AsksInsurrance = _dealer.ShowsAce && !hand.Rank.IsBlackjack;
        // A player's blackjack is settled at once, even against an ace. A dealer's blackjack under
        // a ten ends the round without a choice, but under an ace it stays untold until the
        // insurance is answered.
        if (hand.Rank.IsBlackjack)
        {
            bus.Broadcast(MessengerDefine.BlackjackPlayerHaveBjResponse, Settle());
        }
        else if (_dealer.Rank.IsBlackjack && !AsksInsurrance)
        {
            FinishHand();
        }
    }

    public void RequestInsurranceBet(bool isBet)
    {
        // Half the stake, rounded down: 12 for a stake of 25. A refusal goes through as a bet of
        // 0, since the response also tells whether the dealer has blackjack.
        var response = _dealer.Insure(purse, isBet ? CurrentHand.Stake / 2 : 0);
        AsksInsurrance = false;
        bus.Broadcast(MessengerDefine.BlackJackInsurranceResponse, response);
        if (response.DealerHand.IsBlackjack)
        {
            // A round that ends here wins nothing from the jackpot, whatever aces the player holds.
            bus.Broadcast(MessengerDefine.GameResultResponse, Settle() with { UserCards = [] });
        }
    }

    public void Request(BlackjackAction action)
    {
        Action request = action switch
        {
            Hit => RequestHit,
            Stand => FinishHand,
            Split => RequestSplit,
            Surrender => RequestSurrender,
            _ => RequestDouble,
        };
        request();
    }

    private int Draw() => _shoe.GetCardFromList();

    private void RequestHit()
    {
        var hit = CurrentHand.Hit(Draw());
        bus.Broadcast(MessengerDefine.BlackjackHitResponse, hit);
        // The drawn card is announced first, so it is shown before any result. A doubled hand ends
        // here after its single card, while a 21 of fewer than five cards plays on.
        if (CurrentHand.IsDoubled || hit.Rank.IsBust || hit.Rank.Cards.Count == MostCards)
        {
            FinishHand();
        }
    }

    private void RequestDouble()
    {
        CurrentHand.Double(purse);
        bus.Broadcast(MessengerDefine.BlackjackDoubleResponse, CurrentHand.Pot);
        RequestHit();
    }

    private void RequestSplit()
    {
        var pair = CurrentHand;
        // The position stays where it is, so play goes on with the first of the split hands.
        _hands = pair.Split(purse, Draw);
        bus.Broadcast(MessengerDefine.BlackjackSplitResponse, BlackjackSplitResponse.Of(pair, _hands));

        // Split aces take one card each and no more.
        if (BlackjackHandRanker.IsAceCard(pair.Rank.Cards[0]))
        {
            FinishRound();
        }
    }

    private void RequestSurrender()
    {
        // Rounded up in the player's favour: a stake of 25 gives back 13.
        var refund = (CurrentHand.Stake + 1) / 2;
        purse.Give(refund);
        _current = _hands.Length;
        bus.Broadcast(MessengerDefine.BlackjackSurrenderResponse, refund);
    }

    private void FinishHand()
    {
        // With two hands, the first to finish moves the position to 1 and play goes on; the second
        // moves it to 2 and the round finishes.
        if (++_current == _hands.Length)
        {
            FinishRound();
        }
    }

    private void FinishRound()
    {
        // Once all hands have bust they have lost whatever the dealer holds, so the dealer draws
        // nothing.
        if (_hands.Any(hand => !hand.Rank.IsBust))
        {
            _dealer.Play(Draw, hitsSoft17: settings.IsHit17, mostCards: MostCards);
        }

        bus.Broadcast(MessengerDefine.GameResultResponse, Settle());
    }

    private BlackjackResultResponse Settle()
    {
        // Needed because a blackjack or the insurance can settle the round while the position is
        // still on the first hand.
        _current = _hands.Length;
        // The order of the cases matters. A bust hand loses before any comparison, even if the
        // dealer busts too. A blackjack gets its special win only when the dealer has none;
        // otherwise it is compared like other hands.
        return BlackjackResultResponse.Settle(purse, _hands, _dealer, hand => hand.Rank switch
        {
            { IsBust: true } => hand.Result(BlackjackResult.LOSE) with { IsBust = true },
            { IsBlackjack: true } when !_dealer.Rank.IsBlackjack => hand.BlackjackWin(),
            var rank => hand.Result(BlackjackHandRanker.CompareHand(rank, _dealer.Rank)),
        });
    }
}
