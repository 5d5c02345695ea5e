/*
 * Pins down how money is written, how it is multiplied and how a game is found by name, each
 * through a direct call without a table.
 */
namespace Omnideck.Tests.App;

public sealed class UtilityTests
{
    /// <summary>
    /// Short forms are cut and not rounded: 99,999 becomes 99.9K, and 4,896 billion becomes 4.8T.
    /// The normal form groups digits with dots and turns to the short one at 100,000.
    /// </summary>
    [Theory]
    [InlineData(1234, "1234", "1.2K")]
    [InlineData(99_999, "99.999", "99.9K")]
    [InlineData(100_000, "100K", "100K")]
    [InlineData(123_456_789, "123.4M", "123.4M")]
    [InlineData(9_000_000_000, "9B", "9B")]
    [InlineData(143_999_999_999, "143.9B", "143.9B")]
    [InlineData(999_999_999_999, "999.9B", "999.9B")]
    [InlineData(104_000_000_000, "104B", "104B")]
    [InlineData(4_896_000_000_000, "4.8T", "4.8T")]
    [InlineData(MoneyMath.Cap, "307445.7T", "307445.7T")]
    [InlineData(-123, "-123", "-123")]
    [InlineData(-1234, "-1.234", "-1234")]
    [InlineData(-2_000_000_000, "-2.000.000.000", "2B")]
    public void MoneyHasTwoTextForms(long money, string normal, string brief) =>
        Assert.Equal((normal, brief), (Utility.ConvertMoneyNormal(money), Utility.ConvertToKM(money)));

    /// <summary>
    /// The half in 5 x 1.5 = 7.5 is dropped. The third amount is 2^53 + 1, which a double cannot
    /// hold, so the product would be off if it went through one.
    /// </summary>
    [Theory]
    [InlineData(100, 2.1, 210)]
    [InlineData(5, 1.5, 7)]
    [InlineData(9_007_199_254_740_993, 3, 27_021_597_764_222_979)]
    [InlineData(MoneyMath.Cap, 1e15, MoneyMath.Cap)]
    public void ProductsAreExactAndSaturate(long amount, decimal factor, long product) => Assert.Equal(product, amount.Times(factor));

    [Fact]
    public void AnEditionIsNamedInAnyLetterCaseAndAnUnknownNameListsTheRest()
    {
        Assert.Equal(GameType.QUINTARA, Edition.Named("quintara", GameCatalog.Games).Game);
        // Enum.Parse would accept a number as a value, but here "1" has to be refused as a name.
        Assert.Contains("QUINTARA", Assert.Throws<StartupException>(() => Edition.Named("1", GameCatalog.Games)).Message);
    }
}
