namespace Omnideck.Art;

/// <summary>The four suit signs, about 100 units tall, in the order of the card ids: spades, clubs, diamonds, hearts.</summary>
public static class SuitArt
{
    private static readonly string[] _outlines =
    [
        "M0-52C10-34 46-12 46 12C46 36 16 40 5 22Q7 40 18 50H-18Q-7 40-5 22C-16 40-46 36-46 12C-46-12-10-34 0-52Z",
        "M-5 18A23 23 0 1 1-16-10A23 23 0 1 1 16-10A23 23 0 1 1 5 18Q7 40 18 50H-18Q-7 40-5 18Z",
        "M0-52Q17-22 39 0Q17 22 0 52Q-17 22-39 0Q-17-22 0-52Z",
        "M0 46C-8 32-48 6-48-20C-48-48-10-54 0-24C10-54 48-48 48-20C48 6 8 32 0 46Z",
    ];

    public static Color ColorOf(int suit) => suit < 2 ? Palette.Ebony : Palette.Red;

    public static void Suit(this Pen pen, int suit, float x, float y, float height, Ink? ink = null, float angle = 0)
    {
        using (pen.At(x, y, height / 100, angle))
        {
            pen.Fill(_outlines[suit], ink ?? ColorOf(suit));
        }
    }
}
