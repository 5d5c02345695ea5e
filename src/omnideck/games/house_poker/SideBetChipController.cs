namespace Omnideck.Games.HousePoker;

/// <summary>The chips of a table with a side bet, and the patch of felt on which winnings at odds are counted out.</summary>
public sealed class SideBetChipController : BaseChipController
{
    private const float StackInterval = 0.2f;
    private const float BonusPause = 1.5f;
    private const int PileRows = 2;

    private static readonly Vector2 _labelUnderWinnings = new(0, 56);

    private readonly Vector2? _winningsAt;
    private readonly WinLabel _winLabel;

    /// <param name="antes">The spots that hold one ante each at the deal.</param>
    /// <param name="raises">The spots for the bets after the deal, one ante each.</param>
    /// <param name="winningsAt">The middle of the front row of winnings, at a table that counts them out.</param>
    public SideBetChipController(BetSpot side, BetSpot[] antes, BetSpot[] raises, Vector2? winningsAt = null)
        : base([side, .. antes, .. raises])
    {
        (Side, Antes, Raises, _winningsAt) = (side, antes, raises, winningsAt);
        _winLabel = Add(new WinLabel((winningsAt ?? Vector2.Zero) - _labelUnderWinnings));
    }

    public BetSpot Side { get; }

    public IReadOnlyList<BetSpot> Antes { get; }

    public IReadOnlyList<BetSpot> Raises { get; }

    /// <summary>Where a side bet paid at odds lays a stack of one stake more for each step of the odds after the first, as far as they go.</summary>
    public IReadOnlyList<Vector2> SideWinPlaces { get; init; } = [];

    /// <summary>Where the name of a win comes to rest, if not under the winnings.</summary>
    public Vector2? WinLabelAt { get; init; }

    /// <summary>A side bet that won goes back to the player beside its winnings; one that lost goes to the dealer.</summary>
    public Wait SettleSide(bool won) => won ? Return(Side, isWinChip: true) : Collect(Side);

    public Wait BetOnEach(IEnumerable<BetSpot> spots, long money) => Wait.All(spots.Select(spot => Bet(spot, money)));

    /// <summary>Matches the stake on each spot.</summary>
    public Wait PayEvenMoney(IEnumerable<BetSpot> spots) => Wait.All(spots.Select(spot => Pay(spot, spot.Amount)));

    /// <summary>Lays winnings out in stacks of one stake, or in larger ones when there is no room for so many.</summary>
    public Wait CountOut(long winnings, long stake) => StartRoutine(AnimCountOut(winnings / stake, stake));

    /// <summary>Pays a bonus in the middle of a hand beside the bet that won it and names it. The winnings stay there until the table is swept.</summary>
    /// <param name="labelStays">How long the win's label stands before what comes next.</param>
    public Wait PayBonus(BetSpot spot, long winnings, string text, float labelStays) => StartRoutine(AnimPayBonus(spot, winnings, text, labelStays));

    /// <summary>
    /// Pays the side bet at odds where it lies and names the win: the win joins the stake, with one stake of it on each of
    /// the side's extra places that the odds reach, and all of it stays there until the side is settled.
    /// </summary>
    public Wait PaySide(long winnings, long stake, string text) => StartRoutine(AnimPaySide(winnings, stake, text));

    private IEnumerable<Wait> AnimCountOut(long stakes, long stake)
    {
        var winningsAt = _winningsAt ?? throw new InvalidOperationException("This table has no patch of felt to count winnings out on.");
        var stacks = Math.Min(PileRows * StackPlaces.PileColumns, stakes);
        for (var index = 0; index < stacks; index++)
        {
            AddChipWin((stakes + index) / stacks * stake, winningsAt + StackPlaces.InPile(index), autoDiff: false);
            yield return Wait.Seconds(StackInterval);
        }
    }

    private IEnumerable<Wait> AnimPaySide(long winnings, long stake, string text)
    {
        var extras = SideWinPlaces.Take((int)Math.Clamp((winnings / stake) - 1, 0, SideWinPlaces.Count)).ToList();
        yield return Pay(Side, winnings - (extras.Count * stake));
        foreach (var place in extras)
        {
            yield return Wait.Seconds(StackInterval);
            Pay(Side, stake, place);
        }

        _winLabel.Show(text, WinLabelAt);
        yield return Wait.Seconds(BonusPause);
    }

    private IEnumerable<Wait> AnimPayBonus(BetSpot spot, long winnings, string text, float labelStays)
    {
        yield return Pay(spot, winnings);
        _winLabel.Show(text, WinLabelAt);
        yield return Wait.Seconds(labelStays);
    }
}
