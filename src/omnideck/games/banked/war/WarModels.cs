namespace Omnideck.Games.Banked.War;

/// <summary>How a round of war stands or ends.</summary>
public enum WarEndGameType
{
    TIE,
    USER_WIN,
    DEALER_WIN,
    TIE_AFTER_WAR,
    SURRENDER,
}

/// <summary>One card each.</summary>
public sealed record WarCards(int UserCardID, int DealerCardID)
{
    /// <summary>By how many ranks the player's card is the higher. Aces are high, and suits do not count.</summary>
    public int Lead => CardUtils.GetCardRankNumber(UserCardID) - CardUtils.GetCardRankNumber(DealerCardID);
}

/// <summary>The settlement of the ante and the raise.</summary>
/// <param name="WinMoney">All that went back to the player, stakes included.</param>
public sealed record WarResult(WarEndGameType Type, long WinMoney);
