/*
 * Keeps the player's choice of hand count and stake as an immutable value: the Next methods return
 * a changed copy, and nothing is saved until Store writes the two keys that Load reads.
 */
namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>How many hands are played, and for how many credits each. The machine remembers it between visits.</summary>
public sealed record VideoPokerBet(int HandIndex, int Credits)
{
    private static readonly int[] _listAvailableHandCount = [1, 3, 5, 10];

    public int HandCount => _listAvailableHandCount[HandIndex];

    public int Cost => HandCount * Credits;

    /// <summary>
    /// Clamping keeps a saved number outside the range from indexing past the list of hand counts.
    /// </summary>
    public static VideoPokerBet Load() => new(
        Math.Clamp(MyPlayerDataSaver.GetInt(PlayerPrefKey.VideoPokerHandIndex, 0), 0, _listAvailableHandCount.Length - 1),
        Math.Clamp(MyPlayerDataSaver.GetInt(PlayerPrefKey.VideoPokerBetCount, 1), 1, VideoPokerPay.MaxBet));

    public VideoPokerBet NextHandCount() => this with { HandIndex = (HandIndex + 1) % _listAvailableHandCount.Length };

    /// <summary>
    /// Runs 1 to 5 and wraps: 4 gives 5, and 5 % 5 + 1 gives 1.
    /// </summary>
    public VideoPokerBet NextCredits() => this with { Credits = (Credits % VideoPokerPay.MaxBet) + 1 };

    public void Store()
    {
        MyPlayerDataSaver.SetInt(PlayerPrefKey.VideoPokerHandIndex, HandIndex);
        MyPlayerDataSaver.SetInt(PlayerPrefKey.VideoPokerBetCount, Credits);
    }
}
