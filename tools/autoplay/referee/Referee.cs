using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Autoplay.Referee;

/// <summary>
/// Judges every round of the driven game by the game's own rules, written here, from what the table showed: the cards turned up, the
/// stakes on the felt and the controls pressed. It holds the balance's change over the round, less what was given from outside it,
/// to the verdict, and the jackpot's bets and awards to what the rules say they are.
/// </summary>
public sealed class Referee
{
    private readonly Driver _driver;
    private readonly Action<string> _count;
    private readonly GameRules? _rules;
    private readonly TableNotes? _notes;
    private Watch? _round;

    /// <param name="count">Counts a mismatch, told in one line.</param>
    public Referee(Driver driver, Action<string> count)
    {
        (_driver, _count, _rules, _notes) = (driver, count, Rulebook.Of(driver.Game), Rulebook.NotesOf(driver.Game));
        var ledger = driver.Run.Services.Get<ChipLedger>();
        ledger.GiftAsked += amount => _round?.Give(_driver.Balance, Received(amount));

        // A spin's win is judged by the slot machine's own pay table.
        ledger.SlotPaid += win => _round?.Give(_driver.Balance, Received(win));
        ledger.PoolAsked += change => _round?.Pool += change;
        driver.Run.Pointer.Clicked += control => _round?.Press(control.Caption);
        driver.Stepped += _ => Look();
    }

    /// <summary>Rounds that the rules judged.</summary>
    public int Judged { get; private set; }

    /// <summary>Rounds left before they were over, which are held only to losing no more than lay on the felt.</summary>
    public int Left { get; private set; }

    /// <summary>Judges the round in play as one that the player has left.</summary>
    public void Finish()
    {
        if (_round is { } round)
        {
            Close(round, isOver: false);
            _round = null;
        }
    }

    /// <summary>What chips given now add to the balance, which keeps no more than its cap.</summary>
    private long Received(long amount) => UserController.Kept((decimal)_driver.Balance + amount) - _driver.Balance;

    private void Look()
    {
        _round?.Show(_driver.Balance);
        var scene = _driver.Scene;
        if (_round is { } round && (round.Scene != scene || scene.RoundsPlayed > round.Played))
        {
            Close(round, isOver: round.Scene == scene);
            _round = null;
        }

        if (_rules is null || scene is null || scene.Game != _driver.Game)
        {
            return;
        }

        if (scene.IsAtRest && _round is { HasBegun: false })
        {
            _round.Rebase(_driver.Balance);
            return;
        }

        if (_round is null || scene.IsAtRest)
        {
            // A table may count a round the moment that it is asked for, before it leaves its rest.
            _round = new Watch(scene, _driver.Balance, _notes);
            _round.NoteCounts();
            return;
        }

        _round.Note();
    }

    private void Close(Watch round, bool isOver)
    {
        var view = round.View(_driver.Game, isOver);
        var (balance, start) = (_driver.Balance, round.StartBalance);
        var change = (decimal)balance - start - round.Gifts;
        var ruled = _rules?.Invoke(view);
        if (ruled is not { IsUnsettled: false } verdict)
        {
            if (isOver)
            {
                Count(view, $"the table showed what its rules cannot judge, and the balance moved by {change}");
            }
            else
            {
                Left++;
                var staked = Math.Max(Math.Max(view.Staked, view.Seats.FirstOrDefault()?.Put ?? 0), ruled?.Staked ?? 0);
                var most = staked.Plus(round.Scene.FindAll<BaseJackpotPanelController>().Any() ? JackpotController.JackPotBetPrice : 0);
                if (change < -most)
                {
                    Count(view, $"the player left, and the balance moved by {change}, where no more than the {most} on the felt could be lost");
                }
            }

            return;
        }

        Judged++;
        var whole = (decimal)verdict.Returned + verdict.JackpotAward - verdict.Staked - verdict.JackpotBet;
        var meant = verdict.InTurn.Count > 0 ? verdict.AfterParts(start, round.Given) : UserController.Kept((decimal)start + round.Gifts + whole);
        if (balance != meant)
        {
            Count(view, $"the balance moved by {change}, where the rules make {meant - start - round.Gifts} ({verdict})");
        }

        if (verdict.InTurn.Count > 0 && verdict.InTurn.Sum(part => (decimal)part) != whole)
        {
            Count(view, $"the rules' parts, {string.Join(", ", verdict.InTurn)}, add up to other than the {whole} that they make whole ({verdict})");
        }

        if (round.Pool != verdict.JackpotBet - verdict.JackpotAward)
        {
            Count(view, $"the jackpot was asked to move by {round.Pool}, where the rules make {verdict.JackpotBet - verdict.JackpotAward} ({verdict})");
        }

        foreach (var disagreement in verdict.Astray)
        {
            Count(view, disagreement);
        }

        // A table that keeps no statistics has none to hold.
        var counted = round.Counted();
        if (ReporterOf(round.Scene.Game) is null)
        {
            return;
        }

        // The biggest bet and win, and the highest streak, are records that a round may or may not beat, not counts.
        var astray = verdict.Statistics.Keys.Union(counted.Keys)
            .Where(name => !name.StartsWith("biggest", StringComparison.Ordinal) && !name.StartsWith("highest", StringComparison.Ordinal) && counted.GetValueOrDefault(name) != verdict.Statistics.GetValueOrDefault(name))
            .Select(name => $"{name} {counted.GetValueOrDefault(name):+0;-0;0} where {verdict.Statistics.GetValueOrDefault(name):+0;-0;0}")
            .ToList();
        if (astray.Count > 0)
        {
            Count(view, $"the statistics moved as in {string.Join(", ", astray)} is meant ({verdict})");
        }
    }

