/*
 * Gives the games with a board a shared way of drawing characters, choosing actions and pacing
 * them. PokerAI drives it: the tiers fill the first seats and DrawType the rest, then each
 * decision runs CalculateAction and, unless play is hurried, CalculateTimeComThink. A subclass
 * supplies Look, whose Sight the rule of the character's type turns into an action. The round, 0
 * to 3, indexes both tables of factors.
 */
using static Omnideck.Table.Poker.Computers.Stud5AiCharacterType;
using static Omnideck.Table.Poker.Stud5Action;

namespace Omnideck.Table.Poker.Computers;

/// <summary>The computers of the games with a board. The games differ in what they let them see.</summary>
public abstract class BoardAI(PokerOptions options) : PokerAI(options)
{
    protected const int GodTierChance = 40;
    protected const int TrashTierChance = 20;

    /// <summary>How often in a hundred a computer that would fold before the flop stays in after all.</summary>
    private const int CuriousChance = 70;

    private static readonly float[] _confidence = [0.5f, 0.6f, 0.7f, 1];

    /// <summary>How much longer than usual it thinks in each betting round.</summary>
    private static readonly float[] _suspense = [-0.2f, 0.1f, 0.2f, 0.6f];

    protected static IReadOnlyList<Stud5AiCharacterType> ListCharacter { get; } =
    [
        ExtremeHacker, ExtremeHacker, Hacker, Hacker, Smart, Smart, Normal, Normal, NormalSeeOnlyFaceUp, NormalSeeOnlyFaceUp,
        Stupid, Stupid, Reckless, Reckless, Reckless, Reckless, Reckless,
    ];

    protected static IReadOnlyList<Stud5AiCharacterType> ListGodTierCharacter { get; } = [ExtremeHacker, Hacker, Hacker];

    protected static IReadOnlyList<Stud5AiCharacterType> ListTrashTierCharacter { get; } = [NormalSeeOnlyFaceUp, Reckless, Stupid, Stupid];

    /// <summary>
    /// Each tier is rolled on its own, so 8 tables in 100 get both extras; if the first roll fails,
    /// a weak one takes seat 1.
    /// </summary>
    protected override IEnumerable<(IReadOnlyList<Stud5AiCharacterType> Pool, int Chance)> Tiers =>
        [(ListGodTierCharacter, GodTierChance), (ListTrashTierCharacter, TrashTierChance)];

    public override Stud5Action CalculateMoveTestGame(IReadOnlyList<Stud5Action> actions) => ALL_IN;

    protected abstract Sight Look(Situation situation, Stud5AiCharacterType type);

    protected override Stud5AiCharacterType DrawType() => Chance.Any(ListCharacter);

    protected override int CalculateIq(Stud5AiCharacterType type)
    {
        // The upper number is exclusive: (69, 96) yields 69 to 95.
        var (lowest, bound) = type switch
        {
            ExtremeHacker or Smart => (69, 96),
            Hacker => (50, 80),
            Normal => (40, 80),
            NormalSeeOnlyFaceUp => (20, 80),
            Stupid => (10, 40),
            _ => (30, 70),
        };
        return Run.Current.Random.Next(lowest, bound);
    }

    protected override Stud5Action CalculateAction(Situation situation)
    {
        var character = situation.Com.ComCharacterInfo;

        // No player's card lies face up in these games.
        var type = character.Type == NormalSeeOnlyFaceUp ? Normal : character.Type;
        // Confidence scales the IQ where a step tests it: an IQ of 80 succeeds 40 times in 100 in
        // round 0, but 80 times in round 3.
        var action = DecisionRule.Of(type).Choose(character, Look(situation, type), situation.Actions, _confidence[situation.Round], trustsFlush: true);
        // The default move is a call or check, so a computer whose cheapest way on is an all-in
        // still folds.
        return action == FOLD && situation.Round == 0 && Chance.Percent(CuriousChance) ? CalculateDefaultMove(situation.Actions) : action;
    }

    protected override float CalculateTimeComThink(Situation situation, Stud5Action action, float speed)
    {
        var taking = situation.LastAction switch { CHECK or BET => 1, CALL => 1.5f, RAISE => 3, _ => 0 };
        var giving = action switch { CHECK => Chance.Between(1, 1.5f), CALL => 1, ALL_IN => Chance.Any([2, 3]), _ => 2 };
        // Calling a raise in round 3 at speed 1 gives 0.5 * (3 + 1) = 2, stretched to 3.2, plus
        // 0.3 to 0.83 at random. The negative suspense of round 0 shortens both parts.
        var (usual, suspense) = (0.5f * speed * (taking + giving), _suspense[situation.Round]);
        return speed * ((usual * (1 + suspense)) + (2 * suspense * Chance.Between(0.25f, 0.69f)));
    }
}
