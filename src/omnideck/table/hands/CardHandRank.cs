/*
 * Steps of 100 leave room for the deciding rank, at most 14, so comparing integers puts category
 * first: a pair of kings is 113, threes over twos 203.
 */
namespace Omnideck.Table.Hands;

/// <summary>The categories of a five-card hand.</summary>
public static class CardHandRank
{
    public const int FIVE_ACES_RANK = 1000;
    public const int ROYAL_FLUSH_RANK = 900;
    public const int STRAIGHT_FLUSH_RANK = 800;
    public const int FOUR_OF_KIND_RANK = 700;
    public const int FULL_HOUSE_RANK = 600;
    public const int FLUSH_RANK = 500;
    public const int STRAIGHT_RANK = 400;
    public const int THREE_OF_KIND_RANK = 300;
    public const int TWO_PAIR_RANK = 200;
    public const int ONE_PAIR_RANK = 100;
    public const int HIGH_CARD_RANK = 0;
}
