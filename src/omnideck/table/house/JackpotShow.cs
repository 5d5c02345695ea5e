namespace Omnideck.Table.House;

/// <summary>How an award from the jackpot is shown: a dialog, stacks spreading over the felt, and their sweep to the player.</summary>
/// <param name="Share">The share of the anchors that gets a stack.</param>
/// <param name="Interval">Seconds between two stacks.</param>
/// <param name="MoveTime">Seconds that the sweep of many chips takes.</param>
public sealed record JackpotShow(long Award, string Message, float Share, float Interval, float MoveTime)
{
    private const int Columns = 10;
    private const int Rows = 5;

    private static readonly Vector2 _source = new(-610, 290);

    /// <summary>A field of places across the middle of the table, the central ones first.</summary>
    private static readonly Vector2[] _anchors =
    [
        .. Enumerable.Range(0, Columns * Rows)
            .Select(index => new Vector2((index % Columns) - ((Columns - 1) / 2f), (index / Columns) - ((Rows - 1) / 2f)) * new Vector2(88, 72))
            .OrderBy(place => (place * new Vector2(1, 2.5f)).Length()),
    ];

    /// <summary>The lesser awards, smallest first.</summary>
    private static readonly (float Share, float Interval, float MoveTime)[] _tiers =
        [(0.06f, 0.2f, 1), (0.075f, 0.18f, 1.1f), (0.08f, 0.17f, 1.2f), (0.12f, 0.16f, 1.3f), (0.2f, 0.15f, 1.4f)];

    /// <param name="tier">The award's place among a game's lesser awards, from 0 for the smallest.</param>
    public static JackpotShow OfTier(int tier, string hand, long award) =>
        new(award, Describe(hand, award), _tiers[tier].Share, _tiers[tier].Interval, _tiers[tier].MoveTime);

    public static JackpotShow OfWholePool(string hand, long award) =>
        new(award, Describe(hand, award), Math.Min(1, 0.2f + (0.8f * award / GameSetting.OneMillion)), GameSetting.WinJackpotChipInterval, MoveTimeOfShare(award));

    public static string Describe(string hand, long award) => Utility.Localize("You have {0} and won {1} chip from jackpot!", Utility.Localize(hand), award);

    /// <summary>The sweep's length for the awards that take a share of the pool.</summary>
    public static float MoveTimeOfShare(long award) => award switch
    {
        <= 100_000 => 4 + (award / 10_000f),
        <= 1_000_000 => 5,
        _ => 9,
    };

    /// <summary>Pays the award, then shows it.</summary>
    public IEnumerable<Wait> Play(BaseJackpotPanelController jackpot, Purse purse, BaseChipController chips)
    {
        jackpot.DoReward(Award, purse);
        return Show(purse, chips);
    }

    /// <summary>Shows an award that has been paid.</summary>
    public IEnumerable<Wait> Show(Purse purse, BaseChipController chips)
    {
        SoundManager.PlayKachingSound();
        yield return DialogManager.Show(Message).Answered;

        // Back to front, so that near stacks cover far ones.
        var places = _anchors.Take(Math.Max(1, (int)(Share * _anchors.Length))).OrderByDescending(place => place.Y).ToList();
        List<ChipItem> shown = [];
        foreach (var place in places)
        {
            shown.AddRange(chips.AddChip(_source, place + new Vector2(0, 40), Award / places.Count));
            yield return Wait.Seconds(Interval);
        }

        yield return Wait.Seconds(1);
        yield return chips.MoveListChipToUser(shown, isWinChip: true, MoveTime);
        purse.Reveal(Award);
    }
}
