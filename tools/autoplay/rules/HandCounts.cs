namespace Omnideck.Autoplay.Rules;

/// <summary>The names under which the poker tables count the player's hands in their statistics.</summary>
public static class HandCounts
{
    public static string Of(HandClass hand) => hand switch
    {
        HandClass.HighCard => "totalHighCard",
        HandClass.Pair => "totalOnePair",
        HandClass.Trips => "totalThreeOfKind",
        HandClass.Quads => "totalFourOfKind",
        _ => $"total{hand}",
    };

    /// <summary>Counts for a round that a table leaves out of its statistics, as the push of a table that counts no pushes.</summary>
    public static IReadOnlyDictionary<string, int> None { get; } =
        new Dictionary<string, int> { ["totalRound"] = 0, ["totalWin"] = 0, ["totalLose"] = 0, ["totalDraw"] = 0, ["totalFold"] = 0 };

    /// <summary>Tables that name the player's final hand count a royal flush, and no other hand.</summary>
    public static IReadOnlyDictionary<string, int> RoyalFlush(HandClass hand) =>
        hand == HandClass.RoyalFlush ? new Dictionary<string, int> { [Of(hand)] = 1 } : new Dictionary<string, int>();
}
