namespace Omnideck.Table.House;

/// <summary>A pay table in two sections that light independently: a side bet's, and under it the ante bonus's. Each lists its best row first.</summary>
public sealed class ThreeCardPokerPayoutTable(IReadOnlyList<PayoutTableItem> pairPlus, IReadOnlyList<PayoutTableItem> anteBonus)
    : PayoutPanelController([.. pairPlus, .. anteBonus])
{
    public PayoutTableItem? GetItemThreeCardPairPlus(int value) => pairPlus.FirstOrDefault(row => value >= row.From);

    public PayoutTableItem? GetItemThreeCardAnteBonus(int value) => anteBonus.FirstOrDefault(row => value >= row.From);

    public void ShowHightLight(CardHand hand, bool willShowPairPlus)
    {
        HightlightItem(GetItemThreeCardAnteBonus(hand.HandRank), isWin: true);
        HightlightItem(willShowPairPlus ? GetItemThreeCardPairPlus(hand.HandRank) : null, isWin: true, willReset: false);
    }
}
