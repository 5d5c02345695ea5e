/*
 * Lists what trips and the blind pay, with odds read from the server's own factor methods, so the
 * panel follows any change in what is settled.
 */
using static Omnideck.Games.HouseStud.UltimateTexasHoldem.UltimateTexasHoldemServer;

namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>The pay tables of the trips bet and of the blind, one above the other. A row of each can be lit.</summary>
public sealed class UltimateTexasHoldemPayout : PayoutPanelController
{
    private readonly IReadOnlyList<PayoutTableItem> _trips;
    private readonly IReadOnlyList<PayoutTableItem> _blind;

    public UltimateTexasHoldemPayout()
        : this(
            PokerPayOutPanelController.HandRows(PokerHandType.ThreeOfKind, rank => Odds.Of(GetTripsWinMoneyFactor(rank))),
            PokerPayOutPanelController.HandRows(PokerHandType.Straight, rank => Odds.Of(GetBlindWinMoneyFactor(rank))))
    {
    }

    /// <summary>
    /// The rows pass through this constructor so that the lists kept for lighting hold the same
    /// items that the base is given to show.
    /// </summary>
    private UltimateTexasHoldemPayout(IReadOnlyList<PayoutTableItem> trips, IReadOnlyList<PayoutTableItem> blind)
        : base([new("TRIPS PAYS"), .. trips, new("BLIND PAYS, IF YOU WIN"), .. blind, new("All other", Odds.Of(0))]) => (_trips, _blind) = (trips, blind);

    public void ShowTrip(CardHand userHand) => Light(_trips, userHand);

    public void ShowBlind(CardHand userHand) => Light(_blind, userHand);

    /// <summary>
    /// The first row that the hand reaches is taken, so rows must run from the best hand down; the
    /// other way round, a full house would light the lowest row.
    /// </summary>
    private void Light(IEnumerable<PayoutTableItem> rows, CardHand hand) =>
        HightlightItem(rows.FirstOrDefault(row => hand.HandRank >= row.From), isWin: true, willReset: false);
}
