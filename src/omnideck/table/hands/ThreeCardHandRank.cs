namespace Omnideck.Table.Hands;

/// <summary>The categories of a three-card hand, in which a straight beats a flush and three of a kind beats both.</summary>
public static class ThreeCardHandRank
{
    public const int STRAIGHT_FLUSH_RANK = 800;
    public const int THREE_OF_KIND_RANK = 700;
    public const int STRAIGHT_RANK = 500;
    public const int FLUSH_RANK = 400;
    public const int ONE_PAIR_RANK = 100;
    public const int HIGH_CARD_RANK = 0;
}
