using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;

namespace Omnideck.Games.Omaha;

/// <summary>The computers of Omaha. All of them see the whole board from the start, and in high-low they weigh the lows too.</summary>
public sealed class OmahaPokerAI(PokerOptions options) : BoardAI(options)
{
    /// <summary>What the latest pondering found, for the decision that follows it.</summary>
    private (Situation Situation, Sight Sight)? _pondered;

    /// <summary>Ranks the computer's hand and then its opponent's, a few sets a frame. Only a reckless player, who looks at nothing, is quick.</summary>
    public override IEnumerable<Wait> Ponder(Situation situation)
    {
        if (situation.Com.ComCharacterInfo.Type == Stud5AiCharacterType.Reckless)
        {
            yield break;
        }

        (int High, CardHand? Low) own = default, opponent = default;
        foreach (var step in OmahaPokerHandRanker.Evaluate(situation.Com.Cards, situation.Board, Options.IsHighLow, (high, low) => own = (high.HandRank, low)))
        {
            yield return step;
        }

        foreach (var step in OmahaPokerHandRanker.Evaluate(situation.Opponent.Cards, situation.Board, Options.IsHighLow, (high, low) => opponent = (high.HandRank, low)))
        {
            yield return step;
        }

        _pondered = (situation, new Sight(own.High, opponent.High, LowHands.Compare(own.Low, opponent.Low)));
    }

    protected override Sight Look(Situation situation, Stud5AiCharacterType type)
    {
        if (_pondered is { } pondered && pondered.Situation == situation)
        {
            return pondered.Sight;
        }

        int High(Stud5Player player) => OmahaPokerHandRanker.GetHandRank(player.Cards, situation.Board);
        CardHand? Low(Stud5Player player) => Options.IsHighLow ? OmahaPokerHandRanker.GetLowHand(player.Cards, situation.Board) : null;

        return new Sight(High(situation.Com), High(situation.Opponent), LowHands.Compare(Low(situation.Com), Low(situation.Opponent)));
    }
}
