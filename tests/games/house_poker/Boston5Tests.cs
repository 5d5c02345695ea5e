/*
 * Plays a five-card showdown against the dealer, with a bonus on the ante and an optional one on
 * the player's first three cards. The deck is stacked with the dealer's five cards before the
 * player's, and the tests follow the money through raise or fold. With an ante of 10, 30 are
 * staked before the decision and a raise adds 20; the 3-card bonus costs 10 more. Other tests
 * watch the running table, where chips, labels and face-up cards have to be right at a given
 * moment and not just at the end.
 */
using System.Globalization;
using Omnideck.Games.HousePoker;

namespace Omnideck.Tests.Games.HousePoker;

public sealed class Boston5Tests : TableTest
{
    // The dealer's five cards come first.
    private const string KingHigh = "Kc Jd 8c 4d 3c";
    /// <summary>
    /// Cannot be beaten, so the player's hand loses the showdown or, as another royal flush, ties
    /// it.
    /// </summary>
    private const string Royal = "Ac Kc Qc Jc 10c";

    /// <summary>
    /// A won showdown brings 40 and a lost one costs 50. The ante bonus is added either way: three
    /// twos against the royal flush make -50 + 50 times nothing else, while a straight flush makes
    /// -50 + 2000. Two royal flushes tie, so the bonus of 10,000 stands alone.
    /// </summary>
    [Theory]
    [InlineData(KingHigh, "2s 2h 5d 9s Qh", 40)]
    [InlineData(KingHigh, "Ks Jh 8s 4h 3s", 0)]
    [InlineData(KingHigh, "Ks Jh 8s 4h 2s", -50)]
    [InlineData(KingHigh, "2s 2h 5d 5s Qh", 40 + 20)]
    [InlineData(KingHigh, "2s 2h 2d 5s Qh", 40 + 50)]
    [InlineData(KingHigh, "5s 6h 7d 8s 9h", 40 + 80)]
    [InlineData(Royal, "2h 6h 7h 8h 9h", -50 + 150)]
    [InlineData(Royal, "2s 2h 2d 5s 5h", -50 + 250)]
    [InlineData(Royal, "2s 2h 2d 2c 5h", -50 + 1000)]
    [InlineData(Royal, "5h 6h 7h 8h 9h", -50 + 2000)]
    [InlineData(Royal, "Ah Kh Qh Jh 10h", 10_000)]
    public void SettlesTheShowdownAndTheAnteBonus(string dealer, string user, long change) =>
        Assert.Equal(change, Open(GameType.BOSTON_5).Stack($"{dealer} {user}").Press("10, OK, No bonus, Raise").BalanceChange);

    /// <summary>
    /// Three player's cards are enough, because a fold ends the hand before the others matter. The
    /// fold costs 30; a pair at 1:1 leaves -20, and a lost bonus bet makes it -40.
    /// </summary>
    [Theory]
    [InlineData("5h 6h 7h", 40)]
    [InlineData("5h 5s 5d", 30)]
    [InlineData("5h 6s 7h", 6)]
    [InlineData("5h 9h 7h", 4)]
    [InlineData("5h 5s 7h", 1)]
    [InlineData("5h 9s 7h", -1)]
    public void TheThreeCardBonusIsKeptOnAFold(string user, int odds) =>
        Assert.Equal((10 * odds) - 30, Open(GameType.BOSTON_5).Stack($"{KingHigh} {user}").Press("10, OK, Bonus, Fold").BalanceChange);

    [Theory]
    [InlineData("5h 6h 7h 9s 2d", "Bonus", "3-CARD BONUS", 40_000)]
    [InlineData("2s 2h 2d 2c 5h", "No bonus, Raise", "ANTE", 100_000)]
    [InlineData("Ah Kh Qh Jh 10h", "No bonus, Raise", "ANTE", 1_000_000)]
    public void ABonusIsPaidOnItsBetsRingAndNamedInPlainDigitsClearOfChipsAndPrints(string user, string presses, string bet, long bonus)
    {
        var table = Open(GameType.BOSTON_5, balance: 1_000_000).Stack($"{Royal} {user}").Click($"1K, OK, {presses}");
        // Stops while the amount is on show; playing to the end would sweep it away with the
        // chips.
        table.WaitUntil(() => table.All<WinLabel>().Any()).Wait(0.1f);

        var label = table.All<WinLabel>().Single();
        var spot = table.All<BetSpot>().Single(spot => spot.Name == bet);
        // The amount is written out in full, 40000 for 40 times 1,000, without a short form or
        // separators.
        Assert.Equal(bonus.ToString(CultureInfo.InvariantCulture), label.Label.Text);
        Assert.Equal((1000, bonus), (spot.Amount, spot.Winnings));

        // Every stack stands on a spot's ring, the bonus beside its own bet.
        var chips = table.All<ChipItem>().ToList();
        Assert.All(chips, chip => Assert.True(table.All<BetSpot>().Any(ring => IsOn(chip, ring)), $"A chip of {chip.Money} lies off every ring"));
        // Y grows upwards, so the paid chips have to stand above the middle of the ring of their
        // own bet.
        Assert.Contains(chips, chip => chip.Money >= 1000 && IsOn(chip, spot) && chip.WorldPosition.Y > spot.WorldPosition.Y);

        var prints = table.All<BetSpot>().SelectMany(spot => spot.FindAll<Label>()).Where(name => name.ActiveInHierarchy && name.Style == Styles.Print).Select(WorldRect).ToList();
        // Guards the checks below: with no names found they would pass without comparing anything.
        Assert.Equal(6, prints.Count);
        Node[] covered = [.. chips, .. table.All<CardView>(), .. table.All<UserBetPanel>().Where(pill => pill.ActiveInHierarchy)];
        Assert.All(covered, item => Assert.True(WorldRect(item).Intersect(WorldRect(label)).IsEmpty, $"The amount lies on {item}"));
        Assert.All(prints, print => Assert.True(WorldRect(label).Intersect(print).IsEmpty, "The amount covers a name"));
        Assert.All(chips, chip => Assert.All(prints, print => Assert.True(WorldRect(chip).Intersect(print).IsEmpty, "A chip covers a name")));

        // Sideways a chip must lie within the ring. Upwards two ring heights are allowed, because
        // stacks grow that way.
        static bool IsOn(ChipItem chip, BetSpot ring) => (chip.WorldPosition - ring.WorldPosition) is var offset
            && MathF.Abs(offset.X) <= BetSpot.Ring.X / 2 && offset.Y >= -BetSpot.Ring.Y / 2 && offset.Y <= 2 * BetSpot.Ring.Y;
        // Scales the node's own bounds and moves them to its world position, so that rectangles
        // from different parents can be compared.
        static Rect WorldRect(Node node) => new(node.WorldPosition + (node.Bounds.Min * node.WorldScale), node.WorldPosition + (node.Bounds.Max * node.WorldScale));
    }

