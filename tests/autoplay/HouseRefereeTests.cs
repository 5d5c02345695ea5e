using Omnideck.Tests.Table;

namespace Omnideck.Tests.Autoplay;

/// <summary>
/// The referee at the house poker tables: a clean table is never faulted, and a table that reckons a result wrong, and tells its
/// ledger the same wrong amount, is counted though the old audit of the ledger finds nothing.
/// </summary>
public sealed class HouseRefereeTests
{
    private const int Rounds = 24;

    [Theory]
    [InlineData(GameType.CARIBEAN_POKER, Fault.None)]
    [InlineData(GameType.LET_IT_RIDE, Fault.None)]
    [InlineData(GameType.MIS_STUD, Fault.None)]
    [InlineData(GameType.THREE_CARD_HOLDEM, Fault.None)]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, Fault.None)]
    [InlineData(GameType.THREE_CARD_POKER, Fault.None)]
    [InlineData(GameType.BONUS_SIX, Fault.None)]
    [InlineData(GameType.BOSTON_5, Fault.None)]
    [InlineData(GameType.PAI_GOW_POKER, Fault.None)]
    [InlineData(GameType.HIGH_CARD_FLUSH, Fault.None)]
    [InlineData(GameType.VIDEO_POKER, Fault.None)]
    [InlineData(GameType.VIDEO_POKER, Fault.OneChipShort)]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, Fault.OneChipShort)]
    [InlineData(GameType.HIGH_CARD_FLUSH, Fault.OneChipShort)]
    [InlineData(GameType.PAI_GOW_POKER, Fault.PushOneShort)]
    public void EveryRoundIsJudgedAndAPlantedFaultIsCounted(GameType game, Fault fault)
    {
        var (judged, mismatches, audited) = Play(game, fault, frantic: false);

        Assert.Equal(Rounds, judged);
        Assert.Equal(fault != Fault.None, mismatches > 0);
        Assert.Equal(0, audited);
    }

    /// <summary>Presses at every moment, twice at once, and leaving in the middle of rounds, judge as clean as calm play.</summary>
    [Theory]
    [InlineData(GameType.CARIBEAN_POKER)]
    [InlineData(GameType.MIS_STUD)]
    [InlineData(GameType.BOSTON_5)]
    [InlineData(GameType.PAI_GOW_POKER)]
    public void FranticPlayIsJudgedClean(GameType game) => Assert.Equal(0, Play(game, Fault.None, frantic: true, rounds: 8).Mismatches);

    private static (int Judged, int Mismatches, int Audited) Play(GameType game, Fault fault, bool frantic, int rounds = Rounds)
    {
        var trouble = new StringWriter();
        var line = new Trial(new DriverOptions(game) { Seed = 11, Prepare = () => Faults.Plant(fault) }) { Rounds = rounds, IsFrantic = frantic }.Play(trouble);

        // The old audit's own words: it holds the balance only to what the ledger was told.
        var audited = trouble.ToString().Split('\n').Count(said => said.Contains("what the table and the gifts asked for", StringComparison.Ordinal));
        return ((int?)line["judged"] ?? 0, (int?)line["mismatches"] ?? 0, audited);
    }
}
