/*
 * Shows a typed message over a felt cover for a short while; Show wakes the hidden node and also
 * sets the moment when it hides again.
 */
namespace Omnideck.Table.House;

/// <summary>Types out that the dealer does not qualify, and goes away again.</summary>
public sealed class NotQualifiedNotice : Node
{
    public const float TypingSpeed = 2;
    public const float ReadingTime = 1.5f;

    private readonly AnimatedTextItem _text = new(Styles.Caption with { Size = 36 }) { Style = Styles.Pill with { Fill = Palette.Room } };

    public NotQualifiedNotice()
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.With(new FeltCover(480, 120), _text);
    }

    public Wait Show()
    {
        Active = true;
        _text.ShowNotQualified(TypingSpeed);
        // The 1.5 seconds run from the start of the typing, not from its end.
        return After(ReadingTime, () => Active = false);
    }
}