    /// <summary>
    /// Each bonus won stays on its ring, stake and win, through the raise and the dealer's cards: a lost showdown or a fold sends only the
    /// stakes that it lost to the dealer, and the sweep at the end takes the rest to the player. Until then the label shows what the deal
    /// left: the raise is taken from the 3-card bonus, and the ante bonus waits for the sweep.
    /// </summary>
    [Theory]
    [InlineData(KingHigh, "Raise", 0, 10, 20, 70)]
    [InlineData(Royal, "Raise", 50, 0, 20, -20)]
    [InlineData(KingHigh, "Fold", 30, 0, 0, -20)]
    public void TheBonusesStayOnTheirRingsUntilTheSweep(string dealer, string decision, long lost, long anteLeft, long anteBonus, long change)
    {
        // The first three cards hold a pair, which wins the 3-card bonus; the fourth makes two
        // pairs, which earn 20 on the ante of 10.
        var table = Open(GameType.BOSTON_5).Stack($"{dealer} Qs Qd 5c 5h 9d").Click("10, OK, Bonus").Wait(0.1f);
        var (side, ante) = (Spot("3-CARD BONUS"), Spot("ANTE"));
        var (labels, gone, lastBeforeSweep) = (new SortedSet<long>(), new HashSet<ChipItem>(), default((long, long, long)));
        // Wraps a condition so that the state is recorded on each check that still fails. When it
        // comes true nothing is recorded, so lastBeforeSweep keeps the values from just before the
        // cards leave.
        bool Watch(Func<bool> until)
        {
            if (until())
            {
                return true;
            }

            labels.Add(table.Scene!.ShownChips);
            // A chip is leaving for many steps; the set counts its money once.
            gone.UnionWith(table.All<ChipItem>().Where(chip => chip.IsLeaving));
            lastBeforeSweep = (side.Amount + side.Winnings, ante.Amount, ante.Winnings);
            return false;
        }

        table.WaitUntil(() => Watch(() => table.Choices.Contains("Raise")));
        Assert.Equal((0, 20), (side.Amount, side.Winnings));
        table.Click(decision).WaitUntil(() => Watch(() => table.All<CardView>().Any(card => card.IsLeaving)));

        // One value throughout both waits: the label may neither drop at the raise nor rise for
        // the bonus before the sweep.
        Assert.Equal([table.StartBalance - 40], labels);
        // A lost showdown sends ante and bets, 50, to the dealer, and a fold 30. The bonus chips
        // must not be among them.
        Assert.Equal(lost, gone.Sum(chip => chip.Money));
        Assert.Equal((20, anteLeft, anteBonus), lastBeforeSweep);
        Assert.Equal(table.StartBalance + change, table.Press("").Scene!.ShownChips);
        Assert.Equal(change, table.BalanceChange);

        BetSpot Spot(string name) => table.All<BetSpot>().Single(spot => spot.Name == name);
    }

    [Fact]
    public void TheLastTwoCardsShowTheirFacesAtTheRaise()
    {
        var table = Open(GameType.BOSTON_5).Stack($"{KingHigh} 2s 2h 5d 9s Qh").Press("10, OK, No bonus");
        // Runs the query anew on each call, so the same helper serves before and after the raise.
        IEnumerable<int> FaceUp() => table.All<CardView>().Where(card => !card.IsCardBack).Select(card => card.ID);
        Assert.Equal(Card.Parse("2s 2h 5d"), FaceUp());
        table.Click("Raise").WaitUntil(() => table.All<GameResultPanel>().Single().IsShowing);
        // The player's cards come before the dealer's here, although the deck deals the dealer
        // first.
        Assert.Equal(Card.Parse($"2s 2h 5d 9s Qh {KingHigh}"), FaceUp());
    }
}
