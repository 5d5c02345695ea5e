using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;
using static Omnideck.Table.Poker.Computers.Stud5AiCharacterType;

namespace Omnideck.Games.Holdem;

/// <summary>The computers of hold'em, whose characters follow the level that the player has chosen.</summary>
public sealed class TexasHoldemAI(PokerOptions options) : BoardAI(options)
{
    private const int MiddleLevel = 5;
    private const int HighestWeakLevel = 3;
    private const int TopLevel = 9;

    /// <summary>A strong level gets no extra weak player, nor a weak level a strong one. A full table draws twice.</summary>
    protected override IEnumerable<(IReadOnlyList<Stud5AiCharacterType> Pool, int Chance)> Tiers =>
        from draw in Enumerable.Range(0, Options.PlayerCount == GameSetting.OMAHA_MAX_PLAYER ? 2 : 1)
        from tier in base.Tiers
        where Level == 0 || (Level > MiddleLevel) == (tier.Pool == ListGodTierCharacter)
        select tier;

    private int Level => Options.AiLevel;

    protected override Stud5AiCharacterType DrawType() => Level switch
    {
        0 => base.DrawType(),
        _ when Level <= HighestWeakLevel || Chance.Percent(4 * (10 - Level)) => Chance.Any(ListTrashTierCharacter),
        _ when Chance.Percent(3 * Level) => Chance.Any(ListGodTierCharacter),
        TopLevel => ExtremeHacker,
        _ => base.DrawType(),
    };

    protected override int CalculateIq(Stud5AiCharacterType type) => base.CalculateIq(type) + (Level == 0 ? 0 : 2 * (Level - MiddleLevel));

    /// <summary>A normal player sees the board as it lies, a smart one a street ahead, and the others all of it.</summary>
    protected override Sight Look(Situation situation, Stud5AiCharacterType type)
    {
        var street = type switch { Normal => situation.Round, Smart => situation.Round + 1, _ => PokerServer.LAST_ROUND_INDEX };
        var board = situation.Board.Take(BoardServer.CardsShown(street));
        int ValueOf(Stud5Player player) => CardHandRanker.CalculateHandRankFromListCardID([.. player.Cards, .. board]).HandRank;

        return new Sight(ValueOf(situation.Com), ValueOf(situation.Opponent));
    }
}
