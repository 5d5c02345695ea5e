/*
 * Holds colours as floats that blend and tint by plain arithmetic; nothing limits the results
 * until ToSkia clamps them to 0 to 1 for drawing.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Omnideck.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = Grey(1);
    public static readonly Color Black = Grey(0);

    /// <summary>
    /// Reads 0xRRGGBB, so 0xFF8000 gives 1, 128/255 and 0; the top eight bits are ignored and
    /// opacity is 1.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public static Color Grey(float level) => new(level, level, level);

    public static Color Lerp(Color from, Color to, float amount) =>
        new(float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount), float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    /// <summary>
    /// Tinting by White changes nothing, and opacities multiply: 0.5 on 0.5 leaves 0.25.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour at a share of its opacity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// White first takes this colour's opacity, so the blend leaves A alone; 0.25 lifts a channel
    /// from 0.2 to 0.4.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    internal SKColor ToSkia() => (SKColor)new SKColorF(R, G, B, A).Clamp();
}
