/*
 * Outlines are kept as recipes: a factory stores a function, and each call of Build makes a new
 * path from it. All but Path trace through Of, which lends them a builder. Path parses its text
 * instead, so malformed text throws only when Build is called, not when the shape is made.
 */
using SkiaSharp;

namespace Omnideck.Engine.Drawing;

/// <summary>An outline for a <see cref="Pen"/>, centred on (x, y).</summary>
public sealed class Shape
{
    private Shape(Func<SKPath> build) => Build = build;

    internal Func<SKPath> Build { get; }

    public static Shape Box(float width, float height, float radius = 0, float x = 0, float y = 0) =>
        Of(path => path.AddRoundRect(Area(width, height, x, y), radius, radius));

    public static Shape Circle(float radius, float x = 0, float y = 0) => Oval(2 * radius, 2 * radius, x, y);

    public static Shape Oval(float width, float height, float x = 0, float y = 0) => Of(path => path.AddOval(Area(width, height, x, y)));

    /// <summary>Part of an oval's edge, in degrees clockwise from three o'clock.</summary>
    public static Shape Arc(float width, float height, float start, float sweep, float x = 0, float y = 0) =>
        Of(path => path.AddArc(Area(width, height, x, y), start, sweep));

    public static Shape Line(float x1, float y1, float x2, float y2) => Of(path => path.AddPoly([new(x1, y1), new(x2, y2)], close: false));

    /// <summary>
    /// Corners run clockwise from straight up, taking outer and inner in turn: 5 points give 10
    /// corners 36 degrees apart, the second at (0.59, -0.81) times inner.
    /// </summary>
    public static Shape Star(int points, float outer, float inner) => Of(path => path.AddPoly(
        [
            .. from corner in Enumerable.Range(0, 2 * points)
               let turn = MathF.SinCos(corner * MathF.PI / points)
               let reach = corner % 2 == 0 ? outer : inner
               select new SKPoint(turn.Sin * reach, -turn.Cos * reach),
        ],
        close: true));

    /// <summary>An outline in SVG path notation.</summary>
    public static Shape Path(string data) => new(() => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}"));

    /// <summary>
    /// Create takes the top left corner, so half the size is taken off the centre: width 10 at x 0
    /// starts at -5.
    /// </summary>
    private static SKRect Area(float width, float height, float x, float y) => SKRect.Create(x - (width / 2), y - (height / 2), width, height);

    private static Shape Of(Action<SKPathBuilder> trace) => new(() =>
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    });
}
