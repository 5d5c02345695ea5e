/*
 * Turns a result into three overlapping reel spins. AnimSpin starts the reels with random gaps,
 * and since each runs for the same time, they stop with those same gaps. CellAt is the one source
 * of cell positions, used here and by the line show.
 */
namespace Omnideck.Player.Slots;

/// <summary>The three reels behind their glass, which start and stop from left to right, and the arrows that rattle beside them.</summary>
public sealed class SlotMachineRoller : Node
{
    private const float TimeSpin = 3.5f;
    private const float ShortestGap = 0.15f;
    private const float LongestGap = 0.55f;
    private const float RattleDelay = 0.2f;
    private const float RattleDegrees = 50;
    private const int RattleSwings = 50;
    private const float ArrowX = 252;

    private readonly SlotMachineReel[] _reels = [new(), new(), new()];
    private readonly Sprite _leftArrow = new Sprite(SlotCabinetArt.Arrow).At(-ArrowX, 0);
    private readonly Sprite _rightArrow = new Sprite(SlotCabinetArt.Arrow) { Angle = 180 }.At(ArrowX, 0);

    public SlotMachineRoller() => this.With(
        new Node { Size = SlotCabinetArt.Glass.Size, Clips = true }.With(_reels.Select((reel, index) => reel.At(CellAt(index, 1)))),
        new Sprite(SlotCabinetArt.Glass),
        _leftArrow,
        _rightArrow);

    /// <summary>
    /// Counted from the centre of the window, with row 0 on top: reel 1, row 1 is (0, 0), and reel
    /// 0, row 0 is one pitch left and one cell up.
    /// </summary>
    public static Vector2 CellAt(int reel, int row) => new((reel - 1) * SlotCabinetArt.ReelPitch, (1 - row) * SlotCabinetArt.CellHeight);

    public IEnumerable<Wait> AnimSpin(IReadOnlyList<SlotMachineSlotItemType[]> result)
    {
        Wait Roll(int reel) => _reels[reel].Spin(result[reel], TimeSpin).Then(() => SoundManager.PlaySoundEffect(AudioName.BUTTON_TAP));
        Wait Gap() => Wait.Seconds(float.Lerp(ShortestGap, LongestGap, Run.Random.NextSingle()));

        SoundManager.PlaySoundEffect(AudioName.SLOT_MACHINE_SPIN);
        Rattle(_leftArrow);
        Roll(0);
        yield return Gap();
        Roll(1);
        yield return Gap();
        Rattle(_rightArrow);
        // Waiting for the last reel is enough, as it started last. The whole takes 3.8 to 4.6
        // seconds: 3.5 plus two gaps.
        yield return Roll(2);
    }

    private static void Rattle(Node arrow) => arrow.Shake(RattleDegrees, TimeSpin, RattleSwings).Eased(Ease.InOutCirc).Delayed(RattleDelay);
}
