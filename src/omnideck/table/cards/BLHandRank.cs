/*
 * Ranks a hand for HandRankItem, which shows License as plain points.
 */
namespace Omnideck.Table.Cards;

public enum BLHandRank
{
    Bust = 6,
    License,
    FiveDragon,
    BanLuck,
    BanBan,
}
