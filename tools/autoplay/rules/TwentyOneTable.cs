using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Reads the three twenty-one tables that share one felt: each hand's cards and stake from where they lie, the dealer's cards, and
/// the side bets. Pots are numbered as a tree, pot p splitting into 2p + 1 and 2p + 2, and every pot has its place on the felt.
/// </summary>
public static class TwentyOneTable
{
    private const float DealerY = 278;
    private const float DoubleGap = 104;
    private const string Surrendered = "surrendered at ";

    /// <summary>By pot.</summary>
    private static readonly float[] _potX = [0, -260, 260, -480, -160, 160, 480];

    /// <summary>Where each pot's caption lies, by pot, so that a surrender told there is told of its hand.</summary>
    private static readonly float[] _captionX = [-178, -260, 260, -480, -160, 160, 480];

    /// <summary>The hands that showed "Surrender" beside them.</summary>
    public static IEnumerable<(string Name, long Value)> Notes(Node table) =>
        from caption in table.FindAll<Spanish21BetInfoPanel>()
        where caption.ActiveInHierarchy && caption.FindAll<Label>().Any(label => label.Text == "Surrender")
        select (Surrendered + MathF.Round(caption.WorldPosition.X), 1L);

    /// <summary>The player's hands in the order of their pots, the dealer's cards, and the first two cards dealt to the player.</summary>
    public static (List<(int Pot, TwentyOneHand Hand)> Hands, int[] Dealer) Read(RoundView round, int[] startingPots)
    {
        var staked = Enumerable.Range(0, _potX.Length).Where(pot => StakeAt(round, _potX[pot]) > 0).ToHashSet();
        var leaves = staked.Where(pot => !staked.Contains((2 * pot) + 1)).Order().ToList();
        var cards = round.Cards.Where(card => card.At.Y < DealerY - 100).ToList();
        var hands = leaves.Select(pot =>
        {
            int[] held = [.. cards.Where(card => NearestOf(leaves, card.At.X) == pot).OrderBy(card => card.At.X).Select(card => card.Card.ID)];
            var doubled = StakeAt(round, _potX[pot] + (_potX[pot] < 0 ? -DoubleGap : DoubleGap));
            var isSurrendered = round.Shown.ContainsKey(Surrendered + _captionX[pot]);
            return (pot, new TwentyOneHand(held, StakeAt(round, _potX[pot]).Plus(doubled), IsSplit: !startingPots.Contains(pot), IsDoubled: doubled > 0, isSurrendered));
        }).ToList();
        return (hands, [.. round.Row(DealerY).Select(card => card.ID)]);
    }

    /// <summary>The two cards that a pot was dealt, whatever splits followed: a split keeps the first card in the first half.</summary>
    public static int[] FirstTwo(IReadOnlyList<(int Pot, TwentyOneHand Hand)> hands, int pot)
    {
        int? First(int from) => hands.FirstOrDefault(hand => hand.Pot == from).Hand?.Cards.FirstOrDefault() ?? (from < _potX.Length ? First((2 * from) + 1) : null);
        return hands.FirstOrDefault(hand => hand.Pot == pot).Hand is { } whole
            ? [.. whole.Cards.Take(2)]
            : [.. ((int?[])[First((2 * pot) + 1), First((2 * pot) + 2)]).OfType<int>()];
    }

    /// <summary>What the deal took for the hands, before any split or double: a pot's spot shows its bet until the pot is split.</summary>
    public static long OpeningStakes(RoundView round, int[] startingPots) => startingPots.Select(pot => StakeAt(round, _potX[pot])).Total();

    private static long StakeAt(RoundView round, float x) =>
        round.Spots.Where(spot => Math.Abs(spot.At.X - x) < 1 && spot.At.Y < 0 && spot.Name is "BET" or "").Sum(spot => spot.Amount);

    private static int NearestOf(IEnumerable<int> pots, float x) => pots.MinBy(pot => Math.Abs(_potX[pot] - x));
}