    /// <summary>Caribbean blackjack records its rounds with Spanish 21's.</summary>
    private static BaseStatReporter? ReporterOf(GameType game) => game == GameType.CARIBBEAN_BLACKJACK ? StatController.Spanish21 : StatController.Of(game);

    private void Count(RoundView view, string what) => _count($"In round {view.Number} {what}: {view}.");

    /// <summary>What one round has shown so far.</summary>
    private sealed class Watch(BaseGameScene scene, long balance, TableNotes? notes)
    {
        private readonly OrderedDictionary<string, long> _shown = [];
        private readonly Dictionary<BetSpot, long> _stakes = [];
        private readonly Dictionary<CardView, ShownCard> _cards = [];
        /// <summary>How many steps the nodes that show the round are looked for afresh after; in between, those found are read.</summary>
        private const int LookAgain = 10;

        private readonly List<Node> _showing = [];
        private readonly Dictionary<Stud5Seat, SeatView> _seats = [];
        private readonly Dictionary<(int Seat, int Place), Card> _seatCards = [];
        private readonly Dictionary<int, Card> _board = [];

        /// <summary>The balances shown since the round began, or since the chips given last, each once as it came.</summary>
        private readonly List<long> _balances = [balance];
        private Dictionary<string, int>? _countsBefore;
        private readonly string? _prefix = ReporterOf(scene.Game) is { } reporter ? reporter.ReporterName + "_" : null;
        private long _jackpot;
        private long _potMost;
        private bool _isPaying;
        private int _notes;
        private (Stud5SeatController Seats, Stud5PotWinItem? Pot, PokerCardController? Cards)? _poker;

        public BaseGameScene Scene { get; } = scene;

        public int Played { get; } = scene.RoundsPlayed;

        public long StartBalance { get; private set; } = balance;

        /// <summary>Chips given during the round, from outside it, in the order they came.</summary>
        public List<GivenChips> Given { get; } = [];

        public decimal Gifts => Given.Sum(gift => (decimal)gift.Added);

        public long Pool { get; set; }

        public List<string> Presses { get; } = [];

        /// <summary>Whether the table has left its rest since the watch began.</summary>
        public bool HasBegun => _notes > 0;

        public void NoteCounts() => _countsBefore = Counts();

        public void Show(long balance)
        {
            if (_balances[^1] != balance)
            {
                _balances.Add(balance);
            }
        }

        public void Give(long before, long added)
        {
            Given.Add(new GivenChips(before, added, [.. _balances]));
            _balances.Clear();
            _balances.Add(before + added);
        }

        /// <summary>
        /// What a press settles is read off the table at once, before a later press or a gift can change the views. A poker bet or raise
        /// is taken as Confirm is pressed, and its chips reach the seat only later: what it pays up to is read off the panel then.
        /// </summary>
        public void Press(string caption)
        {
            Presses.Add(caption);
            if (!Scene.IsDestroyed)
            {
                ReadNotes();
            }

            if (caption == "Confirm" && Scene.FindAll<Stud5RaisePanelController>().FirstOrDefault() is { } panel)
            {
                _shown["bet confirmed"] = panel.GetCurrentRaiseValue();
            }
        }

        /// <summary>Starts again from the table at rest, where nothing of a round has happened yet.</summary>
        public void Rebase(long balance)
        {
            (StartBalance, Pool) = (balance, 0);
            Given.Clear();
            _balances.Clear();
            _balances.Add(balance);
            Presses.Clear();
            var settings = Scene.Run.Settings;
            foreach (var name in _countsBefore?.Keys.ToList() ?? [])
            {
                _countsBefore![name] = settings.Get(_prefix + name, 0);
            }
        }

