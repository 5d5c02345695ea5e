/*
 * Turns an id into suit and rank and prints the matching face. Print picks one of four middles:
 * joker, ace, pips or court figure. The joker returns early; the others then get their index and a
 * small suit in two opposite corners.
 */
namespace Omnideck.Art;

/// <summary>The face of a card, by id; an id beyond the kings is the joker.</summary>
public sealed record CardFace(int Id) : CardArt
{
    private const float Column = 18;
    private const float Row = 54;

    private static readonly string[] _indices = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>For 2 to 10: the heights of the pips in the two side columns and in the middle one, from -1 to 1.</summary>
    private static readonly (float[] Sides, float[] Middle)[] _pips =
    [
        ([], [-1, 1]),
        ([], [-1, 0, 1]),
        ([-1, 1], []),
        ([-1, 1], [0]),
        ([-1, 0, 1], []),
        ([-1, 0, 1], [-0.5f]),
        ([-1, 0, 1], [-0.5f, 0.5f]),
        ([-1, -0.34f, 0.34f, 1], [0]),
        ([-1, -0.34f, 0.34f, 1], [-0.67f, 0.67f]),
    ];

    /// <summary>
    /// Four ids in a row share a rank: 51 gives suit 3 and rank 12, a king, while 52 gives rank 13,
    /// past the end of _indices.
    /// </summary>
    private int Suit => Id % 4;

    private int Rank => Id / 4;

    protected override void Print(Pen pen)
    {
        // Has to come first, as a joker's rank would overrun _indices further down.
        if (Rank >= _indices.Length)
        {
            CourtArt.Joker(pen);
            return;
        }

        if (Rank == 0)
        {
            PrintAce(pen);
        }
        else if (Rank <= _pips.Length)
        {
            PrintPips(pen);
        }
        else
        {
            CourtArt.Court(pen, Rank, Suit);
        }

        foreach (var angle in (float[])[0, 180])
        {
            using (pen.At(0, 0, angle: angle))
            {
                pen.Text(_indices[Rank], new TextStyle(35, SuitArt.ColorOf(Suit), Weight.Condensed) { Spacing = -2 }, -47, -69);
                pen.Suit(Suit, -47.5f, -39, 22);
            }
        }
    }

    private void PrintAce(Pen pen)
    {
        pen.Stroke(Shape.Circle(43), Palette.DeepGold.Faded(0.55f), 1);
        pen.Dashes(Shape.Circle(39.5f), Palette.DeepGold.Faded(0.55f), 2, 1.5f, 3.67f);
        pen.Suit(Suit, 0, 0, 58);
    }

    private void PrintPips(Pen pen)
    {
        // Rank 1 is the 2, hence the shift: the 7 has rank 6 and reads entry 5, with six pips at
        // the sides and one at y = -27.
        var (sides, middle) = _pips[Rank - 1];
        var size = sides.Length == 0 ? 32 : Rank < 6 ? 26 : 23;
        foreach (var (x, y) in sides.SelectMany(y => new[] { (-Column, y), (Column, y) }).Concat(middle.Select(y => (0f, y))))
        {
            // The pen's y runs down, so pips in the lower half are turned over; one at 0 stays
            // upright.
            pen.Suit(Suit, x, y * Row, size, angle: y > 0 ? 180 : 0);
        }
    }
}
