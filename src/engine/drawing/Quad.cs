namespace Omnideck.Engine.Drawing;

/// <summary>A picture at one resolution: what a texture is kept under.</summary>
internal readonly record struct TextureKey(Picture Picture, float PixelsPerUnit);

/// <summary>A point on the screen, in pixels, and the point of the texture that lies there, from 0 to 1.</summary>
internal readonly record struct Corner(Vector2 Pixel, Vector2 Texel);

/// <summary>The one thing that a host has to draw: a tinted, clipped, textured quadrilateral.</summary>
internal readonly record struct Quad(TextureKey Texture, Corner A, Corner B, Corner C, Corner D, Color Tint, Rect Clip)
{
    /// <summary>The whole pixels that it can touch.</summary>
    public Rect Area => new(
        Vector2.Round(Vector2.Min(Vector2.Min(A.Pixel, B.Pixel), Vector2.Min(C.Pixel, D.Pixel))) - Vector2.One,
        Vector2.Round(Vector2.Max(Vector2.Max(A.Pixel, B.Pixel), Vector2.Max(C.Pixel, D.Pixel))) + Vector2.One);

    public bool IsOpaque => Texture.Picture.IsOpaque && Tint.A >= 1;

    /// <summary>Whether nothing that lies under it can show in an area.</summary>
    public bool Hides(Rect area) =>
        IsOpaque && A.Pixel.Y == B.Pixel.Y && new Rect(Vector2.Round(A.Pixel), Vector2.Round(C.Pixel)).Intersect(Clip).Intersect(area) == area;

    /// <summary>The area around all quads that are not in both frames in the same order.</summary>
    public static Rect Difference(List<Quad> before, List<Quad> after)
    {
        var (area, old, now) = (default(Rect), 0, 0);
        HashSet<Quad>? kept = null;
        while (old < before.Count || now < after.Count)
        {
            if (old < before.Count && now < after.Count && before[old] == after[now])
            {
                (old, now) = (old + 1, now + 1);
            }
            else
            {
                var hasGone = now == after.Count || (old < before.Count && !(kept ??= [.. after.Skip(now)]).Contains(before[old]));
                area = area.Union(hasGone ? before[old++].Area : after[now++].Area);
            }
        }

        return area;
    }

    /// <summary>Cheaper than hashing the picture, and few quads share both of these corners.</summary>
    public override int GetHashCode() => HashCode.Combine(A.Pixel, C.Pixel);
}
