using static Omnideck.Table.Poker.Computers.Stud5AiCharacterType;
using static Omnideck.Table.Poker.Stud5Action;

namespace Omnideck.Table.Poker.Computers;

/// <summary>How one temperament chooses its action, at any of the tables.</summary>
public sealed class DecisionRule
{
    private static readonly Step _allIn = new(ALL_IN, Nerve.Confidence) { Beside = RAISE };
    private static readonly Step[] _raising = [_allIn, new(RAISE, Nerve.Iq)];
    private static readonly Step[] _callFirst = [.. _raising, new(CALL), new(BET, Nerve.Confidence)];
    private static readonly Step[] _betFirst = [.. _raising, new(BET), new(CALL)];
    private static readonly Step[] _wild = [new(ALL_IN, Nerve.Confidence), new(BET), new(RAISE), new(CALL)];

    private static readonly Dictionary<Stud5AiCharacterType, DecisionRule> _rules = new()
    {
        [ExtremeHacker] = new(NotAhead, Nerve.None, [.. _callFirst, new(ALL_IN)], staysIn: false),
        [Hacker] = new(Behind, Nerve.Confidence, [.. _betFirst, new(ALL_IN, Nerve.Confidence)], staysIn: true),
        [Smart] = new(NotAhead, Nerve.None, [.. _callFirst, new(ALL_IN)], staysIn: true),
        [Normal] = new(Behind, Nerve.Iq, [.. _callFirst, new(ALL_IN)], staysIn: false),
        [NormalSeeOnlyFaceUp] = new(Behind, Nerve.Confidence, [.. _callFirst, new(CHECK), new(ALL_IN)], staysIn: false),
        [Stupid] = new(NotBehind, Nerve.Iq, [.. _betFirst, new(ALL_IN)], staysIn: true),
        [RecklessOnlyCurrentRound] = new(NotBehind, Nerve.None, _wild, staysIn: true),
        [Reckless] = new(_ => false, Nerve.None, _wild, staysIn: true),
        [None] = new(_ => true, Nerve.None, [], staysIn: false),
    };

    private readonly Func<Sight, bool> _holdsBack;
    private readonly Nerve _toPlay;
    private readonly Step[] _steps;
    private readonly bool _staysIn;

    /// <param name="holdsBack">When it gives up with less than a flush.</param>
    /// <param name="toPlay">What it takes to try its steps at all.</param>
    /// <param name="staysIn">Whether, if no step answers, it takes the cheapest way to stay in instead of folding.</param>
    private DecisionRule(Func<Sight, bool> holdsBack, Nerve toPlay, Step[] steps, bool staysIn) =>
        (_holdsBack, _toPlay, _steps, _staysIn) = (holdsBack, toPlay, steps, staysIn);

    /// <summary>The draw that must succeed: none, one at the IQ, or one at the IQ times the round's confidence.</summary>
    private enum Nerve
    {
        None,
        Iq,
        Confidence,
    }

    public static DecisionRule Of(Stud5AiCharacterType type) => _rules[type];

    /// <summary>A fold may come back even where checking is free.</summary>
    /// <param name="trustsFlush">Whether a flush or better is played even when the nerve fails.</param>
    public Stud5Action Choose(Stud5AiCharacter character, Sight sight, IReadOnlyList<Stud5Action> actions, float confidence, bool trustsFlush)
    {
        bool Dares(Nerve nerve) => nerve == Nerve.None || character.WillDoPossitiveAction(nerve == Nerve.Iq ? 1 : confidence);

        var hasFlush = sight.Own > CardHandRank.FLUSH_RANK;
        if (!hasFlush && _holdsBack(sight))
        {
            return FOLD;
        }

        foreach (var step in Dares(_toPlay) || (hasFlush && trustsFlush) ? _steps : [])
        {
            if (actions.Contains(step.Action) && actions.Contains(step.Beside) && Dares(step.Nerve))
            {
                return step.Action;
            }
        }

        return _staysIn ? actions[1] : FOLD;
    }

    private static bool Behind(Sight sight) => sight.Own < sight.Opponent && sight.LowLead <= 0;

    private static bool NotAhead(Sight sight) => sight.Own <= sight.Opponent && sight.LowLead <= 0;

    private static bool NotBehind(Sight sight) => sight.Own >= sight.Opponent && sight.LowLead >= 0;

    /// <summary>An action that is taken if it is on offer and the nerve holds.</summary>
    private sealed record Step(Stud5Action Action, Nerve Nerve = Nerve.None)
    {
        /// <summary>Another action that must be on offer too; a fold always is.</summary>
        public Stud5Action Beside { get; init; } = FOLD;
    }
}
