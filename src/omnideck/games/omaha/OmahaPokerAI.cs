using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;

namespace Omnideck.Games.Omaha;

/// <summary>The computers of Omaha. All of them see the whole board from the start, and in high-low they weigh the lows too.</summary>
public sealed class OmahaPokerAI(PokerOptions options) : BoardAI(options)
{
    protected override Sight Look(Situation situation, Stud5AiCharacterType type)
    {
        int High(Stud5Player player) => OmahaPokerHandRanker.GetHandRank(player.Cards, situation.Board);
        CardHand? Low(Stud5Player player) => Options.IsHighLow ? OmahaPokerHandRanker.GetLowHand(player.Cards, situation.Board) : null;

        return new Sight(High(situation.Com), High(situation.Opponent), LowHands.Compare(Low(situation.Com), Low(situation.Opponent)));
    }
}
