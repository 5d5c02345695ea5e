namespace Omnideck.Engine.Drawing;

/// <summary>A picture at one resolution: what a texture is kept under.</summary>
internal readonly record struct TextureKey(Picture Picture, float PixelsPerUnit);

/// <summary>A point on the screen, in pixels, and the point of the texture that lies there, from 0 to 1.</summary>
internal readonly record struct Corner(Vector2 Pixel, Vector2 Texel);

/// <summary>The one thing that a host has to draw: a tinted, clipped, textured quadrilateral.</summary>
internal readonly record struct Quad(TextureKey Texture, Corner A, Corner B, Corner C, Corner D, Color Tint, Rect Clip)
{
    public bool IsOpaque => Texture.Picture.IsOpaque && Tint.A >= 1;

    /// <summary>Whether nothing that lies under it can show in an area.</summary>
    public bool Hides(Rect area) =>
        IsOpaque && A.Pixel.Y == B.Pixel.Y && new Rect(Vector2.Round(A.Pixel), Vector2.Round(C.Pixel)).Intersect(Clip).Intersect(area) == area;
}
