/*
 * Turns a tween's share of time into eased progress. Apply fixes both ends and picks a formula
 * between them, with Bounce working out the one curve made of pieces.
 */
namespace Omnideck.Engine.Motions;

/// <summary>How a tween's progress follows its time. <see cref="OutQuad"/> is the default.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InOutSine,
    OutCubic,
    OutQuart,
    OutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    OutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The ends are returned exactly because not every formula meets them: OutExpo would stop at 1
    /// - 2^-10. OutBack and OutElastic rise above 1 on the way.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.OutCirc => MathF.Sqrt(1 - MathF.Pow(1 - t, 2)),
        Ease.InOutCirc => t < 0.5f ? Ease.InCirc.Apply(2 * t) / 2 : (1 + Ease.OutCirc.Apply((2 * t) - 1)) / 2,
        Ease.OutBack => 1 + ((Overshoot + 1) * MathF.Pow(t - 1, 3)) + (Overshoot * MathF.Pow(t - 1, 2)),
        Ease.OutElastic => 1 + (MathF.Pow(2, -10 * t) * MathF.Sin(((10 * t) - 0.75f) * MathF.Tau / 3)),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Takes time stretched to 0 to 2.75. The four parabolas meet at height 1, where t is 1, 2 and
    /// 2.5.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => MathF.Pow(t - 1.5f, 2) + 0.75f,
        < 2.5f => MathF.Pow(t - 2.25f, 2) + 0.9375f,
        _ => MathF.Pow(t - 2.625f, 2) + 0.984375f,
    };
}
