using Omnideck.Games.DiceRace.HorseRace;

namespace Omnideck.Autoplay.Rules;

/// <summary>The horse race by its rules page: the first suit to turn eight race cards wins, at odds set by its start cards.</summary>
public static class HorseRaceRules
{
    private const int RaceLength = 8;
    private const int StartCards = 7;

    /// <summary>How far above its lane the amount of a bet is shown.</summary>
    private const float LabelAbove = 38;

    /// <summary>In the order of the lanes.</summary>
    private static readonly CardSuit[] _lanes = [CardSuit.Spades, CardSuit.Clubs, CardSuit.Diamonds, CardSuit.Hearts];

    /// <summary>The start cards of each suit, the bet shown in each lane, and how far each ace has run.</summary>
    public static IEnumerable<(string Name, long Value)> Notes(Node table, IReadOnlyDictionary<string, long> read)
    {
        // The start cards are read while they lie face up before any bet is laid: once they are swept, their views are dealt again as
        // race cards, and once a runner is home, the lanes show what they are paid.
        var labels = table.FindAll<HorseRaceChipController>().SelectMany(chips => chips.FindAll<UserBetPanel>()).ToList();
        var amounts = _lanes.Select(suit => labels.MinBy(label => Math.Abs(label.WorldPosition.Y - HorseRaceLayout.LaneY(suit) + LabelAbove))?.GetBetMoney() ?? 0).ToList();
        var shown = table.FindAll<HorseRaceCardController>().Select(controller => controller.StartCards)
            .Where(cards => cards.Count == StartCards && cards.All(IsShown) && amounts.All(amount => amount == 0));
        foreach (var cards in shown)
        {
            foreach (var suit in _lanes)
            {
                yield return ($"start {suit}", cards.Count(card => new Card(card.ID).Suit == suit));
            }
        }

        // The race is settled as OK is pressed, before any bet is laid in its lane: what the open panel holds bounds a race left then.
        // The panel fades out dead to presses, and chips given meanwhile move its sliders: what it held as OK was pressed stands.
        foreach (var panel in table.FindAll<HorseRaceChooseHorsePanel>().Where(panel => panel.ActiveInHierarchy && !read.ContainsKey("panel closed")))
        {
            yield return ("stake on the panel", panel.FindAll<BetSlider>().Where(slider => slider.ActiveInHierarchy).Select(slider => slider.Amount).Total());
            if (!panel.TakesInput)
            {
                yield return ("panel closed", 1);
            }
        }

        var isRunning = table.FindAll<Runner>().All(runner => runner.Steps < RaceLength);
        foreach (var (lane, amount) in amounts.Index().Where(lane => isRunning && lane.Item > 0))
        {
            yield return ($"bet {_lanes[lane]}", amount);
        }

        // The runners walk back to the start as the round ends.
        foreach (var runner in table.FindAll<Runner>().Where(runner => runner.Steps > 0))
        {
            yield return ($"run {runner.Suit}", runner.Steps);
        }
    }

    private static bool IsShown(CardView card) => card is { IsCardBack: false, IsLeaving: false, ActiveInHierarchy: true };

    /// <summary>The race is settled as the bets are placed, so a race left before its end is held only to what was staked.</summary>
    public static Verdict? Judge(RoundView round)
    {
        long Shown(string name) => round.Shown.GetValueOrDefault(name);
        var bets = _lanes.Select(suit => (Suit: suit, Amount: Shown($"bet {suit}"))).Where(bet => bet.Amount > 0).ToList();
        var winners = _lanes.Where(suit => Shown($"run {suit}") == RaceLength).ToList();
        if (!round.IsOver || bets.Count == 0 || winners is not [var winner] || _lanes.Sum(suit => Shown($"start {suit}")) != StartCards)
        {
            return null;
        }

        var odds = OddsOf((int)Shown($"start {winner}"));
        var returned = bets.Where(bet => bet.Suit == winner).Sum(bet => (decimal)bet.Amount * (odds + 1));
        // Each losing bet counts as a loss, and the round as one round, won if any bet won.
        var isWon = bets.Any(bet => bet.Suit == winner);
        return Verdict.Of(bets.Select(bet => bet.Amount).Total(), MoneyMath.Bounded(returned)) with
        {
            Counts = new Dictionary<string, int>
            {
                ["totalRound"] = 1,
                ["totalWin"] = isWon ? 1 : 0,
                ["totalLose"] = bets.Count(bet => bet.Suit != winner),
                ["totalDraw"] = 0,
            },
        };
    }

    /// <summary>The suit whose eighth card comes first, or null if no suit got that far.</summary>
    public static CardSuit? Winner(IEnumerable<int> raceCards)
    {
        var moved = new Dictionary<CardSuit, int>();
        foreach (var card in raceCards)
        {
            var suit = new Card(card).Suit;
            if ((moved[suit] = moved.GetValueOrDefault(suit) + 1) == RaceLength)
            {
                return suit;
            }
        }

        return null;
    }

    /// <summary>So many to 1, by how many of the seven start cards are of the suit.</summary>
    public static int Odds(CardSuit suit, IEnumerable<int> startCards) => OddsOf(startCards.Count(card => new Card(card).Suit == suit));

    private static int OddsOf(int startCards) => startCards switch
    {
        0 => 1,
        1 => 2,
        2 => 3,
        3 => 5,
        4 => 7,
        var count => throw new ArgumentException($"{count} start cards of one suit are drawn again."),
    };

    /// <summary>A bet on the winner is paid and returned; every other bet is lost.</summary>
    public static decimal Returns(IReadOnlyList<int> startCards, IReadOnlyList<int> raceCards, IEnumerable<(CardSuit Suit, long Amount)> bets) =>
        Winner(raceCards) is { } winner ? bets.Where(bet => bet.Suit == winner).Sum(bet => (decimal)bet.Amount * (Odds(winner, startCards) + 1)) : 0;
}
