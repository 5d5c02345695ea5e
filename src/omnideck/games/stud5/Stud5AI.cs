/*
 * Decides how the computers of five-card stud are drawn, how clever they are, how they act and how
 * long they seem to think. A character type settles which cards a computer looks at; the values of
 * those cards form a Sight, from which the type's decision rule picks an action. Many of the
 * numbers depend on whether the last card is dealt face up, which is the Mexican variant.
 */
using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;
using static Omnideck.Table.Poker.Computers.Stud5AiCharacterType;
using static Omnideck.Table.Poker.Stud5Action;

namespace Omnideck.Games.Stud5;

/// <summary>The computers of five-card stud.</summary>
public sealed class Stud5AI(PokerOptions options) : PokerAI(options)
{
    private const float Confidence = 1.1f;

    /// <summary>
    /// Repeated types weigh the draw: NormalSeeOnlyFaceUp fills three of the ten places.
    /// </summary>
    private static readonly Stud5AiCharacterType[] _listCharacterOneFour =
        [ExtremeHacker, Hacker, Smart, Normal, NormalSeeOnlyFaceUp, NormalSeeOnlyFaceUp, NormalSeeOnlyFaceUp, Reckless, RecklessOnlyCurrentRound, Stupid];

    /// <summary>
    /// This list spreads the one above, and static fields are set in the order they are written, so
    /// it must stay below it. It has thirteen places, four of them NormalSeeOnlyFaceUp.
    /// </summary>
    private static readonly Stud5AiCharacterType[] _listCharacterOneThreeOne = [.. _listCharacterOneFour, Normal, NormalSeeOnlyFaceUp, Stupid];
    private static readonly Stud5AiCharacterType[] _listGodTierCharacter = [ExtremeHacker, Hacker, Smart];
    private static readonly Stud5AiCharacterType[] _listTrashTierCharacter = [NormalSeeOnlyFaceUp, RecklessOnlyCurrentRound, Stupid, Stupid];

    protected override IEnumerable<(IReadOnlyList<Stud5AiCharacterType> Pool, int Chance)> Tiers =>
        [(_listGodTierCharacter, IsMexican ? 30 : 20), (_listTrashTierCharacter, IsMexican ? 10 : 20)];

    private bool IsMexican => Options.Variant == Stud5Variants.ONE_DOWN_FOUR_UP;

    protected override Stud5AiCharacterType DrawType() => Chance.Any(IsMexican ? _listCharacterOneFour : _listCharacterOneThreeOne);

    protected override int CalculateIq(Stud5AiCharacterType type)
    {
        var (lowest, bound) = type switch
        {
            ExtremeHacker or Smart => (69, 96),
            Hacker => (50, 80),
            Normal or NormalSeeOnlyFaceUp => (20, 80),
            Stupid => (10, 40),
            _ => (30, 60),
        };
        // The upper bound is exclusive, so Smart draws 69 to 95. In the Mexican variant this is
        // scaled and cut to a whole number, giving 86 to 118, so the result can pass 100.
        return (int)(Run.Current.Random.Next(lowest, bound) * (IsMexican ? 1.25f : 1));
    }

    protected override Stud5Action CalculateAction(Situation situation)
    {
        var (character, dealt) = (situation.Com.ComCharacterInfo, Stud5Server.CardsDealt(situation.Round));
        // With three cards dealt, Smart sees the first four, one ahead of the table; Normal sees
        // three; the next two types see only the second and third, leaving out the hidden first
        // card; the rest see every card held. The same range is applied to the computer's own hand
        // and to its opponent's. Take with a range stops quietly at the end of a shorter hand.
        var seen = character.Type switch
        {
            Smart => ..(dealt + 1),
            Normal => ..dealt,
            NormalSeeOnlyFaceUp or RecklessOnlyCurrentRound => 1..dealt,
            _ => Range.All,
        };
        int ValueOf(Stud5Player player) => CardHandRanker.ValueOf([.. player.Cards.Take(seen)]);

        var sight = new Sight(ValueOf(situation.Com), ValueOf(situation.Opponent));
        return DecisionRule.Of(character.Type).Choose(character, sight, situation.Actions, Confidence, trustsFlush: !IsMexican);
    }

    protected override decimal Boldness(int round) => round < PokerServer.LAST_ROUND_INDEX ? 0.5m : 1;

    protected override float CalculateTimeComThink(Situation situation, Stud5Action action, float speed)
    {
        var taking = situation.LastActionShown switch { CHECK => 0.5f, BET => 1, CALL or FOLD => 1.5f, RAISE => 2, ALL_IN => 3, _ => 0 };
        var giving = action switch { CHECK => Chance.Between(0.5f, 1.05f), CALL => 1, ALL_IN => Chance.Any([2, 3]), BET => Chance.Between(1.5f, 2.5f), _ => 2 };
        // Suspense grows with the round but never falls below 0.049. For a raise answered by a
        // call in round 3 it is 0.245, and the result lies between about 2.36 and 2.58.
        var suspense = 0.49f * Math.Max(0.1f, situation.Round / 6f);
        return (0.6f * (taking + giving) * (1 + suspense)) + (2 * suspense * Chance.Between(0.25f, 0.69f));
    }
}
