using Omnideck.Table.Poker.Computers;

namespace Omnideck.Table.Poker;

/// <summary>The dealer of a table of computer players. This part seats them, deals the rounds and settles the hand.</summary>
public abstract partial class PokerServer(Purse purse)
{
    /// <summary>Every game has four betting rounds.</summary>
    public const int LAST_ROUND_INDEX = 3;

    /// <summary>A computer with fewer stakes than this buys in afresh.</summary>
    private const int RefillBelow = 50;

    private readonly List<Stud5Player> _listPlayer = [];
    private readonly List<PlayerMove> _forcedBets = [];
    private PotBuilder _pots = new([]);

    public PokerOptions Options { get; private set; } = new(0, 0, 0);

    public IReadOnlyList<Stud5Player> Players => _listPlayer;

    public IEnumerable<Stud5Player> PlayingPlayers => _listPlayer.Where(player => player.IsPlaying);

    public Stud5Player User => _listPlayer[Stud5Player.UserID];

    /// <summary>The antes or blinds of this hand.</summary>
    public IReadOnlyList<PlayerMove> ForcedBets => _forcedBets;

    public int Round { get; private set; }

    /// <summary>The chips of the finished betting rounds.</summary>
    public long PotMoney => _pots.Total;

    /// <summary>What came back of a bet when the last betting round ended.</summary>
    public Stud5PotPlayer? ReturnStack { get; private set; }

    /// <summary>Who wins what. It is known, and the user's part credited, as soon as no more can be bet.</summary>
    public IReadOnlyList<PotResult> Results { get; private set; } = [];

    public long UserWinnings => Results.Where(result => result.WinPlayerID == Stud5Player.UserID).Sum(result => result.Money);

    public bool IsDecided => Results.Count > 0;

    public bool IsAllFold => PlayingPlayers.Count() < 2;

    /// <summary>How many cards of their own the players get.</summary>
    public abstract int CardsPerPlayer { get; }

    /// <summary>The stakes that a player must hold to be dealt in: the ante, or the big blind.</summary>
    public abstract int EntryStakes { get; }

    /// <summary>The range of a computer's buy-in in stakes, both ends included.</summary>
    protected virtual (int Least, int Most) BuyIn => (70, 173);

    protected virtual bool SplitsTies => true;

    protected virtual IReadOnlyList<int> FullBoard => [];

    public void RequestStartGame(PokerOptions options)
    {
        var deck = CardUtils.GenerateRandomDeck();
        (Options, Round, Results, ReturnStack) = (options, 0, [], null);
        ResetPlayerStartGame(deck);
        _pots = new PotBuilder(_listPlayer);
        _forcedBets.Clear();
        ResetDataNextRound();
        OpenHand(deck);
        HandleNextTurn();
    }

    /// <summary>Moves on to the next card, with betting unless the hand is decided; false when there is no card to come.</summary>
    public bool RequestNextRound()
    {
        if (Turn is not null || IsAllFold || Round == LAST_ROUND_INDEX)
        {
            return false;
        }

        Round++;
        if (!IsDecided)
        {
            ResetDataNextRound();
            HandleNextTurn();
        }

        return true;
    }

    /// <summary>Puts the winnings into the stacks.</summary>
    public void HandleEndGame()
    {
        foreach (var result in Results)
        {
            _listPlayer[result.WinPlayerID].MoneyLeft += result.Money;
        }
    }

    /// <summary>Abandons the hand, whose pot nobody gets.</summary>
    public void RequestStopGame() => Turn = null;

    /// <summary>A player's best hand among the cards dealt by a betting round.</summary>
    public abstract CardHand HandOf(Stud5Player player, int round);

    public virtual CardHand? LowHandOf(Stud5Player player, int round) => null;

    /// <summary>The user's hands on the cards dealt so far, which some tables take a few frames to rank.</summary>
    public IEnumerable<Wait> CalculateCardNextRound(Action<CardHand, CardHand?> ranked) => RankHands(User, Round, ranked);

