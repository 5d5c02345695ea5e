namespace Omnideck.Tests.Games.HouseStud;

/// <summary>One hand of each paying kind. None holds Ac, Kd, 8c, 4d or 2c, which are left for the other cards of a deal.</summary>
internal static class Hands
{
    public const string RoyalFlush = "Ah Kh Qh Jh 10h";
    public const string StraightFlush = "5h 6h 7h 8h 9h";
    public const string FourOfKind = "9s 9h 9d 9c Js";
    public const string FullHouse = "9s 9h 9d Jc Js";
    public const string Flush = "3h 9h Jh 5h Qh";
    public const string Straight = "9s 10h Jd Qc Ks";
    public const string ThreeOfKind = "9s 9h 9d Jc 6s";
    public const string TwoPair = "9s 9h Jd Jc 6s";

    /// <summary>What a hand wins from a new jackpot on the first deal.</summary>
    public static long JackpotOf(string hand) => hand switch
    {
        RoyalFlush => 10_002,
        StraightFlush => 1000,
        FourOfKind => 4000,
        FullHouse => 400,
        Flush => 200,
        _ => 0,
    };
}
