using static Omnideck.Table.Poker.Stud5Action;

namespace Omnideck.Table.Poker.Computers;

/// <summary>A table's computer players: who they are, what they do, with how much, and after how long.</summary>
public abstract class PokerAI(PokerOptions options)
{
    /// <summary>All the thinking that is shown once the user has folded.</summary>
    private const float HurriedTime = 0.15f;

    /// <summary>Smaller tables get no extra strong or weak player.</summary>
    private const int FewestForTiers = 4;

    protected PokerOptions Options => options;

    /// <summary>The extra draws for the first seats, in order: each one's pool and its chance in percent.</summary>
    protected abstract IEnumerable<(IReadOnlyList<Stud5AiCharacterType> Pool, int Chance)> Tiers { get; }

    /// <summary>Call if that is on offer, else check, else fold.</summary>
    public static Stud5Action CalculateDefaultMove(IReadOnlyList<Stud5Action> actions) => actions[1] is CALL or CHECK ? actions[1] : FOLD;

    /// <summary>A developer's aid: a move that keeps the hand going, and an all-in only where there is no other.</summary>
    public virtual Stud5Action CalculateMoveTestGame(IReadOnlyList<Stud5Action> actions) =>
        actions is [FOLD, ALL_IN] ? ALL_IN : Chance.Any([.. actions.Except([FOLD, ALL_IN])]);

    /// <summary>A character for each computer, from seat 1 on.</summary>
    public List<Stud5AiCharacter> GetRandomCharacter()
    {
        var types = (options.PlayerCount < FewestForTiers ? [] : Tiers).Where(tier => Chance.Percent(tier.Chance)).Select(tier => Chance.Any(tier.Pool)).ToList();
        while (types.Count < options.PlayerCount - 1)
        {
            types.Add(DrawType());
        }

        return types.ConvertAll(type => new Stud5AiCharacter(type, CalculateIq(type)));
    }

    /// <summary>Works out, over as many frames as it takes, what the next decision on this situation will read.</summary>
    public virtual IEnumerable<Wait> Ponder(Situation situation) => [];

    /// <param name="speed">The table's factor on durations.</param>
    public ComputerMove Decide(Situation situation, bool isSpeedUp = false, float speed = 1)
    {
        var action = CalculateAction(situation);
        action = action == FOLD && situation.Actions.Contains(CHECK) ? CHECK : action;
        return new ComputerMove(action, CalculateActionMoney(situation, action), isSpeedUp ? HurriedTime : CalculateTimeComThink(situation, action, speed));
    }

    /// <summary>A bet adds half the IQ, and a raise all of it, as a percentage of the chips beyond the least it may be.</summary>
    public long CalculateActionMoney(Situation situation, Stud5Action action)
    {
        var share = Boldness(situation.Round) * situation.Com.ComCharacterInfo.IQ / 100;
        var spare = situation.Com.MoneyLeft - options.Stake;
        return action switch
        {
            BET => options.Stake + (options.IsPotLimit ? Math.Min(spare, situation.ChipsBet) : spare).Times(share / 2),
            RAISE => situation.MinRaise + (situation.Com.MoneyLeft - situation.MinRaise).Times(share),
            _ => 0,
        };
    }

    protected abstract Stud5AiCharacterType DrawType();

    protected abstract int CalculateIq(Stud5AiCharacterType type);

    protected abstract Stud5Action CalculateAction(Situation situation);

    protected abstract float CalculateTimeComThink(Situation situation, Stud5Action action, float speed);

    /// <summary>A factor on the size of bets and raises.</summary>
    protected virtual decimal Boldness(int round) => 1;
}