    /// <summary>The hands of the players still in at the showdown, ranked one after another.</summary>
    public IEnumerable<Wait> CalculateHandRankOfPlayersLeft(Action<Stud5Player, CardHand> ranked) =>
        PlayingPlayers.ToList().SelectMany(player => RankHands(player, LAST_ROUND_INDEX, (high, _) => ranked(player, high)));

    /// <summary>Ranks a player's hands as <see cref="HandOf"/> and <see cref="LowHandOf"/> do, at once unless the table spreads the work over frames.</summary>
    protected virtual IEnumerable<Wait> RankHands(Stud5Player player, int round, Action<CardHand, CardHand?> ranked)
    {
        ranked(HandOf(player, round), LowHandOf(player, round));
        yield break;
    }

    /// <summary>Draws whatever cards are common, and takes the antes or blinds.</summary>
    protected abstract void OpenHand(List<int> deck);

    protected abstract PokerAI Computers(PokerOptions options);

    protected virtual IReadOnlyList<Stud5AiCharacter> DrawCharacters() => Computers(Options).GetRandomCharacter();

    /// <summary>Takes an ante that goes straight into the main pot.</summary>
    protected void PostAntes()
    {
        _listPlayer.ForEach(player => Post(player, Stud5Action.BET, Options.Stake));
        GatherBets();
    }

    private void Post(Stud5Player player, Stud5Action action, long money)
    {
        PayUpTo(player, money);
        _forcedBets.Add(new PlayerMove(player.ID, action, player.RoundBet, player.MoneyLeft));
    }

    /// <summary>Computers keep their seats and chips from hand to hand, but never their characters.</summary>
    private void ResetPlayerStartGame(List<int> deck)
    {
        var characters = DrawCharacters();
        long[] stacks = [Math.Max(0, purse.Balance), .. _listPlayer.Skip(1).Select(player => player.MoneyLeft)];
        _listPlayer.Clear();
        _listPlayer.Add(new Stud5Player(Stud5Player.UserID, "") { MoneyLeft = stacks[0], Cards = deck.Draw(CardsPerPlayer) });
        for (var seat = 1; seat < Options.PlayerCount; seat++)
        {
            var kept = stacks.ElementAtOrDefault(seat);
            _listPlayer.Add(new Stud5Player(seat, GameSetting.LIST_PLAYER_NAME[seat])
            {
                MoneyLeft = kept >= RefillBelow * Options.Stake ? kept : Options.Stake * Run.Current.Random.Next(BuyIn.Least, BuyIn.Most + 1),
                ComCharacterInfo = characters[seat - 1],
                Cards = deck.Draw(CardsPerPlayer),
            });
        }
    }

    private void GatherBets()
    {
        ReturnStack = _pots.CalculatePotEndRound();
        if (ReturnStack is { ID: Stud5Player.UserID })
        {
            purse.Credit(ReturnStack.Stack);
        }
    }

    private void ConcludeRound()
    {
        GatherBets();
        if (Round < LAST_ROUND_INDEX && _listPlayer.Count(player => player.CanBet) > 1)
        {
            return;
        }

        foreach (var player in IsAllFold ? [] : PlayingPlayers)
        {
            (player.Hand, player.LowHand) = (HandOf(player, LAST_ROUND_INDEX), LowHandOf(player, LAST_ROUND_INDEX));
        }

        Results = PotSplitter.Split(_pots.Pots, _listPlayer, SplitsTies);
        purse.Credit(UserWinnings);
    }

    /// <summary>Brings a player's round total up to an amount, or as near as the stack allows.</summary>
    private void PayUpTo(Stud5Player player, long roundTotal)
    {
        var paid = Math.Clamp(roundTotal - player.RoundBet, 0, player.MoneyLeft);
        (player.MoneyLeft, player.RoundBet) = (player.MoneyLeft - paid, player.RoundBet + paid);
        if (player.IsUser)
        {
            purse.Take(paid);
        }
    }
}
