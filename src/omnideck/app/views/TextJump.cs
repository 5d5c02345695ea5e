/*
 * Lays a localized word out as one label per letter in Awake, then runs an endless routine from
 * OnEnable that makes the letters rise and fall in a wave.
 */
namespace Omnideck.App.Views;

/// <summary>A word whose letters jump one after another, for ever.</summary>
public class TextJump(string content, TextStyle style, float distanceBetweenChar = 2.5f) : Node
{
    private const float CharJumpTime = 0.15f;
    private const float IntervalBetweenChar = 0.1f;
    private const float IntervalBetweenEachJump = 1;

    public float HeightJump { get; init; } = 40;

    protected override void Awake()
    {
        var word = Run.Localization[content];
        // Centres the word: three letters have two gaps, so half of the text width plus two gaps
        // lies left of zero.
        var left = -(style.Measure(word) + (distanceBetweenChar * (word.Length - 1))) / 2;
        foreach (var letter in word.Select(character => $"{character}"))
        {
            // The word is translated already, so its single letters must not be looked up again.
            Add(new Label(letter, style with { Align = Align.Left }) { Translates = false }).At(left, 0);
            left += style.Measure(letter) + distanceBetweenChar;
        }
    }

    protected override void OnEnable() => StartRoutine(DoJump());

    private IEnumerable<Wait> DoJump()
    {
        yield return Wait.Seconds(IntervalBetweenChar);
        while (true)
        {
            foreach (var letter in Children)
            {
                letter.MoveYTo(HeightJump, CharJumpTime).Eased(Ease.OutCirc);
                // The fall starts as the next letter rises, 0.1 seconds after this one did.
                letter.After(IntervalBetweenChar, () => letter.MoveYTo(0, CharJumpTime).Eased(Ease.InCirc));
                yield return Wait.Seconds(IntervalBetweenChar);
            }

            // Five letters wait 1.5 seconds here. The wait also keeps the endless loop from
            // spinning when there are no letters.
            yield return Wait.Seconds((IntervalBetweenChar * Children.Count) + IntervalBetweenEachJump);
        }
    }
}

/// <summary>The same, with the letters set tight.</summary>
public sealed class TextJumpRich(string content, TextStyle style) : TextJump(content, style, 0);
