/*
 * Builds tweens that read a node's property, blend it towards a target and write it back. Most go
 * through Between and From, which put off reading the start value until the tween's delay is over.
 * The channel name decides what replaces what: a new tween stops the one on the same channel of
 * the same node as soon as it is made, even if it is itself delayed.
 */
namespace Omnideck.Engine.Motions;

/// <summary>The tweens of a node's properties.</summary>
public static class Tweens
{
    /// <summary>Reports a value running from one number to another. Tweens that share a channel replace each other.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> set, string? channel = null) =>
        new(node, channel, seconds, () => progress => set(float.Lerp(from, to, progress)));

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Between(node, nameof(node.Position), seconds, () => node.Position, position, Vector2.Lerp, value => node.Position = value);

    /// <summary>
    /// Shares its channel with MoveTo, so either replaces the other.
    /// </summary>
    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds) =>
        Between(node, nameof(node.Position), seconds, () => node.WorldPosition, position, Vector2.Lerp, value => node.WorldPosition = value);

    /// <summary>
    /// Has a channel apart from MoveYTo's, so both can run together; each writes only its own
    /// coordinate into the position as it is at that moment.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Between(node, "X", seconds, () => node.Position.X, x, float.Lerp, value => node.Position = node.Position with { X = value });

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Between(node, "Y", seconds, () => node.Position.Y, y, float.Lerp, value => node.Position = node.Position with { Y = value });

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Between(node, nameof(node.Alpha), seconds, () => node.Alpha, alpha, float.Lerp, value => node.Alpha = value);

    public static Tween TintTo(this Node node, Color tint, float seconds) =>
        Between(node, nameof(node.Tint), seconds, () => node.Tint, tint, Color.Lerp, value => node.Tint = value);

    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) =>
        Between(node, nameof(node.Size), seconds, () => node.Size, size, Vector2.Lerp, value => node.Size = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        new(node, nameof(node.Scale), seconds, From(() => node.Scale, scale, Vector2.Lerp, value => node.Scale = value))
        {
            // Taken when the tween is made, not when it begins: going from (1, 1) to (1.2, 0.8)
            // gives 1.2.
            PeakScale = Math.Max(Math.Max(scale.X, scale.Y), Math.Max(node.Scale.X, node.Scale.Y)),
        };

    /// <summary>Turns about z by the shortest way.</summary>
    public static Tween RotateTo(this Node node, float angle, float seconds) =>
        Between(node, nameof(node.Angle), seconds, () => node.Angle, angle, ShortestWay, value => node.Angle = value);

    /// <summary>Turns about all three axes, each by the shortest way.</summary>
    public static Tween RotateTo(this Node node, Vector3 angles, float seconds) =>
        Between(node, nameof(node.Angle), seconds, () => node.Angles, angles, ShortestWay, value => node.Angles = value);

    /// <summary>Rocks about z, ever less, and ends where it began.</summary>
    public static Tween Shake(this Node node, float degrees, float seconds, int swings = 10) =>
        new Tween(node, nameof(node.Angle), seconds, () =>
        {
            var rest = node.Angle;
            // The sine crosses zero at the end of each swing while the factor before it shrinks to
            // 0. With 10 degrees and 10 swings, progress 0.05 turns the node 9.5 degrees from
            // rest.
            return progress => node.Angle = rest + (degrees * (1 - progress) * MathF.Sin(progress * swings * MathF.PI));
        }).Eased(Ease.Linear);

    private static Tween Between<T>(Node node, string channel, float seconds, Func<T> get, T to, Func<T, T, float, T> lerp, Action<T> set) =>
        new(node, channel, seconds, From(get, to, lerp, set));

    private static Func<Action<float>> From<T>(Func<T> get, T to, Func<T, T, float, T> lerp, Action<T> set) => () =>
    {
        var from = get();
        // At full progress the target itself is set, free of rounding. It matters for angles too:
        // a turn from 350 to 10 runs up to 370, then lands on 10.
        return progress => set(progress == 1 ? to : lerp(from, to, progress));
    };

    /// <summary>
    /// The remainder lies between -180 and 180, so 350 to 10 is a turn of +20, not -340.
    /// </summary>
    private static float ShortestWay(float from, float to, float progress) => from + (MathF.IEEERemainder(to - from, 360) * progress);

    private static Vector3 ShortestWay(Vector3 from, Vector3 to, float progress) =>
        new(ShortestWay(from.X, to.X, progress), ShortestWay(from.Y, to.Y, progress), ShortestWay(from.Z, to.Z, progress));
}
