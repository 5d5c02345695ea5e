namespace Omnideck.Table.Hands;

public enum CardSuit
{
    Spades,
    Clubs,
    Diamonds,
    Hearts,
    NULL,
}

/// <summary>A card as a value. Ids 0 to 51 run from the four aces to the four kings.</summary>
public readonly record struct Card(int ID)
{
    public const int NULL_CARD_ID = 999;
    public const int JOKER_CARD_ID = 53;
    public const int Ace = 14;

    private const string RankLetters = "A23456789TJQK";
    private const string SuitLetters = "scdh";

    public CardSuit Suit => ID == NULL_CARD_ID ? CardSuit.NULL : CardUtils.GetCardSuit(ID);

    /// <summary>0 for the ace up to 12 for the king.</summary>
    public int Rank => ID / 4;

    /// <summary>2 up to 14 for the ace; 0 for anything that is not one of the 52.</summary>
    public int RankNumber => CardUtils.GetCardRankNumber(ID);

    /// <summary>The ids of cards written as in "As Kh 10d Jk", where Jk is the joker.</summary>
    public static int[] Parse(string cards) => [.. cards.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(ParseOne)];

    public static string GetName(int id) => $"{id}_{new Card(id).GetRankName()}_{new Card(id).Suit}";

    public string GetRankName() => RankNumber switch
    {
        0 => "none",
        Ace => "Ace",
        <= 10 => $"{RankNumber}",
        _ => $"{RankLetters[Rank]}",
    };

    private static int ParseOne(string name) => name.Replace("10", "T", StringComparison.Ordinal) switch
    {
        "Jk" => JOKER_CARD_ID,
        [var rank, var suit] when RankLetters.Contains(rank) && SuitLetters.Contains(suit) => (4 * RankLetters.IndexOf(rank)) + SuitLetters.IndexOf(suit),
        _ => throw new FormatException($"\"{name}\" is not a card; write them as in \"As Kh 10d Jk\"."),
    };
}
