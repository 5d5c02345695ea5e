using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Omnideck.Engine.Hosts;

/// <summary>
/// Lays a picture pixel for pixel on a surface, tinted and over what lies there or in its place, as most quads of a frame are laid:
/// in a loop of its own, which costs a fraction of a painter's call, and nothing more for a tint than for a fade.
/// </summary>
/// <remarks>Both hold premultiplied pixels of four bytes, blue, green, red and opacity; the surface's fourth byte may be unused.</remarks>
internal static unsafe class PixelLayer
{
    /// <summary>One pixel's four channels: a tint is applied as a share of 256 of each.</summary>
    private const int Whole = 256;

    /// <summary>The bytes of each pixel's opacity, for each of its four channels, within each half of eight channels.</summary>
    private static readonly Vector256<byte> _opacities = Vector256.Create((byte)6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15, 6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15);

    /// <summary>A picture's rows of pixels where they lie in memory.</summary>
    public readonly record struct Pixels(nint Start, int Width, int Height, int RowBytes);

    /// <summary>
    /// Lays <paramref name="picture"/> with its top left pixel at <paramref name="left"/>, <paramref name="top"/>, within <paramref name="cut"/> only.
    /// Each pixel is tinted (its colour by the tint's colour and opacity, its opacity by the tint's), and laid over the surface's or, where it
    /// <paramref name="replaces"/>, in their place.
    /// </summary>
    public static void Lay(Pixels picture, Pixels surface, int left, int top, (int Left, int Top, int Right, int Bottom) cut, Color tint, bool replaces)
    {
        var (fromX, toX) = (Math.Max(left, Math.Max(cut.Left, 0)), Math.Min(left + picture.Width, Math.Min(cut.Right, surface.Width)));
        var (fromY, toY) = (Math.Max(top, Math.Max(cut.Top, 0)), Math.Min(top + picture.Height, Math.Min(cut.Bottom, surface.Height)));
        if (fromX >= toX || fromY >= toY)
        {
            return;
        }

        var opacity = Math.Clamp(tint.A, 0, 1);
        ushort Share(float channel) => (ushort)MathF.Round(Whole * Math.Clamp(channel, 0, 1) * opacity);
        var (blue, green, red, alpha) = (Share(tint.B), Share(tint.G), Share(tint.R), (ushort)MathF.Round(Whole * opacity));
        var isPlain = blue == Whole && green == Whole && red == Whole && alpha == Whole;
        var scale = Vector128.Create(blue, green, red, alpha, blue, green, red, alpha);
        var width = toX - fromX;
        for (var y = fromY; y < toY; y++)
        {
            var from = (byte*)picture.Start + ((y - top) * (long)picture.RowBytes) + ((fromX - left) * 4);
            var to = (byte*)surface.Start + (y * (long)surface.RowBytes) + (fromX * 4);
            if (replaces && isPlain)
            {
                new ReadOnlySpan<byte>(from, width * 4).CopyTo(new Span<byte>(to, width * 4));
            }
            else
            {
                Row(from, to, width, scale, replaces);
            }
        }
    }

    private static void Row(byte* from, byte* to, int width, Vector128<ushort> scale, bool replaces)
    {
        var x = 0;
        if (Avx2.IsSupported)
        {
            // Eight pixels at a time, where the processor can: as quick as the painter's own loops over a large picture.
            var (wide, halves, whole) = (Vector256.Create(scale, scale), Vector256.Create((ushort)(Whole / 2)), Vector256.Create((ushort)Whole));
            for (; x + 8 <= width; x += 8)
            {
                var (low, high) = Vector256.Widen(Vector256.Load(from + (x * 4)));
                low = ((low * wide) + halves) >> 8;
                high = ((high * wide) + halves) >> 8;
                if (!replaces)
                {
                    var (under, underHigh) = Vector256.Widen(Vector256.Load(to + (x * 4)));
                    low += (under * (whole - Opacities(low))) >> 8;
                    high += (underHigh * (whole - Opacities(high))) >> 8;
                }

                Vector256.NarrowWithSaturation(low, high).Store(to + (x * 4));
            }
        }

        for (; x + 4 <= width; x += 4)
        {
            Four(from + (x * 4), to + (x * 4), scale, replaces);
        }

        if (x < width)
        {
            // The last few of a row go through the same four-pixel step, by way of a copy, so that nothing beyond the row is read or written.
            var left = (width - x) * 4;
            byte* pixels = stackalloc byte[16], under = stackalloc byte[16];
            Buffer.MemoryCopy(from + (x * 4), pixels, 16, left);
            Buffer.MemoryCopy(to + (x * 4), under, 16, left);
            Four(pixels, under, scale, replaces);
            Buffer.MemoryCopy(under, to + (x * 4), left, left);
        }
    }

    private static void Four(byte* from, byte* to, Vector128<ushort> scale, bool replaces)
    {
        var half = Vector128.Create((ushort)(Whole / 2));
        var (low, high) = Vector128.Widen(Vector128.Load(from));
        low = ((low * scale) + half) >> 8;
        high = ((high * scale) + half) >> 8;
        if (!replaces)
        {
            var (under, underHigh) = Vector128.Widen(Vector128.Load(to));
            low += (under * Left(low)) >> 8;
            high += (underHigh * Left(high)) >> 8;
        }

        Vector128.NarrowWithSaturation(low, high).Store(to);
    }

    /// <summary>For four pixels, each one's opacity in each of its channels.</summary>
    private static Vector256<ushort> Opacities(Vector256<ushort> laid) => Avx2.Shuffle(laid.AsByte(), _opacities).AsUInt16();

    /// <summary>For two pixels, the share of 256 of what lies under each that shows through it.</summary>
    private static Vector128<ushort> Left(Vector128<ushort> laid) =>
        Vector128.Create((ushort)Whole) - Vector128.Shuffle(laid, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
}
