/*
 * Upright box arithmetic for bounds and clipping, where nothing orders the corners: rectangles
 * that lie apart intersect to a Max below Min, which IsEmpty reports.
 */
namespace Omnideck.Engine.Drawing;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 size) => new(-size / 2, size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around the transformed one.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Both half-sides turn with the matrix and their absolute parts add up: a 4 × 2 box turned
        // a quarter reaches (1, 2).
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        var centre = Vector2.Transform(Centre, matrix);
        return new Rect(centre - reach, centre + reach);
    }
}
