/*
 * Turns draws from the current run's generator into odds, picks and amounts.
 */
namespace Omnideck.Table.Poker.Computers;

/// <summary>The computers' whims.</summary>
public static class Chance
{
    /// <summary>
    /// The draw is 0 to 99, so 0 never succeeds and 100 always does.
    /// </summary>
    public static bool Percent(int chance) => Run.Current.Random.Next(100) < chance;

    public static T Any<T>(IReadOnlyList<T> items) => items[Run.Current.Random.Next(items.Count)];

    public static float Between(float least, float most) => float.Lerp(least, most, Run.Current.Random.NextSingle());
}
