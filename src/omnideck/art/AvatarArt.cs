/*
 * Paints a portrait from a fixed table of sitters, each a set of colours, a haircut and a set of
 * traits. Paint picks the sitter by index and layers the picture from back to front inside a round
 * clip: wall, back hair, clothes, face, front hair, accessories. What is painted later covers what
 * came before, so the order of the calls, and of the fills within them, is part of the drawing.
 */
namespace Omnideck.Art;

/// <summary>A round portrait. Any index is good: they go round the <see cref="Count"/> sitters.</summary>
public sealed record AvatarArt(int Index) : Picture(new Vector2(100))
{
    /// <summary>
    /// The outlines share one space with its origin at the centre and y growing downwards, so hair
    /// has negative y and shoulders positive.
    /// </summary>
    private const string Shoulders = "M-42 52Q-41 30-18 25L0 22L18 25Q41 30 42 52Z";
    private const string Head = "M-19-10Q-19-32 0-32Q19-32 19-10Q19 6 12 13Q6 19 0 19Q-6 19-12 13Q-19 6-19-10Z";
    private const string Parted = "M-20-2Q-27-36 0-36Q27-36 20-2Q17-18 4-25Q-4-16-17-13Z";
    private const string Combed = "M-19-7Q-25-35 0-35Q25-35 19-7Q16-22 0-25Q-16-22-19-7Z";
    private const string Temples = "M-19-3Q-24-14-17-23Q-17-12-17-4ZM19-3Q24-14 17-23Q17-12 17-4Z";
    private const string Moustache = "M0 4Q-8 1-12 9Q-5 9 0 7Q5 9 12 9Q8 1 0 4Z";
    private const string Beard = "M-19-6Q-20 24 0 25Q20 24 19-6Q17 7 9 5Q0 1-9 5Q-17 7-19-6Z";

    /// <summary>
    /// Static fields are set in the order they are written, so the cuts must stay above the
    /// sitters, which would otherwise take in null.
    /// </summary>
    private static readonly Cut _quiff = new("M-19-6Q-26-26-14-32Q-6-44 14-37Q27-32 19-6L16-19Q2-25-13-21Q-17-16-19-6Z");
    private static readonly Cut _crop = new("M-19-7Q-23-35 0-35Q23-35 19-7L15-22Q0-25-15-22Z");
    private static readonly Cut _long = new(Parted, "M-23-16Q-24-37 0-37Q24-37 23-16Q24 8 30 30H-30Q-24 8-23-16Z");
    private static readonly Cut _bob = new("M-21 4Q-28-36 0-36Q28-36 21 4L16-16H-16Z", "M-24-14Q-24-37 0-37Q24-37 24-14Q28 8 20 17H-20Q-28 8-24-14Z");
    private static readonly Cut _bun = new(Combed, "M-11-37A11 10 0 1 0 11-37A11 10 0 1 0-11-37Z");
    private static readonly Cut _curls = new(Combed, "M-20 8A10 10 0 0 1-29-10A11 11 0 0 1-22-30A12 12 0 0 1 0-39A12 12 0 0 1 22-30A11 11 0 0 1 29-10A10 10 0 0 1 20 8Z");
    private static readonly Cut _ponytail = new(Parted, "M12-32Q34-34 31-8Q29 8 34 20Q18 16 18-6Z");

