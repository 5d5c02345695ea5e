namespace Omnideck.Games.Banked.RedDog;

/// <summary>The first two cards. Aces are high.</summary>
public sealed record RedDogDeal(int Card0, int Card1)
{
    public int Low => Math.Min(CardUtils.GetCardRankNumber(Card0), CardUtils.GetCardRankNumber(Card1));

    public int High => Math.Max(CardUtils.GetCardRankNumber(Card0), CardUtils.GetCardRankNumber(Card1));

    public bool IsPair => Low == High;

    /// <summary>How many ranks lie strictly between the two.</summary>
    public int Spread => Math.Max(0, High - Low - 1);
}

/// <summary>A settled round. One that is neither won nor lost is a push.</summary>
/// <param name="Win">The winnings, without the bet.</param>
public sealed record RedDogResult(int? ThirdCard, long Win, int Factor, bool IsLost);
