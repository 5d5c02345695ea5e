namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>One drawn hand and what it returns.</summary>
/// <param name="Pay">Null if it returns nothing.</param>
public sealed record VideoPokerHandResult(CardHand Hand, VideoPokerPay? Pay, int WinCredit);

/// <summary>The machine. Its credits are chips of the balance that it keeps reserved, so every bet and pay is stored as it happens.</summary>
public sealed class VideoPokerServer(Purse purse)
{
    /// <summary>One running deck serves hand after hand and round after round.</summary>
    private readonly List<int> _listCard = [];
    private readonly List<int> _listOriginCard = [];
    private VideoPokerBet _bet = new(0, 0);

    public long CreditPrice { get; private set; } = 1;

    public long TotalCredit => purse.Reserved / CreditPrice;

    /// <summary>Replaces the credits held by as many of the new ones as the balance covers.</summary>
    public void SetTotalCredit(long credit, long price)
    {
        CreditPrice = price;
        purse.Reserved = Math.Clamp(purse.Balance / price, 0, credit) * price;
    }

    /// <returns>The five cards of the first hand.</returns>
    public IReadOnlyList<int> RequestStartGame(VideoPokerBet bet)
    {
        _bet = bet;
        purse.Take(bet.Cost * CreditPrice);
        _listOriginCard.Clear();
        while (_listOriginCard.Count < CardHand.HAND_LIMIT)
        {
            _listOriginCard.Add(GetCardFromList([]));
        }

        return _listOriginCard;
    }

    /// <summary>Draws, pays and records every hand at once, so that leaving while they are shown costs nothing.</summary>
    public List<VideoPokerHandResult> RequestDeal(IReadOnlyList<int> listCardHoldIndex) =>
        [.. Enumerable.Range(0, _bet.HandCount).Select(_ => GetHandResult(GetListCardOfHand(listCardHoldIndex)))];

    private List<int> GetListCardOfHand(IReadOnlyList<int> held)
    {
        List<int> hand = [];
        foreach (var (position, dealt) in _listOriginCard.Index())
        {
            hand.Add(held.Contains(position) ? dealt : GetCardFromList(hand));
        }

        return hand;
    }

    private VideoPokerHandResult GetHandResult(List<int> listHandCard)
    {
        var hand = CardHandRanker.CalculateHandRankFromListCardID(listHandCard);
        var stats = StatController.VideoPoker;
        stats.ReportRound();
        if (VideoPokerPay.Of(hand) is not { } pay)
        {
            stats.ReportLose();
            return new VideoPokerHandResult(hand, null, 0);
        }

        var won = pay.CreditsFor(_bet.Credits);
        purse.Give(CreditPrice.Times(won));
        SetTotalCredit(TotalCredit + won, CreditPrice);
        stats.ReportWin();
        stats.ReportHand(pay.Type);
        return new VideoPokerHandResult(hand, pay, won);
    }

    /// <summary>A renewed deck leaves out the dealt cards and those of the hand that is being drawn.</summary>
    private int GetCardFromList(List<int> hand)
    {
        if (_listCard.Count == 0)
        {
            _listCard.AddRange(CardUtils.GenerateRandomDeck().Except(_listOriginCard).Except(hand));
        }

        return _listCard.Draw();
    }
}