    /// <summary>
    /// The position is the sitter's identity. Reordering the rows changes who an index shows, and
    /// adding one changes where larger indexes wrap: 12 shows the first sitter now, but would show
    /// a thirteenth.
    /// </summary>
    private static readonly Sitter[] _sitters =
    [
        new(0x2f5f9e, 0xf0c6a0, 0x4a2c1a, 0x232a3d, _quiff, Trait.Suit),
        new(0x8e3a63, 0xf7d5bb, 0xa8431f, 0x1f7a68, _long, Trait.Jewels),
        new(0xb9822c, 0x8a5636, 0x17110e, 0xf1ece0, _crop, Trait.Beard),
        new(0x2b8a86, 0xf2d0a8, 0x15151c, 0xc4202f, _bob, Trait.Jewels),
        new(0x56698a, 0xedbf9f, 0xd9d9de, 0x5a3a26, new Cut(Temples), Trait.Moustache | Trait.Glasses | Trait.Suit),
        new(0x7a55b8, 0x74462b, 0x1d120c, 0xf0b33c, _curls, Trait.Jewels),
        new(0xa84a32, 0xdca67a, 0x3b2616, 0x35608c, _crop, Trait.Hat | Trait.Moustache),
        new(0x3b7f4e, 0xf8dcc4, 0xe5bd5c, 0x2a2d3a, _ponytail, Trait.Jewels | Trait.Shades),
        new(0x3f8fb5, 0xc58c5e, 0x1a1412, 0x7d1f2e, _quiff, Trait.Shades | Trait.Suit),
        new(0xa3566f, 0xefc9ae, 0xcfcdd6, 0x4b3a86, _bun, Trait.Glasses | Trait.Jewels),
        new(0x4a7a3a, 0xf3cdb0, 0xb5561e, 0x2d3340, _quiff, Trait.Beard | Trait.Glasses),
        new(0xc07a3a, 0xb97c50, 0x20140f, 0x1d6fa5, _long, Trait.Jewels),
    ];

    /// <summary>
    /// Each trait is a bit of its own, so they combine by |: Suit, Moustache and Glasses make 1 + 8
    /// + 16 = 25. A new one needs the next power of two.
    /// </summary>
    [Flags]
    private enum Trait
    {
        Suit = 1,
        Jewels = 2,
        Beard = 4,
        Moustache = 8,
        Glasses = 16,
        Shades = 32,
        Hat = 64,
    }

    public static int Count => _sitters.Length;

    public override void Paint(Pen pen)
    {
        // The cast keeps the remainder from being negative: with 12 sitters, 13 gives 1, and -1
        // becomes 4294967295, which gives 3.
        var sitter = _sitters[(uint)Index % Count];
        var (wall, skin, hair) = (Color.Hex(sitter.Wall), Color.Hex(sitter.Skin), Color.Hex(sitter.Hair));
        // Holds until the method ends, so it trims all the layers, such as shoulders that reach
        // down to y 52, to the disc of radius 50.
        using var round = pen.Clip(Shape.Circle(50));
        pen.Fill(Shape.Circle(70, 0, -12), Ink.Radial(wall.Lighter(0.2f), wall.Darker(0.5f)));
        // Only some cuts have hair behind the head. It goes first so that the shoulders, neck and
        // face cover its middle.
        if (sitter.Cut.Behind is { } behind)
        {
            pen.Fill(behind, Ink.Vertical(hair, hair.Darker(0.3f)));
        }

        PaintClothes(pen, sitter, skin);
        PaintFace(pen, sitter, skin, hair);
        pen.Fill(sitter.Cut.Front, Ink.Vertical(hair.Lighter(0.12f), hair));
        PaintAccessories(pen, sitter);
    }

    private static void PaintClothes(Pen pen, Sitter sitter, Color skin)
    {
        var cloth = Color.Hex(sitter.Cloth);
        pen.Fill(Shoulders, Ink.Vertical(cloth.Lighter(0.08f), cloth.Darker(0.25f)));
        // The shirt, tie and lapels come before the neck, whose lower end then covers the top of
        // the shirt.
        if (sitter.Has(Trait.Suit))
        {
            pen.Fill("M-12 22H12L4 52H-4Z", Palette.Ivory);
            pen.Fill("M-3 29H3L2 34L4 52H-4L-2 34Z", Palette.Red);
            pen.Stroke("M-14 24L-18 35L-12 37L-6 51M14 24L18 35L12 37L6 51", cloth.Lighter(0.25f), 1.2f);
        }

        // With jewels the neck is slimmer and opens into a neckline down to y 39, which gives the
        // necklace painted later skin to lie on.
        var neck = sitter.Has(Trait.Jewels) ? "M-7 10H7V20L16 25Q12 39 0 39Q-12 39-16 25L-7 20Z" : "M-9 10H9V23L0 30L-9 23Z";
        pen.Fill(neck, Ink.Vertical(skin.Darker(0.3f), skin.Darker(0.06f)));
    }

