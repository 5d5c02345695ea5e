/*
 * Shows a short caption with one of three effects: ShowCustom scales it up, ShowCustomTextAnim1
 * types it and AnimDismiss1 erases it. The caption starts inactive; the two showing effects go
 * through Begin, which stops what was running and resets the caption. Each effect returns a Wait,
 * so a caller can go on when it has finished. SetSpeed stretches durations, whereas the
 * speedFactor arguments shorten them.
 */
namespace Omnideck.App.Views;

/// <summary>A caption that pops in, is typed letter by letter, or is erased from both ends. A new effect ends the one before.</summary>
public sealed class AnimatedTextItem : Pill
{
    private const float LettersPerSecond = 20;
    private const float PopTime = 0.75f;
    private const double KeyInterval = 0.05;

    private float _speed = 1;

    public AnimatedTextItem(TextStyle? style = null)
        : base(new Label("", style ?? Styles.Caption)) => Active = false;

    /// <summary>A factor on every duration: 2 is half as fast.</summary>
    public void SetSpeed(float speed) => _speed = speed > 0 ? speed : 1;

    public void Dissmiss() => Active = false;

    public Wait ShowCustom(string customRank)
    {
        Begin(customRank);
        Scale = Vector2.Zero;
        // With SetSpeed(2) the pop takes 0.75 * 2 = 1.5 seconds.
        return this.ScaleTo(1, PopTime * _speed).Eased(Ease.OutBack);
    }

    public Wait ShowCustomTextAnim1(string customText, float speedFactor = 1)
    {
        Begin("");
        // The text is looked up while whole, because the label receives just its first letters at
        // a time.
        return StartRoutine(AnimCustomTextAnim1(Run.Localization[customText], speedFactor));
    }

    public Wait ShowNotQualified(float speedFactor = 1) => ShowCustomTextAnim1("Dealer not qualified", speedFactor);

    public Wait AnimDismiss1(float speedFactor = 1)
    {
        // Begin is not used here, as it would replace the text that is about to be erased.
        StopRoutines();
        return StartRoutine(AnimateDismiss1(Run.Localization[Label.Text], speedFactor));
    }

    private void Begin(string text)
    {
        // Scale is reset because a pop that was cut short leaves it at some value in between.
        StopMotions();
        (Active, Scale, Label.Text) = (true, Vector2.One, text);
    }

    /// <summary>Types a text into a label letter by letter, to the sound of keys; a factor of 2 types twice as fast.</summary>
    public static IEnumerable<Wait> TypeInto(Label label, string text, Func<float> speedFactor)
    {
        var (start, lastKey) = (Run.Current.Clock.Time, Run.Current.Clock.Time);
        label.Text = "";
        // An empty text ends at once without waiting a frame. The factor must be above zero, or
        // the length is never reached.
        while (label.Text.Length < text.Length)
        {
            yield return Wait.Frame;
            var clock = Run.Current.Clock;
            // The length follows the time passed, not the number of frames: 0.26 seconds at factor
            // 1 gives 5.2, so 5 letters. It is capped at the text's length, as a slow frame may
            // overshoot.
            label.Text = text[..Math.Min(text.Length, (int)((clock.Time - start) * LettersPerSecond * speedFactor()))];
            // Limits the sound to one per 0.05 seconds, so at higher speeds several letters share
            // a click.
            if (clock.Time - lastKey > KeyInterval)
            {
                lastKey = clock.Time;
                SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING);
            }
        }
    }

    /// <summary>
    /// Rounds down: 0.25 seconds at factor 1 and speed 2 gives 0.25 * 20 / 2 = 2.5, so 2 letters.
    /// </summary>
    private int LettersSince(double start, float speedFactor) => (int)((Run.Clock.Time - start) * LettersPerSecond * speedFactor / _speed);

    private IEnumerable<Wait> AnimCustomTextAnim1(string text, float speedFactor) => TypeInto(Label, text, () => speedFactor / _speed);

    private IEnumerable<Wait> AnimateDismiss1(string text, float speedFactor)
    {
        var start = Run.Clock.Time;
        // The same cut is taken from both ends. Five letters shrink to 3 and then 1; a cut of 3
        // ends the loop, since 6 is not below 5. This test also keeps the range below valid when a
        // slow frame skips a step.
        for (var cut = 0; 2 * cut < text.Length; cut = LettersSince(start, speedFactor))
        {
            Label.Text = text[cut..^cut];
            yield return Wait.Frame;
        }

        (Label.Text, Active) = ("", false);
    }
}
