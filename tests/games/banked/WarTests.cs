/*
 * Checks casino war through a driven table: what each ending pays, what happens when a stake
 * cannot be covered, what the chip label shows and how a war is dealt and paid. The stacked cards
 * come in pairs, the player's first and then the dealer's, and a pair of sevens brings the choice
 * between War and Surrender.
 */
namespace Omnideck.Tests.Games.Banked;

public sealed class WarTests : TableTest
{
    /// <summary>
    /// A war won gains only the ante, a war lost costs both stakes, and a second tie gains 20. The
    /// tie bet adds 80 on a tie, so a lost war ends at 60. Surrendering 5 costs 3, the larger half.
    /// </summary>
    [Theory]
    [InlineData("As Kh", "10, Deal", 10)]
    [InlineData("2s Ah", "10, Deal", -10)]
    [InlineData("As Kh", "10, Tie bet, Deal", 0)]
    [InlineData("7s 7h 9c 3d", "10, Deal, War", 10)]
    [InlineData("7s 7h 3d 9c", "10, Deal, War", -20)]
    [InlineData("7s 7h 9c 9d", "10, Deal, War", 20)]
    [InlineData("7s 7h 3d 9c", "10, Tie bet, Deal, War", 60)]
    [InlineData("7s 7h", "5, Deal, Surrender", -3)]
    [InlineData("7s 7h", "10, Tie bet, Deal, Surrender", 75)]
    [InlineData("7s 7h 9c 3d As Kh", "10, Deal, War, Last bet, Deal", 20)]
    [InlineData("As Kh", "1T, Deal", 1_000_000_000_000)]
    public void SettlesAndClearsTheTable(string cards, string presses, long change)
    {
        var table = Open(GameType.WAR, balance: GameSetting.OneTrillion).Stack(cards).Press(presses);

        Assert.Equal(change, table.BalanceChange);
        Assert.Empty(table.All<ChipItem>());
        Assert.Empty(table.All<BaseCardController>().Single().CardsInPlay);
    }

    /// <summary>
    /// With 15 chips, ante and tie bet need 20, so neither is taken. In the second row the ante has
    /// gone and only the war's 10 is refused, leaving 5.
    /// </summary>
    [Theory]
    [InlineData("10, Tie bet, Deal", 15, "Deal")]
    [InlineData("10, Deal, War", 5, "War")]
    public void AStakeThatIsNotCoveredIsNotTaken(string presses, long left, string stillOffered)
    {
        var table = Open(GameType.WAR, balance: 15).Stack("7s 7h");
        UserController.GetInstance().TimeRefillMoney = 0;

        Assert.Equal(left, table.Click(presses).Balance);
        table.Click("OK").Reach(stillOffered);
        Assert.Equal(left + 2608, table.Balance);
    }

    [Fact]
    public void TheLabelSetsThreeAntesAsideButNeverGoesBelowZero()
    {
        var table = Open(GameType.WAR, balance: 100).Stack("7s 7h");
        long? ShownAfter(string presses) => table.Click(presses).Wait(0.1f).Scene?.ShownChips;

        // An ante of 30 shows 100 - 90 = 10, and an ante of 40 would need 120, so it shows 0. Once
        // dealt, only the 40 staked is gone and 60 shows.
        Assert.Equal([10, 0, 60], [ShownAfter("25, 5"), ShownAfter("10"), ShownAfter("Deal")]);
    }

    [Fact]
    public void AWarNamesNothingDealsTheDealersCardFirstAndPaysAWinBesideTheAnte()
    {
        var table = Open(GameType.WAR).Stack("7s 7h 9c 3d").Click("10, Deal");
        table.Reach("War");
        Assert.Empty(table.All<HandRankItem>());

        var (user, dealer) = (Card.Parse("9c")[0], Card.Parse("3d")[0]);
        var dealt = new List<int>();
        // The condition also notes each of the two cards as it first appears, so the list keeps
        // the order of dealing.
        table.Click("War").WaitUntil(() =>
        {
            dealt.AddRange(table.All<CardView>().Select(card => card.ID).Where(id => (id == user || id == dealer) && !dealt.Contains(id)));
            return dealt.Count == 2;
        });
        Assert.Equal([dealer, user], dealt);

        table.WaitUntil(() => table.All<BetSpot>().Any(spot => spot.Winnings > 0));
        var spots = table.All<BetSpot>().ToDictionary(spot => spot.Name);
        Assert.Equal((10, 0), (spots["ANTE"].Winnings, spots["WAR"].Winnings));
    }

    [Fact]
    public void ASurrenderShowsTheTrueHalves()
    {
        var table = Open(GameType.WAR).Stack("7s 7h").Click("25, Deal, Surrender");

        // An ante of 25 splits into whole chips, 12 and 13; spots with nothing on them are left
        // out.
        Assert.Equal([12, 13], table.All<BetSpot>().Select(spot => spot.Amount).Where(amount => amount > 0));
    }
}
