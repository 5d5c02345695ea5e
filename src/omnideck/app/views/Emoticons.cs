/*
 * Names the moments and feelings a face can show, and turns each into a picture. The holder keeps
 * a table from type to candidate faces, each put together from eyes, a mouth and sometimes an
 * extra, and a lookup draws one of them at random. A type without an entry gives no picture.
 */
using static Omnideck.Art.EmoticonArt;

namespace Omnideck.App.Views;

public enum EmoticonType
{
    FOLD,
    CALL,
    CHECK,
    BET,
    RAISE,
    ALL_IN,
    JOY,
    TRUST,
    FEAR,
    SURPRISE,
    SADNESS,
    DISGUST,
    ANGER,
    INTEREST,
    COM_ON_USER_FOLD,
    COM_ON_USER_ALL_IN,
    COM_PRE_ACTION,
    /// <summary>
    /// It has no entry in the table, so asking for it gives null, which leaves a sprite without a
    /// picture.
    /// </summary>
    NONE,
}

/// <summary>The faces that may stand for each feeling.</summary>
public static class EmoticonHolder
{
    /// <summary>
    /// Each list must hold at least one face, since the draw indexes into it. The lists may differ
    /// in length.
    /// </summary>
    private static readonly Dictionary<EmoticonType, EmoticonArt[]> _faces = new()
    {
        [EmoticonType.FOLD] = [new(Eyes.Shut, Mouth.Frown), new(Eyes.Worried, Mouth.Flat, Extra.Sweat)],
        [EmoticonType.CALL] = [new(Eyes.Open, Mouth.Smile), new(Eyes.Sideways, Mouth.Smile)],
        [EmoticonType.CHECK] = [new(Eyes.Open, Mouth.Flat), new(Eyes.Shut, Mouth.Flat)],
        [EmoticonType.BET] = [new(Eyes.Open, Mouth.Smirk), new(Eyes.Wink, Mouth.Smile)],
        [EmoticonType.RAISE] = [new(Eyes.Shades, Mouth.Smirk), new(Eyes.Cross, Mouth.Smirk)],
        [EmoticonType.ALL_IN] = [new(Eyes.Shades, Mouth.Grin), new(Eyes.Cross, Mouth.Grin, Extra.Flushed)],
        [EmoticonType.JOY] = [new(Eyes.Happy, Mouth.Grin), new(Eyes.Wink, Mouth.Grin)],
        [EmoticonType.TRUST] = [new(Eyes.Happy, Mouth.Smile), new(Eyes.Shut, Mouth.Smile)],
        [EmoticonType.FEAR] = [new(Eyes.Worried, Mouth.Wavy, Extra.Sweat), new(Eyes.Wide, Mouth.Wavy, Extra.Sweat)],
        [EmoticonType.SURPRISE] = [new(Eyes.Wide, Mouth.Gasp), new(Eyes.Open, Mouth.Gasp)],
        [EmoticonType.SADNESS] = [new(Eyes.Worried, Mouth.Frown, Extra.Tear), new(Eyes.Shut, Mouth.Frown, Extra.Tear)],
        [EmoticonType.DISGUST] = [new(Eyes.Cross, Mouth.Wavy, Extra.Queasy), new(Eyes.Sideways, Mouth.Frown, Extra.Queasy)],
        [EmoticonType.ANGER] = [new(Eyes.Cross, Mouth.Frown, Extra.Flushed), new(Eyes.Cross, Mouth.Flat, Extra.Flushed)],
        [EmoticonType.INTEREST] = [new(Eyes.Wide, Mouth.Smile), new(Eyes.Sideways, Mouth.Smirk)],
        [EmoticonType.COM_ON_USER_FOLD] = [new(Eyes.Happy, Mouth.Smirk), new(Eyes.Wink, Mouth.Smirk)],
        [EmoticonType.COM_ON_USER_ALL_IN] = [new(Eyes.Wide, Mouth.Gasp, Extra.Sweat), new(Eyes.Worried, Mouth.Gasp)],
        [EmoticonType.COM_PRE_ACTION] = [new(Eyes.Sideways, Mouth.Flat), new(Eyes.Sideways, Mouth.Wavy)],
    };

    /// <summary>
    /// Next excludes its upper bound, so two faces give index 0 or 1. The draw uses the run's own
    /// random source and so advances it, but only when the type has an entry.
    /// </summary>
    public static Picture? GetEmoticonSprite(EmoticonType type) =>
        _faces.TryGetValue(type, out var faces) ? faces[Run.Current.Random.Next(faces.Length)] : null;
}
