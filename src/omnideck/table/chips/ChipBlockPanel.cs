/*
 * Plays one stack at a time: Show clears whatever the last call left, then starts a routine that
 * fades, lifts and finally dismisses the stack.
 */
namespace Omnideck.Table.Chips;

/// <summary>A stack of chips that fades in, rises and fades out.</summary>
public sealed class ChipBlockPanel(float jumpHeight) : BaseChipController
{
    private const float Pause = 0.75f;

    public void Show(long money)
    {
        // Must precede the next line, because Dismiss ends by setting Active to false.
        Dismiss();
        Active = true;
        StartRoutine(AnimShow(money));
    }

    public void Dismiss()
    {
        StopTweens();
        ChipsInPlay.ToList().ForEach(chip => chip.Hide());
        Active = false;
    }

    private IEnumerable<Wait> AnimShow(long money)
    {
        var stack = AddChipAtPosNoAnimMove(Vector2.Zero, money);
        ObjectAnimUtils.FadeTo(0.2f, 1, this, 0.5f);
        yield return Wait.Seconds(Pause);
        stack.ForEach(chip => chip.MoveYTo(chip.Position.Y + jumpHeight, 1));
        // Shorter than the 1-second rise, so the fade-out begins while the chips still move.
        yield return Wait.Seconds(Pause);
        yield return this.FadeTo(0, 1);
        Dismiss();
    }
}
