namespace Omnideck.Games.HouseStud;

/// <summary>Types out that the dealer does not qualify, and goes away again.</summary>
public sealed class NotQualifiedNotice : Node
{
    private const float TypingSpeed = 2;
    private const float ReadingTime = 1.5f;

    private readonly AnimatedTextItem _text = new(Styles.Caption with { Size = 36 }) { Style = Styles.Pill with { Fill = Palette.Room } };

    public NotQualifiedNotice(float x, float y) => (Layer, Position) = (SortingLayer.InGameUI, new Vector2(x, y));

    public Wait Show()
    {
        Add(_text).ShowNotQualified(TypingSpeed);
        return After(ReadingTime, _text.Dissmiss);
    }
}
