namespace Omnideck.Games.Banked.RedDog;

/// <summary>The house of red dog: it deals from a fresh deck and settles a pair, consecutive cards or a spread.</summary>
public sealed class RedDogServer(Purse purse)
{
    public const int ThreeOfKindFactor = 11;

    private List<int> _listCard = [];
    private RedDogDeal _deal = new(0, 0);

    /// <summary>The bet, doubled by a raise.</summary>
    public long CurrentBetMoney { get; private set; }

    public long AdReward => AdRewards.Of(2, CurrentBetMoney);

    public static int FactorOf(int spread) => spread switch
    {
        1 => 5,
        2 => 4,
        3 => 2,
        _ => 1,
    };

    public RedDogDeal RequestStartGame(long bet)
    {
        (_listCard, CurrentBetMoney) = (CardUtils.GenerateRandomDeck(), bet);
        purse.Take(bet);
        return _deal = new RedDogDeal(_listCard.Draw(), _listCard.Draw());
    }

    /// <summary>A pair: a third card of its rank wins, and any other is a push.</summary>
    public RedDogResult RequestDuplicateCard()
    {
        var third = _listCard.Draw();
        return Pay(third, CardUtils.GetCardRankNumber(third) == _deal.Low ? ThreeOfKindFactor : 0);
    }

    /// <summary>Consecutive ranks: the bet comes back, and no card is drawn.</summary>
    public RedDogResult RequestPush() => Pay(null, 0);

    /// <summary>A spread: the third card wins only strictly between the first two.</summary>
    public RedDogResult RequestConsecutiveCard(bool willRaise)
    {
        if (willRaise)
        {
            purse.Take(CurrentBetMoney);
            CurrentBetMoney = CurrentBetMoney.Times(2);
        }

        var third = _listCard.Draw();
        var rank = CardUtils.GetCardRankNumber(third);
        return rank > _deal.Low && rank < _deal.High ? Pay(third, FactorOf(_deal.Spread)) : new RedDogResult(third, Win: 0, Factor: 0, IsLost: true);
    }

    private RedDogResult Pay(int? thirdCard, int factor)
    {
        purse.Credit(CurrentBetMoney.Times(factor + 1));
        return new RedDogResult(thirdCard, CurrentBetMoney.Times(factor), factor, IsLost: false);
    }
}
