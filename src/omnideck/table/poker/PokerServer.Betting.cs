using Omnideck.Table.Poker.Computers;
using static Omnideck.Table.Poker.Stud5Action;

namespace Omnideck.Table.Poker;

/// <summary>The betting: whose turn it is, what they may do, and what each action does.</summary>
public abstract partial class PokerServer
{
    private int _currentTurnIndex;
    private int _raiseCount;

    /// <summary>The round total that everybody must match.</summary>
    private long _roundCurrentRaise;

    /// <summary>What a raise must add to that at least.</summary>
    private long _roundLastRaise;

    private Stud5Action _currentRoundAction;
    private Stud5Action _lastActionShown;

    /// <summary>The turn that is waiting for its action; null once the betting round is over.</summary>
    public PokerTurn? Turn { get; private set; }

    /// <summary>The seat after which a betting round without blinds begins.</summary>
    protected virtual int SeatBeforeFirst => -1;

    private long AllChipsBet => ChipsBetBy(_listPlayer);

    /// <summary>Applies an action. One that the open turn does not offer to that seat is ignored, and gives null.</summary>
    /// <param name="money">The round total of a bet or raise; it is brought within the rules and the stack.</param>
    public PlayerMove? RequestAction(int seatPos, Stud5Action action, long money = 0)
    {
        if (Turn is not { } turn || turn.Seat != seatPos || !turn.Actions.Contains(action))
        {
            return null;
        }

        var player = _listPlayer[seatPos];
        PayUpTo(player, action switch
        {
            CALL => _roundCurrentRaise,
            BET => Math.Max(money, Options.Stake),
            RAISE => Math.Clamp(money, turn.MinRaise, player.MoneyLeft),
            ALL_IN => player.RoundBet + player.MoneyLeft,
            _ => 0,
        });
        player.LastAction = Record(action, player.RoundBet);
        _currentRoundAction = action == FOLD ? _currentRoundAction : player.LastAction;
        _lastActionShown = action;

        var move = new PlayerMove(seatPos, action, action == FOLD ? 0 : player.RoundBet, player.MoneyLeft);
        HandleNextTurn();
        return move;
    }

    /// <summary>What the computer in turn means to do.</summary>
    public ComputerMove RequestComAutoAction(PokerTurn turn, float speed = 1) =>
        Computers(Options).Decide(SituationOf(_listPlayer, turn), isSpeedUp: !User.IsPlaying, speed);

    /// <summary>What the computer in turn means to do, after the frames that its judgement takes, which come before its time to think.</summary>
    public IEnumerable<Wait> RequestComAutoAction(PokerTurn turn, float speed, Action<ComputerMove> decided)
    {
        var (computers, situation) = (Computers(Options), SituationOf(_listPlayer, turn));
        foreach (var step in computers.Ponder(situation))
        {
            yield return step;
        }

        decided(computers.Decide(situation, isSpeedUp: !User.IsPlaying, speed));
    }

    /// <summary>Has every temperament decide on made-up cards, by the way that real decisions take. Code is compiled when it first runs, which would cost the first real decision a frame.</summary>
    public void RehearseDecisions()
    {
        var computers = Computers(Options with { IsPotLimit = true, IsHighLow = true });
        var opponent = new Stud5Player(0, "") { Cards = Card.Parse("Ah 2s 3d 8c Kc")[..CardsPerPlayer] };
        foreach (var type in Enum.GetValues<Stud5AiCharacterType>())
        {
            var com = new Stud5Player(1, "") { Cards = Card.Parse("As 2h 3c 8d Kd")[..CardsPerPlayer], ComCharacterInfo = new(type, IQ: 50) };
            var situation = SituationOf([opponent, com], new PokerTurn(com.ID, [FOLD, CALL, RAISE, ALL_IN], 0, 0)) with { Board = Card.Parse("4c 5d 6h 7s 8h") };
            computers.Decide(situation);
            computers.CalculateActionMoney(situation, BET);
        }
    }

