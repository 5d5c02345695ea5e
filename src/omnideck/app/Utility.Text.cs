/*
 * Turns amounts and hand ranks into text, and loosely typed values into numbers and flags.
 * ConvertMoneyNormal writes small amounts in full and leaves the rest to ConvertToKM, which takes
 * its unit from a shared table. GetRankStringFromInt picks one of two rank switches and passes the
 * English phrase through Localize. Amounts use the invariant culture, so regional settings do not
 * change their look.
 */
using System.Globalization;

namespace Omnideck.App;

/// <summary>Amounts and hands as text, and numbers from it.</summary>
public static partial class Utility
{
    /// <summary>
    /// Sorted from largest to smallest, because ConvertToKM takes the first unit that fits; in
    /// another order a billion could be written in thousands.
    /// </summary>
    private static readonly (long Unit, string Suffix)[] _units =
        [(GameSetting.OneTrillion, "T"), (GameSetting.OneBillion, "B"), (GameSetting.OneMillion, "M"), (GameSetting.OneThousand, "K"), (1, "")];

    /// <summary>A text in the current language, with its <c>{0}</c> places filled.</summary>
    public static string Localize(string text, params object[] values) => Run.Current.Localization.Format(text, values);

    /// <summary>1234, 12.345, and from 100000 up the short form.</summary>
    public static string ConvertMoneyNormal(long money)
    {
        if (money >= 100_000)
        {
            return ConvertToKM(money);
        }

        var (head, tail) = (money.ToString(CultureInfo.InvariantCulture), "");
        // Moves three digits at a time behind a dot: 12345 becomes head 12 and tail .345, while
        // 1234 is short enough to stay whole.
        while (head.Length > 4)
        {
            (head, tail) = (head[..^3], $".{head[^3..]}{tail}");
        }

        return head + tail;
    }

    /// <summary>1.2K, 123.4M, 1T: cut to one decimal, never rounded up, unless all decimals are asked for.</summary>
    public static string ConvertToKM(long gold, bool showDecimal = false)
    {
        var amount = gold < -100_000_000 ? -(Int128)gold : gold;
        // Zero fits no unit and falls back to the last entry, which divides by 1 and adds no
        // suffix.
        var (unit, suffix) = _units.FirstOrDefault(entry => amount >= entry.Unit, _units[^1]);
        // Decimal, since a float cannot hold 104 billion and would write it 103.9B.
        var units = (decimal)amount / unit;
        // 123456789 gives 123.456789 units; times 10, truncated and divided again, that is 123.4M.
        // With showDecimal the format still stops at six places and rounds there, so 1234567890
        // gives 1.234568B.
        return (showDecimal ? units : decimal.Truncate(units * 10) / 10).ToString("0.######", CultureInfo.InvariantCulture) + suffix;
    }

    public static float RoundDecial(float input, int count)
    {
        // Cuts toward zero, so 3.149 with 2 gives 3.14; a negative count acts as 0 and leaves a
        // whole number.
        var multiplier = MathF.Pow(10, Math.Max(0, count));
        return MathF.Truncate(input * multiplier) / multiplier;
    }

    /// <summary>Keeps the leading digits: 12345 with 2 gives 12000.</summary>
    public static float RoundHighestValue(float input, int countRounded)
    {
        var smallest = MathF.Pow(10, Math.Max(1, countRounded));
        // For 12345 with 2 the logarithm rounds up to 5, so the step is 100000 / 100 = 1000 and
        // twelve whole steps remain. Zero and negative input give no usable step, but the next
        // line returns them unchanged.
        var step = MathF.Pow(10, MathF.Ceiling(MathF.Log10(input))) / smallest;
        return input < smallest ? input : step * MathF.Truncate(input / step);
    }

    public static bool ParseBool(object? input) => input is true || (input is string text && text.Equals("true", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Null becomes empty text and gives 0, as do fractions, group separators and values beyond the
    /// range of long.
    /// </summary>
    public static long ParseLong(object? input) => long.TryParse($"{input}", CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static string GetRankStringFromInt(int rank, bool is5Card) =>
        Localize(is5Card ? ConvertRankIntToString(rank) : ConverThreeCardtRankIntToString(rank));

    public static string ConvertRankIntToString(int rank) => (rank / 100) switch
    {
        1 => "one pair",
        2 => "two pair",
        3 => "three of kind",
        4 => "straight",
        5 => "flush",
        6 => "full house",
        7 => "four of kind",
        8 => "straight flush",
        9 => "royal flush",
        10 => "five aces",
        _ => "high card",
    };

    /// <summary>
    /// Flush is 4 and straight is 5 here, the reverse of the five-card numbering, so a rank must go
    /// to the switch of its own game: 512 is a straight here and a flush there.
    /// </summary>
    public static string ConverThreeCardtRankIntToString(int rank) => (rank / 100) switch
    {
        1 => "one pair",
        3 or 7 => "three of kind",
        4 => "flush",
        5 => "straight",
        8 => "straight flush",
        9 => "royal flush",
        _ => "high card",
    };

    public static string GetHandTypeString(PokerHandType handType, GameType gameType) => handType switch
    {
        PokerHandType.RoyalFlush => "Royal Flush",
        PokerHandType.StraightFlush => "Straight Flush",
        PokerHandType.FourOfKind => "Four of Kind",
        PokerHandType.FullHouse => "Full House",
        PokerHandType.Flush => "Flush",
        PokerHandType.Straight => "Straight",
        PokerHandType.ThreeOfKind => "Three of Kind",
        PokerHandType.TwoPair => "Two Pair",
        PokerHandType.OnePair => gameType == GameType.VIDEO_POKER ? "Jacks or Better" : "One Pair",
        _ => "High Card",
    };
}
