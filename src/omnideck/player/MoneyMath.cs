namespace Omnideck.Player;

/// <summary>Exact arithmetic on chips that stops at the balance's cap instead of overflowing.</summary>
public static class MoneyMath
{
    public const long Cap = long.MaxValue / 30;

    /// <summary>The product, with any fraction of a chip cut off.</summary>
    public static long Times(this long amount, decimal factor) =>
        Math.Abs((double)amount * (double)factor) > 2.0 * Cap ? Math.Sign(amount) * Math.Sign(factor) * Cap : Bounded(amount * factor);

    public static long Plus(this long amount, long other) => Bounded((decimal)amount + other);

    public static long Total(this IEnumerable<long> amounts) => Bounded(amounts.Sum(amount => (decimal)amount));

    /// <summary>An exact sum made elsewhere, stopped at the cap.</summary>
    public static long Bounded(decimal amount) => (long)Math.Clamp(amount, -Cap, Cap);
}
