namespace Omnideck.Table.Cards;

/// <summary>The quicker-turning card of the seated games and the machines.</summary>
public class Card2D : CardView
{
    public Card2D() => TimeFlip = 0.455f;

    protected override (Color Tint, float Seconds) Blackout => (Color.Grey(0.5f), 0.3f);
}
