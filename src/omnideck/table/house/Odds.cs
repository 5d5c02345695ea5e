namespace Omnideck.Table.House;

/// <summary>How a pay table writes what a bet wins.</summary>
public static class Odds
{
    /// <param name="factor">Whole, or a whole and a half.</param>
    public static string Of(decimal factor) => factor == 0 ? "Push" : decimal.IsInteger(factor) ? $"{factor} : 1" : $"{2 * factor:0} : 2";
}
