using SkiaSharp;

namespace Omnideck.Engine.Drawing;

public enum Weight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
    Condensed,
}

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>How text is set.</summary>
public sealed record TextStyle(float Size, Ink Ink, Weight Weight = Weight.SemiBold, Align Align = Align.Centre)
{
    private static readonly Lazy<SKTypeface>[] _faces =
        [Face("OpenSans-Regular"), Face("OpenSans-SemiBold"), Face("OpenSans-Bold"), Face("OpenSans-ExtraBold"), Face("OpenSans_Condensed-Bold")];

    /// <summary>Beyond this many fonts a thread's measuring starts afresh, should sizes ever be many.</summary>
    private const int MostFonts = 256;

    /// <summary>The fonts that measuring has made on this thread, one for each face and size, as a label is measured whenever its text changes.</summary>
    [ThreadStatic]
    private static Dictionary<(Weight, float), SKFont>? _measuring;

    /// <summary>Extra room between letters.</summary>
    public float Spacing { get; init; }

    public Color? Shadow { get; init; }

    public float LineHeight => Size * 1.36f;

    internal float CapHeight => Size * 0.714f;

    /// <summary>How far along its width a line is anchored: 0, a half or 1.</summary>
    internal float Anchor => (int)Align / 2f;

    public float Measure(string line) => MeasuringFont().MeasureText(line) + (Spacing * Math.Max(0, line.Length - 1));

    internal SKFont ToFont() => new(_faces[(int)Weight].Value, Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private SKFont MeasuringFont()
    {
        var fonts = _measuring ??= [];
        if (!fonts.TryGetValue((Weight, Size), out var font))
        {
            if (fonts.Count >= MostFonts)
            {
                foreach (var old in fonts.Values)
                {
                    old.Dispose();
                }

                fonts.Clear();
            }

            font = ToFont();
            fonts.Add((Weight, Size), font);
        }

        return font;
    }

    private static Lazy<SKTypeface> Face(string name) => new(() => SKTypeface.FromStream(typeof(TextStyle).Assembly.GetManifestResourceStream(name)));
}
