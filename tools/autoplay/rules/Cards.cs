namespace Omnideck.Autoplay.Rules;

/// <summary>What a card is, read from its face as a player reads it: ids 0 to 51 run from the four aces to the four kings, in the suits s, c, d, h.</summary>
public static class Cards
{
    public const int Joker = 53;

    /// <summary>2 up to 14 for the ace.</summary>
    public static int Rank(Card card) => card.ID / 4 == 0 ? 14 : (card.ID / 4) + 1;

    /// <summary>0 to 3, as s, c, d, h.</summary>
    public static int Suit(Card card) => card.ID % 4;

    /// <summary>The card as it is written in a deal, as in "As" or "10h".</summary>
    public static string Name(Card card) => card.ID == Joker ? "Jk" : card.ID is < 0 or > 51 ? $"#{card.ID}"
        : $"{Rank(card) switch { 14 => "A", 13 => "K", 12 => "Q", 11 => "J", var rank => $"{rank}" }}{"scdh"[Suit(card)]}";

    public static string Names(IEnumerable<Card> cards) => string.Join(' ', cards.Select(Name));

    /// <summary>Cards written as in "As Kh 10d".</summary>
    public static Card[] Parse(string cards) => [.. Card.Parse(cards).Select(id => new Card(id))];
}
