using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Autoplay;

/// <summary>Plays whatever the table offers, at random. It knows no game's rules.</summary>
/// <param name="isFrantic">Also presses every few frames, twice at once, where controls just were, and all over the top bar.</param>
public sealed class RandomPlayer(Driver driver, int seed, bool isFrantic)
{
    /// <summary>However much is on offer, a round that takes an hour has stalled.</summary>
    private const int LongestRound = 3600 * Clock.StepsPerSecond;

    private readonly Random _random = new(seed);
    private Vector2 _lastPress;

    /// <summary>How many more spins the slot machine gets before it is closed, and when the last was pulled.</summary>
    private int _spinsLeft;
    private long _lastSpin;
    private object? _watched;

    /// <summary>How many steps it takes over a choice; null for a few.</summary>
    public int? Thinking { get; init; }

    /// <summary>False if the table stalled before the rounds were played.</summary>
    public bool Play(int rounds)
    {
        var clock = driver.Run.Clock;
        var (lastChoice, lastRound, played) = (clock.Frame, clock.Frame, driver.Rounds);
        while (driver.Rounds < rounds)
        {
            for (var steps = Thinking ?? (isFrantic ? _random.Next(1, 12) : _random.Next(12, 30)); steps > 0; steps--)
            {
                driver.Step();
            }

            var offers = driver.Offers();
            lastChoice = WatchesAllIn() || offers.Exists(offer => offer.IsGameControl) || _lastSpin > lastChoice ? clock.Frame : lastChoice;
            (lastRound, played) = driver.Rounds > played ? (clock.Frame, driver.Rounds) : (lastRound, played);
            if (clock.Frame - lastChoice > Driver.Patience || clock.Frame - lastRound > LongestRound)
            {
                return false;
            }

            if (driver.Rounds < rounds && !(isFrantic && Fidget(offers)))
            {
                Choose(offers);
            }
        }

        return true;
    }

    /// <summary>
    /// A poker player who is all in is asked nothing more, while the computers may bet on, and side pots be paid, for minutes.
    /// Each such turn and each payment counts as play.
    /// </summary>
    private bool WatchesAllIn()
    {
        var before = _watched;
        _watched = (driver.Scene as PokerGameController)?.Server switch
        {
            { Players: [{ IsPlaying: true, MoneyLeft: 0 }, ..], Turn: { } turn } => turn,
            { Results.Count: > 1 } => driver.All<Stud5PotWinItem>().FirstOrDefault()?.Money,
            _ => null,
        };
        return _watched is not null && !_watched.Equals(before);
    }

    private void Choose(List<Offer> offers)
    {
        // The slot machine is played a few spins at a time, on free tickets and then on those that an advertisement brings.
        if (offers.Find(offer => offer.IsOverlay && offer.Control.Name is "Spin" or "Lever") is { } spin && _spinsLeft > 0)
        {
            _spinsLeft--;
            _lastSpin = driver.Run.Clock.Frame;
            PullOrPress(spin);
            return;
        }

        if (OneIn(4000) && offers.Find(offer => offer.Control.Name == "Slots") is { } slots)
        {
            _spinsLeft = _random.Next(1, 8);
            Press(slots);
            return;
        }

        if (offers.FindLast(offer => offer.Dismisses) is { } answer)
        {
            Press(answer);
            return;
        }

        // First a group, then one of it: nine chips must not outweigh the one button that deals.
        var groups = offers.Where(offer => offer.IsGameControl && (offer.Control is not ChipBetItem { IsEnoughMoneyBet: false } || OneIn(40)))
            .GroupBy(offer => offer.Control is DragHandle ? null : offer.Control.Parent)
            .ToList();
        // Chips alone may be on offer while the table waits for the player to stop laying them, so now and then the player waits.
        if (groups is [var chips] && chips.All(offer => offer.Control is ChipBetItem) && OneIn(3))
        {
            return;
        }

        if (groups.Count > 0)
        {
            var group = Any(groups).ToList();
            var chosen = Any(group);
            if (chosen.Control is DragHandle)
            {
                driver.Drag(chosen.Point, OneIn(4) ? Anywhere(Stage.Size) : Any(group).Point);
            }
            else
            {
                Press(chosen);
            }
        }
    }

    private void PullOrPress(Offer spin)
    {
        if (spin.Control is DragHandle)
        {
            driver.Drag(spin.Point, spin.Point + new Vector2(0, -60));
        }
        else
        {
            Press(spin);
        }
    }

    private bool Fidget(List<Offer> offers)
    {
        var incidental = offers.FindAll(offer => !offer.IsGameControl && !offer.IsOverlay);
        if (OneIn(3000) && offers.Exists(offer => offer.Control.Name == "Games"))
        {
            LeaveAndComeBack();
        }
        else if (OneIn(100) && incidental.Count > 0)
        {
            // One click only: a second would land on whatever the first one opened.
            driver.Run.Pointer.Click(Any(incidental).Point);
        }
        else if (OneIn(4) && !offers.Exists(offer => offer.IsOverlay))
        {
            driver.Run.Pointer.Click(_lastPress);
        }
        else
        {
            return false;
        }

        return true;
    }

    private void LeaveAndComeBack()
    {
        foreach (var game in (GameType[])[Any(GameCatalog.Games).Type, driver.Game])
        {
            if (game != driver.Scene?.Game)
            {
                Switch(game);
                driver.Wait(3 * _random.NextSingle());
            }
        }
    }

    private void Switch(GameType game)
    {
        // A table may open with a panel of its own in front of the top bar.
        driver.WaitUntil(() =>
        {
            var offers = driver.Offers();
            var isFree = offers.Exists(offer => offer.Control.Name == "Games");
            Choose(isFree ? [] : offers);
            return isFree;
        });
        driver.SwitchTo(game);
    }

    private void Press(Offer offer)
    {
        var point = offer.Control is Slider slider ? slider.WorldPosition + Anywhere(slider.Size * slider.WorldScale * 0.99f) : offer.Point;
        driver.Run.Pointer.Click(point);
        _lastPress = offer.IsGameControl ? point : _lastPress;
        if (isFrantic && OneIn(3))
        {
            driver.Run.Pointer.Click(point);
        }
    }

    private bool OneIn(int chances) => _random.Next(chances) == 0;

    private T Any<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    private Vector2 Anywhere(Vector2 size) => size * new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f);
}
