using System.Globalization;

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
        ledger.GiftAsked += amount => _round?.Gifts += amount;
        ledger.PoolAsked += change => _round?.Pool += change;
        driver.Run.Pointer.Clicked += control => _round?.Presses.Add(control.Caption);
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

    private void Look()
    {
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

        if (_round is null || scene.IsAtRest)
        {
            _round = new Watch(scene, _driver.Balance, _notes);
            return;
        }

        _round.Note();
    }

    private void Close(Watch round, bool isOver)
    {
        var view = round.View(_driver.Game, isOver);
        var (balance, start) = (_driver.Balance, round.StartBalance);
        var change = (decimal)balance - start - round.Gifts;
        if (_rules?.Invoke(view) is not { } verdict)
        {
            if (isOver)
            {
                Count(view, $"the table showed what its rules cannot judge, and the balance moved by {change}");
            }
            else
            {
                Left++;
                var most = view.Staked.Plus(round.Scene.FindAll<BaseJackpotPanelController>().Any() ? JackpotController.JackPotBetPrice : 0);
                if (change < -most)
                {
                    Count(view, $"the player left, and the balance moved by {change}, where no more than the {most} on the felt could be lost");
                }
            }

            return;
        }

        Judged++;
        var meant = UserController.Kept((decimal)start + round.Gifts - verdict.Staked - verdict.JackpotBet + verdict.Returned + verdict.JackpotAward);
        if (balance != meant)
        {
            Count(view, $"the balance moved by {change}, where the rules make {meant - start - round.Gifts} ({verdict})");
        }

        if (round.Pool != verdict.JackpotBet - verdict.JackpotAward)
        {
            Count(view, $"the jackpot was asked to move by {round.Pool}, where the rules make {verdict.JackpotBet - verdict.JackpotAward} ({verdict})");
        }
    }

    private void Count(RoundView view, string what) => _count($"In round {view.Number} {what}: {view}.");

    /// <summary>What one round has shown so far.</summary>
    private sealed class Watch(BaseGameScene scene, long balance, TableNotes? notes)
    {
        private readonly Dictionary<string, long> _shown = [];
        private readonly Dictionary<BetSpot, long> _stakes = [];
        private readonly Dictionary<CardView, ShownCard> _cards = [];
        private long _jackpot;

        public BaseGameScene Scene { get; } = scene;

        public int Played { get; } = scene.RoundsPlayed;

        public long StartBalance { get; } = balance;

        public decimal Gifts { get; set; }

        public long Pool { get; set; }

        public List<string> Presses { get; } = [];

        public void Note()
        {
            foreach (var (name, value) in notes?.Invoke(Scene) ?? [])
            {
                _shown[name] = value;
            }

            foreach (var node in Scene.FindAll<Node>())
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
        }

        public RoundView View(GameType game, bool isOver) => new()
        {
            Game = game,
            Number = Played + 1,
            Cards = [.. _cards.Values],
            Spots = [.. _stakes.Select(stake => new ShownStake(stake.Key.Name, stake.Key.WorldPosition, stake.Value))],
            Shown = _shown,
            Stakes = _stakes.GroupBy(stake => stake.Key.Name).ToDictionary(spot => spot.Key, spot => spot.Aggregate(0L, (sum, stake) => sum.Plus(stake.Value))),
            Presses = Presses,
            Jackpot = _jackpot,
            IsOver = isOver,
            Table = Scene,
        };
    }
}
