using System.Runtime.CompilerServices;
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

    /// <summary>
    /// A picture's rows of pixels where they lie in memory, and for each row, where known, the pixels from the first to the last
    /// that are not wholly clear: laid over a surface, the clear ones leave it as it is.
    /// </summary>
    public readonly record struct Pixels(nint Start, int Width, int Height, int RowBytes)
    {
        public Ink[]? Inked { get; init; }
    }

    /// <summary>Where the pixels of a row that are not wholly clear begin, and where they end; both alike where there are none.</summary>
    public readonly record struct Ink(int Start, int End);

    /// <summary>For each row of a picture, the pixels from the first to the last that are not wholly clear.</summary>
    public static Ink[] InkOf(Pixels picture)
    {
        var rows = new Ink[picture.Height];
        for (var y = 0; y < picture.Height; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)picture.Start + (y * (long)picture.RowBytes), picture.Width);
            var start = row.IndexOfAnyExcept(0u);
            rows[y] = start < 0 ? default : new Ink(start, row.LastIndexOfAnyExcept(0u) + 1);
        }

        return rows;
    }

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
        if (replaces && isPlain)
        {
            for (var y = fromY; y < toY; y++)
            {
                var width = (toX - fromX) * 4;
                new ReadOnlySpan<byte>(At(picture, fromX - left, y - top), width).CopyTo(new Span<byte>(At(surface, fromX, y), width));
            }

            return;
        }

        // What is laid over the surface leaves it as it is where the picture is wholly clear, so only the rest of each row is laid.
        var scale = Vector128.Create(blue, green, red, alpha, blue, green, red, alpha);
        var inked = replaces ? null : picture.Inked;
        for (var y = fromY; y < toY; y++)
        {
            var (start, end) = (fromX - left, toX - left);
            if (inked is not null)
            {
                var ink = inked[y - top];
                (start, end) = (Math.Max(start, ink.Start), Math.Min(end, ink.End));
            }

            if (start < end)
            {
                Row(At(picture, start, y - top), At(surface, left + start, y), end - start, scale, replaces);
            }
        }
    }

    private static byte* At(Pixels pixels, int x, int y) => (byte*)pixels.Start + (y * (long)pixels.RowBytes) + (x * 4);

    private static void Row(byte* from, byte* to, int width, Vector128<ushort> scale, bool replaces)
    {
        var x = 0;
        if (Avx2.IsSupported)
        {
            // Eight pixels at a time, where the processor can: as quick as the painter's own loops over a large picture.
            var wide = Vector256.Create(scale, scale);
            for (; x + 8 <= width; x += 8)
            {
                Eight(Vector256.Load(from + (x * 4)), replaces ? default : Vector256.Load(to + (x * 4)), wide, replaces).Store(to + (x * 4));
            }

            if (x < width)
            {
                // The last few of a row, as short rows are, in one more step that reads and writes only the pixels of the row.
                var mask = Vector256.GreaterThan(Vector256.Create(width - x), Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7));
                var pixels = (int*)(from + (x * 4));
                var under = (int*)(to + (x * 4));
                var laid = Eight(Avx2.MaskLoad(pixels, mask).AsByte(), replaces ? default : Avx2.MaskLoad(under, mask).AsByte(), wide, replaces);
                Avx2.MaskStore(under, mask, laid.AsInt32());
            }

            return;
        }

        for (; x + 4 <= width; x += 4)
        {
            Four(Vector128.Load(from + (x * 4)), Vector128.Load(to + (x * 4)), scale, replaces).Store(to + (x * 4));
        }

        // The last few of a row go through the same four-pixel step two and one at a time, so that nothing beyond the row is read or written.
        if (x + 2 <= width)
        {
            var laid = Four(Vector128.CreateScalar(Unsafe.ReadUnaligned<ulong>(from + (x * 4))).AsByte(), Vector128.CreateScalar(Unsafe.ReadUnaligned<ulong>(to + (x * 4))).AsByte(), scale, replaces);
            Unsafe.WriteUnaligned(to + (x * 4), laid.AsUInt64().ToScalar());
            x += 2;
        }

        if (x < width)
        {
            var laid = Four(Vector128.CreateScalar(Unsafe.ReadUnaligned<uint>(from + (x * 4))).AsByte(), Vector128.CreateScalar(Unsafe.ReadUnaligned<uint>(to + (x * 4))).AsByte(), scale, replaces);
            Unsafe.WriteUnaligned(to + (x * 4), laid.AsUInt32().ToScalar());
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<byte> Eight(Vector256<byte> pixels, Vector256<byte> under, Vector256<ushort> scale, bool replaces)
    {
        var (halves, whole) = (Vector256.Create((ushort)(Whole / 2)), Vector256.Create((ushort)Whole));
        var (low, high) = Vector256.Widen(pixels);
        low = ((low * scale) + halves) >> 8;
        high = ((high * scale) + halves) >> 8;
        if (!replaces)
        {
            var (underLow, underHigh) = Vector256.Widen(under);
            low += (underLow * (whole - Opacities(low))) >> 8;
            high += (underHigh * (whole - Opacities(high))) >> 8;
        }

        return Vector256.NarrowWithSaturation(low, high);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<byte> Four(Vector128<byte> pixels, Vector128<byte> under, Vector128<ushort> scale, bool replaces)
    {
        var half = Vector128.Create((ushort)(Whole / 2));
        var (low, high) = Vector128.Widen(pixels);
        low = ((low * scale) + half) >> 8;
        high = ((high * scale) + half) >> 8;
        if (!replaces)
        {
            var (underLow, underHigh) = Vector128.Widen(under);
            low += (underLow * Left(low)) >> 8;
            high += (underHigh * Left(high)) >> 8;
        }

        return Vector128.NarrowWithSaturation(low, high);
    }

    /// <summary>For four pixels, each one's opacity in each of its channels: the bytes of each pixel's opacity, within each half of eight channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Opacities(Vector256<ushort> laid) =>
        Avx2.Shuffle(laid.AsByte(), Vector256.Create((byte)6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15, 6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15)).AsUInt16();

    /// <summary>For two pixels, the share of 256 of what lies under each that shows through it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Left(Vector128<ushort> laid) =>
        Vector128.Create((ushort)Whole) - Vector128.Shuffle(laid, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
}