        public void Note()
        {
            _countsBefore ??= Counts();

            // A table's notes look through the whole table, and what they read stands for longer than the steps between two looks.
            if (_notes++ % LookAgain == 0)
            {
                ReadNotes();
                _showing.Clear();
                _showing.AddRange(Scene.FindAll<Node>().Where(node => node is BetSpot or CardView or BaseJackpotPanelController));
            }

            foreach (var node in _showing)
            {
                switch (node)
                {
                    case BetSpot spot when spot.ActiveInHierarchy:
                        _stakes[spot] = Math.Max(_stakes.GetValueOrDefault(spot), spot.Amount);
                        break;
                    case CardView { IsCardBack: false, IsLeaving: false } card when card.ActiveInHierarchy:
                        _cards[card] = new ShownCard(new Card(card.ID), card.WorldPosition);
                        break;
                    case BaseJackpotPanelController jackpot:
                        _jackpot = Math.Max(_jackpot, jackpot.CurrentValue);
                        break;
                }
            }

            if (Scene is PokerGameController poker)
            {
                _poker ??= (poker.FindAll<Stud5SeatController>().First(), poker.FindAll<Stud5PotWinItem>().FirstOrDefault(), poker.FindAll<PokerCardController>().FirstOrDefault());
                NoteSeats(_poker.Value);
            }
        }

        /// <summary>
        /// Each seat's stack: as it was shown first, as it stood until the pot began to be counted out, and as it is now; whether the
        /// seat has folded; and its cards and the board's, as far as they were turned up.
        /// </summary>
        private void NoteSeats((Stud5SeatController Seats, Stud5PotWinItem? Pot, PokerCardController? Cards) table)
        {
            var pot = table.Pot?.Money ?? 0;
            (_isPaying, _potMost) = (_isPaying || pot < _potMost, Math.Max(_potMost, pot));
            var seats = table.Seats.Children.OfType<Stud5Seat>().Where(seat => !seat.IsDestroyed).ToList();
            foreach (var (index, seat) in seats.Index().Where(seat => seat.Item.ActiveInHierarchy))
            {
                var was = _seats.GetValueOrDefault(seat) ?? new SeatView(index, seat.Stack, seat.Stack, seat.Stack, false, []);
                _seats[seat] = was with
                {
                    BeforePayout = _isPaying ? was.BeforePayout : seat.Stack,
                    End = seat.Stack,
                    HasFolded = was.HasFolded || seat.ActionItem.Action == Stud5Action.FOLD,
                };
            }

            var cards = table.Cards;
            for (var seat = 0; cards is not null && seat < cards.SeatCount; seat++)
            {
                foreach (var (place, card) in cards.GetListCardOfSeat(seat).Index().Where(card => IsShown(card.Item)))
                {
                    _seatCards[(seat, place)] = new Card(card.ID);
                }
            }

            foreach (var (place, card) in (cards?.Board ?? []).Index().Where(card => IsShown(card.Item)))
            {
                _board[place] = new Card(card.ID);
            }
        }

        private static bool IsShown(CardView card) => card is { IsCardBack: false, IsLeaving: false, ActiveInHierarchy: true };

        /// <summary>How much each count of the game's statistics has moved since the round began.</summary>
        public Dictionary<string, int> Counted()
        {
            var (before, now) = (_countsBefore ?? Counts(), Counts());
            return now.Keys.Union(before.Keys)
                .Select(name => (name, moved: now.GetValueOrDefault(name) - before.GetValueOrDefault(name)))
                .Where(count => count.moved != 0)
                .ToDictionary(count => count.name, count => count.moved);
        }

        /// <summary>The game's counts as they are stored, by their names without the game's prefix.</summary>
        private Dictionary<string, int> Counts()
        {
            var (settings, prefix) = (Scene.Run.Settings, _prefix);
            return prefix is null ? [] : settings.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
                .Select(key => (name: key[prefix.Length..], count: settings.Get(key, int.MinValue)))
                .Where(count => count.count != int.MinValue)
                .ToDictionary(count => count.name, count => count.count);
        }

        private void ReadNotes()
        {
            foreach (var (name, value) in notes?.Invoke(Scene, _shown).ToList() ?? [])
            {
                _shown[name] = value;
            }
        }

        public RoundView View(GameType game, bool isOver)
        {
            ReadNotes();
            return Seen(game, isOver);
        }

        private RoundView Seen(GameType game, bool isOver) => new()
        {
            Game = game,
            Number = Played + 1,
            Cards = [.. _cards.Values],
            Spots = [.. _stakes.Select(stake => new ShownStake(stake.Key.Name, stake.Key.WorldPosition, stake.Value))],
            Shown = _shown,
            Stakes = _stakes.GroupBy(stake => stake.Key.Name).ToDictionary(spot => spot.Key, spot => spot.Aggregate(0L, (sum, stake) => sum.Plus(stake.Value))),
            Presses = Presses,
            Jackpot = _jackpot,
            Seats = [.. _seats.Values.OrderBy(seat => seat.Seat).Select(seat => seat with
            {
                Cards = [.. _seatCards.Where(card => card.Key.Seat == seat.Seat).OrderBy(card => card.Key.Place).Select(card => card.Value)],
            })],
            Board = [.. _board.OrderBy(card => card.Key).Select(card => card.Value)],
            IsOver = isOver,
            Table = Scene,
        };
    }
}
