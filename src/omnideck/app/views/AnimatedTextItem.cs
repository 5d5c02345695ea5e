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
        return this.ScaleTo(1, PopTime * _speed).Eased(Ease.OutBack);
    }

    public Wait ShowCustomTextAnim1(string customText, float speedFactor = 1)
    {
        Begin("");
        return StartRoutine(AnimCustomTextAnim1(Run.Localization[customText], speedFactor));
    }

    public Wait ShowNotQualified(float speedFactor = 1) => ShowCustomTextAnim1("Dealer not qualified", speedFactor);

    public Wait AnimDismiss1(float speedFactor = 1)
    {
        StopRoutines();
        return StartRoutine(AnimateDismiss1(Run.Localization[Label.Text], speedFactor));
    }

    private void Begin(string text)
    {
        StopMotions();
        (Active, Scale, Label.Text) = (true, Vector2.One, text);
    }

    private int LettersSince(double start, float speedFactor) => (int)((Run.Clock.Time - start) * LettersPerSecond * speedFactor / _speed);

    private IEnumerable<Wait> AnimCustomTextAnim1(string text, float speedFactor)
    {
        var (start, lastKey) = (Run.Clock.Time, Run.Clock.Time);
        while (Label.Text.Length < text.Length)
        {
            yield return Wait.Frame;
            Label.Text = text[..Math.Min(text.Length, LettersSince(start, speedFactor))];
            if (Run.Clock.Time - lastKey > KeyInterval)
            {
                lastKey = Run.Clock.Time;
                SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING);
            }
        }
    }

    private IEnumerable<Wait> AnimateDismiss1(string text, float speedFactor)
    {
        var start = Run.Clock.Time;
        for (var cut = 0; 2 * cut < text.Length; cut = LettersSince(start, speedFactor))
        {
            Label.Text = text[cut..^cut];
            yield return Wait.Frame;
        }

        (Label.Text, Active) = ("", false);
    }
}