    /// <summary>All that a computer knows on its turn. It judges against one opponent only, the first who is still in.</summary>
    private Situation SituationOf(IReadOnlyList<Stud5Player> players, PokerTurn turn)
    {
        var com = players[turn.Seat];
        return new Situation(com, players.First(player => player.IsPlaying && player != com), turn.Actions, Round)
        {
            Board = FullBoard,
            MinRaise = turn.MinRaise,
            ChipsBet = ChipsBetBy(players),
            LastAction = _currentRoundAction,
            LastActionShown = _lastActionShown,
        };
    }

    private long ChipsBetBy(IEnumerable<Stud5Player> players) => PotMoney + players.Sum(player => player.RoundBet);

    /// <summary>The big blind counts as having raised, so it has no option when everybody just calls.</summary>
    protected void PostBlinds(Stud5Player small, Stud5Player big)
    {
        Post(small, SMALL_BLIND, Options.Stake);
        Post(big, BIG_BLIND, 2 * Options.Stake);
        (_roundCurrentRaise, _roundLastRaise, _currentTurnIndex) = (2 * Options.Stake, Options.Stake, big.ID);
        big.LastAction = _currentRoundAction = RAISE;
        _lastActionShown = BIG_BLIND;
    }

    private void ResetDataNextRound()
    {
        (_currentRoundAction, _lastActionShown, _currentTurnIndex, _raiseCount, _roundCurrentRaise, _roundLastRaise) = (NONE, NONE, SeatBeforeFirst, 0, 0, 0);
        foreach (var player in PlayingPlayers)
        {
            player.LastAction = NONE;
        }
    }

    private void HandleNextTurn()
    {
        var next = Enumerable.Range(_currentTurnIndex + 1, _listPlayer.Count).Select(seat => _listPlayer[seat % _listPlayer.Count]).FirstOrDefault(MustAct);
        if (next is null)
        {
            Turn = null;
            ConcludeRound();
            return;
        }

        var ceiling = Options.IsPotLimit ? Math.Min(next.MoneyLeft, AllChipsBet) : next.MoneyLeft;
        _currentTurnIndex = next.ID;
        Turn = new PokerTurn(next.ID, GetListPossibleAction(next), _roundCurrentRaise + _roundLastRaise, ceiling);
    }

    /// <summary>A bet must always be answered, even an all-in; but nobody is asked to open against players who cannot reply.</summary>
    private bool MustAct(Stud5Player player) =>
        player.CanBet && !IsAllFold && (player.RoundBet < _roundCurrentRaise || (player.LastAction == NONE && HasOpponentWithChips(player)));

    private bool HasOpponentWithChips(Stud5Player player) => _listPlayer.Exists(other => other != player && other.CanBet);

    /// <summary>By the rule of the house the stack alone is held against the round totals, without what its owner has already put in.</summary>
    private Stud5Action[] GetListPossibleAction(Stud5Player player)
    {
        var isRaisingOpen = _raiseCount == 0 || Round == LAST_ROUND_INDEX || Options.IsPotLimit;
        var canRaise = isRaisingOpen && player.MoneyLeft >= _roundCurrentRaise + _roundLastRaise && HasOpponentWithChips(player);
        return _roundCurrentRaise == 0 ? [FOLD, CHECK, BET]
            : player.MoneyLeft <= _roundCurrentRaise ? [FOLD, ALL_IN]
            : canRaise ? [FOLD, CALL, RAISE, ALL_IN]
            : [FOLD, CALL];
    }

    /// <summary>Moves the betting on, and says as what the action is remembered: an all-in as a raise or a call.</summary>
    private Stud5Action Record(Stud5Action action, long roundTotal)
    {
        switch (action)
        {
            case BET:
                (_roundLastRaise, _roundCurrentRaise) = (Options.Stake, roundTotal);
                return BET;
            case RAISE or ALL_IN when roundTotal >= _roundCurrentRaise + _roundLastRaise:
                _raiseCount += action == RAISE ? 1 : 0;
                (_roundLastRaise, _roundCurrentRaise) = (_roundCurrentRaise, roundTotal);
                return RAISE;
            case ALL_IN when roundTotal > _roundCurrentRaise:
                _roundCurrentRaise = roundTotal;
                return CALL;
            default:
                return action == ALL_IN ? RAISE : action;
        }
    }
}
