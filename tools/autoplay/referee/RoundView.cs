using System.Globalization;

namespace Omnideck.Autoplay.Referee;

/// <summary>A card that lay face up on the table, and where, in the stage's units.</summary>
public sealed record ShownCard(Card Card, Vector2 At)
{
    public override string ToString() => Cards.Name(Card);
}

/// <summary>The most that lay on one spot of the felt during a round, and where the spot lies.</summary>
public sealed record ShownStake(string Name, Vector2 At, long Amount);

/// <summary>
/// A round as the player saw it: the cards that were turned up, what lay on each spot of the felt, the controls pressed, and the
/// jackpot shown. The table that showed it is there too, for a game whose views show more than cards and chips.
/// </summary>
public sealed record RoundView
{
    /// <summary>How far from a row of places a card may lie and still be in it: fans and lifts move cards a little.</summary>
    private const float RowReach = 60;

    public required GameType Game { get; init; }

    /// <summary>The round's number at its table, from 1.</summary>
    public required int Number { get; init; }

    /// <summary>Every card that lay face up during the round, as it lay last before the table was swept.</summary>
    public required IReadOnlyList<ShownCard> Cards { get; init; }

    /// <summary>The most that lay on each spot during the round, by the spot's printed name; spots of one name add up.</summary>
    public required IReadOnlyDictionary<string, long> Stakes { get; init; }

    /// <summary>Every spot that held chips, where spots of one name must be told apart by where they lie.</summary>
    public IReadOnlyList<ShownStake> Spots { get; init; } = [];

    /// <summary>What the game's own notes read off its views, as each stood last, in the order each was first read: stakes and dice that lie on no spot, for one.</summary>
    public IReadOnlyDictionary<string, long> Shown { get; init; } = new Dictionary<string, long>();

    /// <summary>The captions of the controls pressed during the round, in order.</summary>
    public required IReadOnlyList<string> Presses { get; init; }

    /// <summary>The seats of a poker table, the player's first; none at any other table.</summary>
    public IReadOnlyList<SeatView> Seats { get; init; } = [];

    /// <summary>The cards of a poker table's board that were turned up, in the order they lie.</summary>
    public IReadOnlyList<Card> Board { get; init; } = [];

    /// <summary>The most that the jackpot showed during the round; 0 at a table without one.</summary>
    public long Jackpot { get; init; }

    /// <summary>False where the player left the table before the round was over.</summary>
    public bool IsOver { get; init; } = true;

    /// <summary>The table as it stood at the end of the round.</summary>
    public required Node Table { get; init; }

    /// <summary>Every stake on the felt together, those that a game's notes read off views other than spots, named "stake …", included.</summary>
    public long Staked => Stakes.Values.Concat(Shown.Where(note => note.Key.StartsWith("stake ", StringComparison.Ordinal)).Select(note => note.Value)).Aggregate(0L, (sum, stake) => sum.Plus(stake));

    public long Stake(string spot) => Stakes.GetValueOrDefault(spot);

    public bool Pressed(string caption) => Presses.Contains(caption, StringComparer.OrdinalIgnoreCase);

    /// <summary>The cards of a row of places around height <paramref name="y"/>, from the left.</summary>
    public IReadOnlyList<Card> Row(float y) => [.. Cards.Where(card => Math.Abs(card.At.Y - y) < RowReach).OrderBy(card => card.At.X).Select(card => card.Card)];

    public override string ToString() =>
        $"cards {string.Join(' ', Cards.OrderByDescending(card => card.At.Y).ThenBy(card => card.At.X))}; "
        + $"stakes {string.Join(", ", Stakes.Where(stake => stake.Value != 0).Select(stake => $"{stake.Key} {stake.Value.ToString(CultureInfo.InvariantCulture)}"))}"
        + (Presses.Count > 0 ? $"; pressed {string.Join(", ", Presses)}" : "")
        + (Jackpot > 0 ? $"; jackpot {Jackpot}" : "")
        + (Seats.Count > 0 ? $"; board {Rules.Cards.Names(Board)}; {string.Join("; ", Seats)}" : "");
}
