/*
 * Picks the face a computer pulls after an action, with one table for the user's actions and
 * another for those of computers. Both look up a chance and a set of faces by action and leave the
 * draw to Maybe, except that the user's all-in and fold have fixed answers. NONE means that no
 * face is shown.
 */
using static Omnideck.App.Views.EmoticonType;

namespace Omnideck.Table.Poker.Computers;

/// <summary>The faces that computers pull at an action: for each, how often in a hundred and which.</summary>
public static class Reactions
{
    public static EmoticonType GetEmoTypePostActionComForPlayer(Stud5Action enemyAction) => enemyAction switch
    {
        Stud5Action.ALL_IN => COM_ON_USER_ALL_IN,
        Stud5Action.FOLD => COM_ON_USER_FOLD,
        Stud5Action.CHECK => Maybe(30, [DISGUST, JOY, INTEREST]),
        Stud5Action.CALL => Maybe(30, [DISGUST, FEAR]),
        Stud5Action.RAISE => Maybe(50, [FEAR, SURPRISE, DISGUST]),
        Stud5Action.BET => Maybe(50, [FEAR, SURPRISE, DISGUST, INTEREST]),
        _ => NONE,
    };

    /// <param name="mustPlay">True for the computer that acted, which always pulls one.</param>
    public static EmoticonType GetEmoTypePostActionComForOtherCom(Stud5Action enemyAction, bool mustPlay)
    {
        (int Chance, EmoticonType[] Faces) reaction = enemyAction switch
        {
            Stud5Action.CHECK => (30, [JOY, DISGUST]),
            Stud5Action.CALL => (30, [FEAR, SURPRISE]),
            Stud5Action.RAISE => (60, [FEAR, SURPRISE, DISGUST, ANGER]),
            Stud5Action.ALL_IN => (80, [FEAR, SURPRISE, DISGUST]),
            Stud5Action.FOLD => (50, [JOY, DISGUST, SURPRISE]),
            Stud5Action.BET => (50, [FEAR, SURPRISE, DISGUST, ANGER]),
            _ => (0, [NONE]),
        };
        // A chance of 100 cannot fail, yet an action without a row still gives NONE, its single
        // face.
        return Maybe(mustPlay ? 100 : reaction.Chance, reaction.Faces);
    }

    /// <summary>
    /// The face is drawn only once the chance succeeds, and the set must not be empty then.
    /// </summary>
    private static EmoticonType Maybe(int chance, EmoticonType[] faces) => Chance.Percent(chance) ? Chance.Any(faces) : NONE;
}