    private static void PaintFace(Pen pen, Sitter sitter, Color skin, Color hair)
    {
        // The ears are one oval, 45 wide, behind a head 38 wide, so 3.5 shows on each side.
        pen.Fill(Shape.Oval(45, 12, 0, -4), skin.Darker(0.12f));
        pen.Fill(Head, Ink.Vertical(skin.Lighter(0.08f), skin.Darker(0.05f)));
        // Cheek, eye and pupil are mirrored by the sign of side, which puts the eyes at x -8 and
        // 8.
        foreach (var side in (float[])[-1, 1])
        {
            pen.Fill(Shape.Circle(6, 11 * side, 3), Ink.Radial(Palette.Red.Faded(0.16f), Palette.Red.Faded(0)));
            pen.Fill(Shape.Oval(8, 4.6f, 8 * side, -6), Palette.Ivory);
            pen.Fill(Shape.Circle(2.2f, 8 * side, -6), Palette.Ebony);
        }

        pen.Stroke("M-12-6.5Q-8-10-4-6.5M12-6.5Q8-10 4-6.5", skin.Darker(0.7f), 1);
        pen.Stroke("M-13-11.5Q-8-14.5-4-12.5M13-11.5Q8-14.5 4-12.5", hair.Darker(0.25f), sitter.Has(Trait.Jewels) ? 1.2f : 2);
        pen.Stroke("M-2.5 2Q0 4 2.5 2", skin.Darker(0.35f), 1.3f);
        if (sitter.Has(Trait.Beard))
        {
            pen.Fill(Beard, hair);
        }

        // The mouth follows the beard, which would hide it, and comes before the moustache, which
        // hangs over its upper edge.
        pen.Fill("M-7 8Q0 9.5 7 8Q4 14 0 14Q-4 14-7 8Z", sitter.Has(Trait.Jewels) ? Palette.Red : Color.Hex(0x8a3a30));
        pen.Fill("M-5 8.8Q0 10 5 8.8Q0 13.5-5 8.8Z", Palette.Ivory);
        if (sitter.Has(Trait.Moustache))
        {
            pen.Fill(Moustache, hair);
        }
    }

    private static void PaintAccessories(Pen pen, Sitter sitter)
    {
        if (sitter.Has(Trait.Jewels))
        {
            pen.Fill(Shape.Circle(2.4f, -20, 5), Palette.GoldLeaf);
            pen.Fill(Shape.Circle(2.4f, 20, 5), Palette.GoldLeaf);
            pen.Stroke("M-9 23Q0 39 9 23", Palette.Gold, 1.4f);
        }

        // True for either kind of eyewear, as both share one frame. Shades decide the fill, so a
        // sitter with both traits would get dark lenses.
        if (sitter.Has(Trait.Glasses | Trait.Shades))
        {
            const string Lenses = "M-15-10H-2Q-1 0-8 0Q-16 0-15-10ZM15-10H2Q1 0 8 0Q16 0 15-10Z";
            pen.Fill(Lenses, sitter.Has(Trait.Shades) ? Ink.Vertical(Palette.Ebony, Palette.Slate) : Color.White.Faded(0.18f));
            // The added strokes are the side arms and the bridge. They are only in the outline, as
            // they enclose nothing to fill.
            pen.Stroke(Lenses + "M-19-9H-15M-2-8H2M15-9H19", Palette.Ebony, 1.4f);
        }

        // The hat goes over the front hair, and its brim comes last to cover the lower edge of the
        // band.
        if (sitter.Has(Trait.Hat))
        {
            var felt = Color.Hex(0xe2c793);
            pen.Fill("M-19-22Q-19-47-8-44Q0-40 8-44Q19-47 19-22Z", Ink.Vertical(felt, felt.Darker(0.2f)));
            pen.Fill(Shape.Box(38, 6, 0, 0, -26), Palette.Wine);
            pen.Fill("M-37-29Q-24-22 0-24Q24-22 37-29Q32-14 0-17Q-32-14-37-29Z", Ink.Vertical(felt, felt.Darker(0.3f)));
        }
    }

    /// <summary>Hair, as the outline over the forehead and the one behind the head.</summary>
    private sealed record Cut(string Front, string? Behind = null);

    private sealed record Sitter(uint Wall, uint Skin, uint Hair, uint Cloth, Cut Cut, Trait Traits)
    {
        /// <summary>
        /// One shared bit is enough: a sitter with only Shades passes a test for Glasses | Shades.
        /// It does not ask for all the traits given.
        /// </summary>
        public bool Has(Trait any) => (Traits & any) != 0;
    }
}
