/*
 * Holds the named colours that the other art classes draw from, with one gradient and the chart
 * series built on them. Static initialisers run in textual order, so a value derived from another
 * must stand below it. A change here shows in whatever refers to the name.
 */
namespace Omnideck.Art;

/// <summary>The collection's colours.</summary>
public static class Palette
{
    public static readonly Color Room = Color.Hex(0x0d0f16);
    public static readonly Color Night = Color.Hex(0x161a25);
    public static readonly Color Slate = Color.Hex(0x343c4d);
    public static readonly Color Mist = Color.Hex(0xaab3c5);
    public static readonly Color Ivory = Color.Hex(0xfbf7ec);
    public static readonly Color Ebony = Color.Hex(0x1b1d26);
    public static readonly Color Gold = Color.Hex(0xe9c46a);
    public static readonly Color PaleGold = Color.Hex(0xffe9a3);
    public static readonly Color DeepGold = Color.Hex(0xd9a530);
    public static readonly Color Glow = Color.Hex(0xffd75e);
    public static readonly Color Red = Color.Hex(0xc4202f);
    public static readonly Color Wine = Color.Hex(0x771420);
    public static readonly Color Navy = Color.Hex(0x1f3a6e);
    public static readonly Color Green = Color.Hex(0x3fbf7f);
    public static readonly Color Ice = Color.Hex(0x7fd4ff);

    /// <summary>What is printed on a felt.</summary>
    public static readonly Color Print = Color.Hex(0xf0dca0).Faded(0.72f);

    public static readonly Color StudFelt = Color.Hex(0x178553);
    public static readonly Color BlackjackFelt = Color.Hex(0x12808a);
    public static readonly Color SeatedPokerFelt = Color.Hex(0x1a6496);
    public static readonly Color HousePokerFelt = Color.Hex(0x5b3f9e);
    public static readonly Color BankedFelt = Color.Hex(0x96283c);
    public static readonly Color DiceAndRaceFelt = Color.Hex(0x4d7f2a);

    /// <summary>
    /// Runs from pale to deep gold, top to bottom. It must stay below PaleGold and DeepGold, or it
    /// would be built from colours not yet set. Being an Ink and not a Color, it can't serve where
    /// a plain Color is needed.
    /// </summary>
    public static readonly Ink GoldLeaf = Ink.Vertical(PaleGold, DeepGold);

    /// <summary>The series of every chart.</summary>
    public static IReadOnlyList<Color> Chart { get; } =
        [Gold, Color.Hex(0x4fb3a5), Color.Hex(0xe8806f), Color.Hex(0x6fa3ef), Color.Hex(0xb48ce6), Color.Hex(0x9aa5b8)];
}
