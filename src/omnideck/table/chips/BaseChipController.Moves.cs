namespace Omnideck.Table.Chips;

/// <summary>
/// Flights of loose chips. Every chip is given its whole way at once, as a tween of its own,
/// so a later move simply replaces an earlier one and nothing stale can touch a reused chip.
/// </summary>
public partial class BaseChipController
{
    private const float TimeChipMove = 0.3f;
    private const float StackGap = 0.07f;
    private const float ReturnGap = TimeChipMove / 5;
    private const int SweepThreshold = 24;
    private const int ChipsPerSweepSound = 6;

    private static readonly Vector2 _winOffset = new(-20, 40);

    /// <summary>Flies a new stack, and hands it over for the caller to keep.</summary>
    public List<ChipItem> AddChip(Vector2 startPos, Vector2 pos, long money, float delay = 0)
    {
        var stack = GetListChipFromMoney(money);
        AnimMoveChip(stack, pos, startPos, delay);
        return stack;
    }

    /// <summary>Flies a stack from the dealer, to lie behind whatever is at <paramref name="pos"/>.</summary>
    public List<ChipItem> AddChipWin(long winMoney, Vector2 pos, bool autoDiff = true)
    {
        var stack = AddChip(DealerPos, autoDiff ? pos + (_winOffset * ChipScale) : pos, winMoney);
        foreach (var (level, chip) in stack.Index())
        {
            chip.SiblingIndex = level;
        }

        return stack;
    }

    /// <summary>Flies chips into a stack one by one, from <paramref name="startPos"/> or from where they lie.</summary>
    public Wait AnimMoveChip(IReadOnlyList<ChipItem> listChip, Vector2 pos, Vector2? startPos = null, float delay = 0, int firstLevel = 0)
    {
        foreach (var (level, chip) in listChip.Index())
        {
            chip.MoveTo(Slot(pos, firstLevel + level), TimeChipMove * Speed).Delayed((delay + (level * StackGap)) * Speed).OnStart(() =>
            {
                chip.Position = startPos ?? chip.Position;
                SoundManager.PlayChipMove();
            });
        }

        return After((delay + FlightTime(listChip.Count)) * Speed);
    }

    /// <summary>Slides chips to a point, top first, where they stay or vanish. The caller's list is left as it is.</summary>
    public Wait MoveChipsToTargetPos(IEnumerable<ChipItem> listChip, Vector2 pos, bool willIDeactive = true, bool isChipWin = false)
    {
        var chips = listChip.ToList();
        var spread = chips.Count >= MAX_CHIP_PER_POS ? Math.Min(0.1f * chips.Count, 3.5f) : 0;
        return Send(chips, pos, spread, TimeChipMove, willIDeactive, isChipWin);
    }

    /// <param name="time">How long it takes when there are too many chips to send one by one.</param>
    public Wait MoveListChipToUser(IEnumerable<ChipItem> listChip, bool isWinChip, float time = 1) => Return([.. listChip], StartPos, time, isWinChip);

    /// <param name="isSilent">Whether the chips go without the sound of their move.</param>
    public Wait MoveListChipToDealer(IEnumerable<ChipItem> listChip, float time = 1, bool isSilent = false) => Return([.. listChip], DealerPos, time, isWinChip: false, isSilent);

    private static float FlightTime(int chips) => (chips * StackGap) + TimeChipMove;

    private Motion Return(List<ChipItem> chips, Vector2 pos, float time, bool isWinChip, bool isSilent = false) =>
        Send(chips, pos, chips.Count >= SweepThreshold ? time : chips.Count * ReturnGap, 2 * TimeChipMove, vanishes: true, isWinChip, isSilent);

    private Motion Send(List<ChipItem> chips, Vector2 pos, float spread, float flight, bool vanishes, bool isWinChip, bool isSilent = false)
    {
        chips.RemoveAll(chip => !chip.Active);
        chips.Reverse();
        var chipsPerSound = spread > 0 && chips.Count < SweepThreshold ? 1 : ChipsPerSweepSound;
        foreach (var (index, chip) in chips.Index())
        {
            chip.IsLeaving = vanishes;
            if (chip.Position == _parking)
            {
                // It had not yet set out, so it has no way to go.
                chip.Position = pos;
            }

            var move = chip.MoveTo(pos, flight * Speed).Delayed(spread * Speed * index / chips.Count);
            move.Then(isWinChip ? SoundManager.PlayCashSound : null).Then(vanishes ? chip.Hide : null);
            if (!isSilent && index % chipsPerSound == 0)
            {
                move.OnStart(SoundManager.PlayChipMove);
            }
        }

        return After(chips.Count > 0 ? (spread + flight) * Speed : 0);
    }
}
