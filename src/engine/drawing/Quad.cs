using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Omnideck.Engine.Drawing;

/// <summary>A picture at one resolution: what a texture is kept under.</summary>
internal readonly record struct TextureKey(Picture Picture, float PixelsPerUnit)
{
    /// <summary>Equal pictures, and most often the very same one: that is told without looking into it.</summary>
    public bool Equals(TextureKey other) =>
        PixelsPerUnit.Equals(other.PixelsPerUnit) && (ReferenceEquals(Picture, other.Picture) || (Picture is not null && Picture.Equals(other.Picture)));

    public override int GetHashCode() => HashCode.Combine(Picture, PixelsPerUnit);

    /// <summary>Whether this is the very same picture at the same resolution, not only an equal one.</summary>
    public bool IsSame(TextureKey other) => ReferenceEquals(Picture, other.Picture) && PixelsPerUnit.Equals(other.PixelsPerUnit);
}

/// <summary>A point on the screen, in pixels, and the point of the texture that lies there, from 0 to 1.</summary>
internal readonly record struct Corner(Vector2 Pixel, Vector2 Texel);

/// <summary>The one thing that a host has to draw: a tinted, clipped, textured quadrilateral.</summary>
internal readonly record struct Quad(TextureKey Texture, Corner A, Corner B, Corner C, Corner D, Color Tint, Rect Clip)
{
    public bool IsOpaque => Texture.Picture.IsOpaque && Tint.A >= 1;

    /// <summary>Whether nothing that lies under it can show in an area.</summary>
    /// <remarks>Where it lies is told first: it is at hand, while the picture may have to be fetched from far off in memory.</remarks>
    public bool Hides(Rect area) =>
        A.Pixel.Y == B.Pixel.Y && new Rect(Vector2.Round(A.Pixel), Vector2.Round(C.Pixel)).Intersect(Clip).Intersect(area) == area && IsOpaque;

    /// <summary>
    /// Frames are compared quad by quad in every step, so the corners, tint and clip are compared four numbers at a time, each as
    /// <see cref="float.Equals(float)"/> does, and the texture last, which is most often the very same picture.
    /// </summary>
    public bool Equals(Quad other)
    {
        var differ = Differ(A, other.A) | Differ(B, other.B) | Differ(C, other.C) | Differ(D, other.D) | Differ(Tint, other.Tint) | Differ(Clip, other.Clip);
        return differ == Vector128<uint>.Zero && Texture.Equals(other.Texture);
    }

    public override int GetHashCode() => HashCode.Combine(Texture, A, B, C, D, Tint, Clip);

    /// <summary>The lanes of two sets of four numbers that <see cref="float.Equals(float)"/> tells apart: unequal, and not both not a number.</summary>
    private static Vector128<uint> Differ<T>(in T a, in T b)
        where T : unmanaged
    {
        var (x, y) = (Vector128.LoadUnsafe(ref Unsafe.As<T, float>(ref Unsafe.AsRef(in a))), Vector128.LoadUnsafe(ref Unsafe.As<T, float>(ref Unsafe.AsRef(in b))));
        var isNumber = Vector128.Equals(x, x) | Vector128.Equals(y, y);
        return Vector128.AndNot(isNumber, Vector128.Equals(x, y)).AsUInt32();
    }
}
