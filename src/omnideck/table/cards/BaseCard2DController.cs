/*
 * Feeds the inherited pool of reused cards with quicker-turning ones.
 */
namespace Omnideck.Table.Cards;

/// <summary>The same, dealing <see cref="Card2D"/>.</summary>
public class BaseCard2DController(CardPlace deck, bool showsDeck = true) : BaseCardController(deck, showsDeck)
{
    /// <summary>
    /// GetCard overwrites the card's own TimeFlip with this times Speed.
    /// </summary>
    protected override float TimeFlip => 0.455f;

    protected override CardView MakeCard() => new Card2D();
}
