namespace Omnideck.Autoplay.Referee;

/// <summary>A seat of a poker table as its views showed it through a hand: its stack as the hand began, before the pots were paid and at the end.</summary>
/// <param name="Seat">From 0, the player's, in the order of play.</param>
/// <param name="Cards">Its own cards that were turned up, in the order they lie.</param>
public sealed record SeatView(int Seat, long Start, long BeforePayout, long End, bool HasFolded, IReadOnlyList<Card> Cards)
{
    /// <summary>What it put into the pots.</summary>
    public long Put => Start - BeforePayout;

    /// <summary>What the pots paid it.</summary>
    public long Paid => End - BeforePayout;

    public override string ToString() =>
        $"seat {Seat} {Start}>{BeforePayout}>{End}{(HasFolded ? " folded" : "")} {Rules.Cards.Names(Cards)}";
}
