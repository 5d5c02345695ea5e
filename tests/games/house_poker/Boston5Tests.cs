using Omnideck.Games.HousePoker;

namespace Omnideck.Tests.Games.HousePoker;

public sealed class Boston5Tests : TableTest
{
    // The dealer's five cards come first.
    private const string KingHigh = "Kc Jd 8c 4d 3c";
    private const string Royal = "Ac Kc Qc Jc 10c";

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

    [Theory]
    [InlineData("5h 6h 7h", 40)]
    [InlineData("5h 5s 5d", 30)]
    [InlineData("5h 6s 7h", 6)]
    [InlineData("5h 9h 7h", 4)]
    [InlineData("5h 5s 7h", 1)]
    [InlineData("5h 9s 7h", -1)]
    public void TheThreeCardBonusIsKeptOnAFold(string user, int odds) =>
        Assert.Equal((10 * odds) - 30, Open(GameType.BOSTON_5).Stack($"{KingHigh} {user}").Press("10, OK, Bonus, Fold").BalanceChange);

    [Fact]
    public void ABonusIsNamedInPlainDigitsAndCountedOutClearOfTheSpotsNames()
    {
        var table = Open(GameType.BOSTON_5, balance: 1_000_000).Stack($"{Royal} 2s 2h 2d 2c 5h").Click("1K, OK, No bonus, Raise");
        table.WaitUntil(() => table.All<WinLabel>().Any()).Wait(0.6f);

        Assert.Equal("100000", table.All<WinLabel>().Single().Label.Text);
        var names = table.All<BetSpot>().SelectMany(spot => spot.FindAll<Label>()).Where(name => name.ActiveInHierarchy && name.Style == Styles.Print).Select(WorldRect).ToList();
        Node[] payout = [.. table.All<ChipItem>(), table.All<WinLabel>().Single()];
        Assert.Equal(6, names.Count);
        Assert.All(payout, item => Assert.All(names, name => Assert.True(WorldRect(item).Intersect(name).IsEmpty, $"{item} covers a name")));

        // The house felt ends on an arc through y = -304 in the middle, which the rail then covers.
        static float FeltEdge(float x) => 91 - (395 * MathF.Sqrt(1 - MathF.Pow(x / 900, 2)));
        Assert.All(payout, item => Assert.True(WorldRect(item) is var rect && rect.Min.Y > FeltEdge(rect.Min.X) && rect.Min.Y > FeltEdge(rect.Max.X), $"{item} lies on the rail"));

        static Rect WorldRect(Node node) => new(node.WorldPosition + (node.Bounds.Min * node.WorldScale), node.WorldPosition + (node.Bounds.Max * node.WorldScale));
    }

    [Fact]
    public void TheLastTwoCardsShowTheirFacesAtTheRaise()
    {
        var table = Open(GameType.BOSTON_5).Stack($"{KingHigh} 2s 2h 5d 9s Qh").Press("10, OK, No bonus");
        IEnumerable<int> FaceUp() => table.All<CardView>().Where(card => !card.IsCardBack).Select(card => card.ID);
        Assert.Equal(Card.Parse("2s 2h 5d"), FaceUp());
        table.Click("Raise").WaitUntil(() => table.All<GameResultPanel>().Single().IsShowing);
        Assert.Equal(Card.Parse($"2s 2h 5d 9s Qh {KingHigh}"), FaceUp());
    }
}
