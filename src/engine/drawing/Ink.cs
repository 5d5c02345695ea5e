/*
 * Holds a flow and two or three colours but no size, so one value can paint shapes of differing
 * sizes. The factories and the colour conversion fix these, and ToPaint lays them over a given
 * area. Its caller must dispose of the paint.
 */
using SkiaSharp;

namespace Omnideck.Engine.Drawing;

/// <summary>A flat colour, or a gradient stretched over whatever it paints.</summary>
public readonly record struct Ink
{
    private readonly Flow _flow;
    private readonly Color _from;
    private readonly Color? _middle;
    private readonly Color _to;

    private Ink(Flow flow, Color from, Color? middle, Color to) => (_flow, _from, _middle, _to) = (flow, from, middle, to);

    private enum Flow
    {
        /// <summary>
        /// Being zero, this is also the flow of a default Ink.
        /// </summary>
        Flat,
        Down,
        Across,
        Outward,
    }

    public static implicit operator Ink(Color color) => new(Flow.Flat, color, null, color);

    public static Ink Vertical(Color top, Color bottom) => new(Flow.Down, top, null, bottom);

    public static Ink Vertical(Color top, Color middle, Color bottom) => new(Flow.Down, top, middle, bottom);

    public static Ink Horizontal(Color left, Color middle, Color right) => new(Flow.Across, left, middle, right);

    public static Ink Radial(Color centre, Color edge) => new(Flow.Outward, centre, null, edge);

    public static Ink Radial(Color centre, Color middle, Color edge) => new(Flow.Outward, centre, middle, edge);

    internal SKPaint ToPaint(SKRect area)
    {
        // Flat ink ignores the area, so an empty one will do, as for a text's shadow.
        if (_flow == Flow.Flat)
        {
            return new SKPaint { IsAntialias = true, Color = _from.ToSkia() };
        }

        // Stops are spaced evenly, putting a middle colour halfway.
        SKColor[] stops = _middle is { } middle ? [_from.ToSkia(), middle.ToSkia(), _to.ToSkia()] : [_from.ToSkia(), _to.ToSkia()];
        // Stretches a unit circle to touch the area's sides: 200 by 100 gives radii 100 and 50.
        // Corners lie beyond it and clamp to the last colour.
        var ellipse = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY);
        var end = _flow == Flow.Down ? new SKPoint(area.Left, area.Bottom) : new SKPoint(area.Right, area.Top);
        // The paint keeps its own reference, so the shader can be disposed of here.
        using var shader = _flow == Flow.Outward
            ? SKShader.CreateRadialGradient(SKPoint.Empty, 1, stops, null, SKShaderTileMode.Clamp, ellipse)
            : SKShader.CreateLinearGradient(area.Location, end, stops, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
    }
}
