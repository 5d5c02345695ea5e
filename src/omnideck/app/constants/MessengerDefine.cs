/*
 * Gives each event a string equal to its constant's own name. Since a class cannot declare two
 * members of one name, nameof keeps the events distinct without a check by hand. Senders and
 * listeners should both use the constant: a rename then changes both sides together, whereas a
 * string typed out elsewhere would keep the old name.
 */
namespace Omnideck.App.Constants;

/// <summary>The names of the events on the message bus.</summary>
public static class MessengerDefine
{
    public const string OnUserMoneyChange = nameof(OnUserMoneyChange);
    public const string WatchAdsReceiveMoney = nameof(WatchAdsReceiveMoney);
    public const string RequestGetMoneyAfterWatchAds = nameof(RequestGetMoneyAfterWatchAds);
    public const string OnSlotMachineFinishCountReceiveTicket = nameof(OnSlotMachineFinishCountReceiveTicket);
    public const string OnClickGameRulePanel = nameof(OnClickGameRulePanel);
    public const string OnReceiveNewGamePlayed = nameof(OnReceiveNewGamePlayed);
    public const string ChipBetClick = nameof(ChipBetClick);

    /// <summary>
    /// The first three follow the streets of a hold'em hand: flop, turn, river.
    /// </summary>
    public const string FlopRoundResponse = nameof(FlopRoundResponse);
    public const string TurnRoundResponse = nameof(TurnRoundResponse);
    public const string RiverRoundResponse = nameof(RiverRoundResponse);
    public const string GameResultResponse = nameof(GameResultResponse);
    public const string FoldResponse = nameof(FoldResponse);
    public const string DealCardResponse = nameof(DealCardResponse);
    public const string BetResponse = nameof(BetResponse);

    public const string ShuffleDecks = nameof(ShuffleDecks);
    /// <summary>
    /// The doubled r is part of the event's value as well as of the constant's name, so a literal
    /// spelled the usual way would be a different event.
    /// </summary>
    public const string BlackJackInsurranceResponse = nameof(BlackJackInsurranceResponse);
    public const string BlackjackPlayerHaveBjResponse = nameof(BlackjackPlayerHaveBjResponse);
    public const string BlackjackHitResponse = nameof(BlackjackHitResponse);
    public const string BlackjackSplitResponse = nameof(BlackjackSplitResponse);
    public const string BlackjackDoubleResponse = nameof(BlackjackDoubleResponse);
    public const string BlackjackSurrenderResponse = nameof(BlackjackSurrenderResponse);
    public const string BlackjackFinishHit0Response = nameof(BlackjackFinishHit0Response);

    public const string OnSicboSlotBetClick = nameof(OnSicboSlotBetClick);
    public const string OnPaiGowChangeCard = nameof(OnPaiGowChangeCard);
}
