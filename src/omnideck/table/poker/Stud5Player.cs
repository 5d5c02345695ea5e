using Omnideck.Table.Poker.Computers;

namespace Omnideck.Table.Poker;

/// <summary>A seated player. The id is also the seat, and seat 0 is the user's.</summary>
public sealed class Stud5Player(int id, string name)
{
    public const int UserID = 0;

    public int ID => id;

    public string Name => name;

    public bool IsUser => id == UserID;

    /// <summary>The stack: chips not yet bet.</summary>
    public long MoneyLeft { get; set; }

    /// <summary>All that the player has put in during this betting round.</summary>
    public long RoundBet { get; set; }

    public Stud5Action LastAction { get; set; } = Stud5Action.NONE;

    /// <summary>The player's own cards in dealing order, all drawn when the hand starts.</summary>
    public IReadOnlyList<int> Cards { get; set; } = [];

    /// <summary>The best five cards; none until there is a showdown.</summary>
    public CardHand Hand { get; set; } = new([]);

    /// <summary>The qualifying low of a high-low showdown.</summary>
    public CardHand? LowHand { get; set; }

    public Stud5AiCharacter ComCharacterInfo { get; set; }

    public bool IsPlaying => LastAction != Stud5Action.FOLD;

    public bool CanBet => IsPlaying && MoneyLeft > 0;
}
