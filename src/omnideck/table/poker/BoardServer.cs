namespace Omnideck.Table.Poker;

/// <summary>The dealer of a game with blinds and five common cards.</summary>
public abstract class BoardServer(Purse purse) : PokerServer(purse)
{
    public const int BoardSize = 5;

    private int? _currentDealerPosition;
    private int[] _listCommunityCards = [];

    /// <summary>The seat before the small blind.</summary>
    public int Dealer { get; private set; }

    public override int EntryStakes => 2;

    /// <summary>How far the button moves before each hand.</summary>
    protected abstract int DealerStep { get; }

    protected override IReadOnlyList<int> FullBoard => _listCommunityCards;

    /// <summary>How many common cards show in a betting round: none, the flop, the turn, the river.</summary>
    public static int CardsShown(int round) => round == 0 ? 0 : Math.Min(BoardSize, round + 2);

    public IReadOnlyList<int> BoardAt(int round) => _listCommunityCards[..CardsShown(round)];

    protected override void OpenHand(List<int> deck)
    {
        var count = Players.Count;
        _listCommunityCards = deck.Draw(BoardSize);

        // The first draw may be -1, the seat before the user's at a table of any size.
        _currentDealerPosition = ((_currentDealerPosition ?? Run.Current.Random.Next(-1, count)) + DealerStep) % count;
        Dealer = (_currentDealerPosition.Value + count) % count;
        PostBlinds(Players[(Dealer + 1) % count], Players[(Dealer + 2) % count]);
    }
}
