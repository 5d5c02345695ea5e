/*
 * Draws the course in code. The lanes, finish line and bunting are each created once and shared
 * through static properties, while a badge is a record made for its suit. The painters work around
 * a middle at zero, so their loops turn an index into an offset from the centre. Lane and chequer
 * sizes derive from HorseRaceLayout, so the art follows a change of the layout.
 */
namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>The racecourse: its sand, its finish line, its bunting and the suits' badges.</summary>
public static class TrackArt
{
    public const float LaneLength = HorseRaceLayout.TrackRight - HorseRaceLayout.TrackLeft;
    public const float LaneWidth = HorseRaceLayout.LaneHeight - 6;

    private const float Chequer = HorseRaceLayout.LaneHeight / 8;

    /// <summary>A lane between races: grass, mown in stripes.</summary>
    public static Picture Turf { get; } = new Painting(LaneLength, LaneWidth, pen =>
    {
        const int Stripes = 20;
        var lane = Shape.Box(LaneLength - 2, LaneWidth - 2, 10);
        // The stripes have square corners and span the full lane, so the clip is what keeps them
        // inside the rounded outline.
        using (pen.Clip(lane))
        {
            for (var stripe = 0; stripe < Stripes; stripe++)
            {
                // Centres the row: of 20 stripes, the first lies 9.5 stripe widths left of the
                // middle and the last 9.5 right of it.
                var x = (stripe - ((Stripes - 1) / 2f)) * LaneLength / Stripes;
                pen.Fill(Shape.Box(LaneLength / Stripes, LaneWidth, 0, x), stripe % 2 == 0 ? Color.Black.Faded(0.1f) : Color.Hex(0xb6f070).Faded(0.07f));
            }
        }

        pen.Stroke(lane, Palette.Print.Faded(0.6f), 2);
    });

    public static Picture Sand { get; } = new Painting(LaneLength, LaneWidth, pen =>
    {
        // The fixed seed scatters the clods alike whenever the picture is painted.
        var (lane, random) = (Shape.Box(LaneLength, LaneWidth, 10), new Random(1));
        pen.Fill(lane, Ink.Vertical(Color.Hex(0xb98250), Color.Hex(0xc8975f), Color.Hex(0xc08c58)));
        for (var clod = 0; clod < 420; clod++)
        {
            var (x, y) = ((random.NextSingle() - 0.5f) * (LaneLength - 24), (random.NextSingle() - 0.5f) * (LaneWidth - 14));
            pen.Fill(Shape.Oval(random.Next(3, 8), 2.5f, x, y), (clod % 2 == 0 ? Color.Black : Color.White).Faded(0.13f));
            if (clod % 12 == 0)
            {
                pen.Stroke(Shape.Arc(11, 7, -125, 250, x, y), Color.Black.Faded(0.16f), 2);
            }
        }

        pen.Grain(lane, 0.09f);
        pen.Stroke(lane, Palette.Ivory.Faded(0.85f), 2);
    });

    public static Picture FinishLine { get; } = new Painting(3 * Chequer, 32 * Chequer, pen =>
    {
        for (var square = 0; square < 3 * 32; square++)
        {
            // Squares run three to a row: square 5 is column 2 of row 1. As three is odd, the
            // parity of the running number also alternates from row to row, which makes the
            // chequer.
            var (x, y) = (((square % 3) - 1) * Chequer, ((square / 3) - 15.5f) * Chequer);
            pen.Fill(Shape.Box(Chequer, Chequer, 0, x, y), square % 2 == 0 ? Palette.Ivory : Palette.Ebony);
        }
    });

    public static Picture Bunting { get; } = new Painting(Stage.Size.X, 28, pen =>
    {
        for (var flag = 0; flag < 50; flag++)
        {
            using (pen.At((flag - 24.5f) * 32, -9))
            {
                // Flags share a suit in pairs, and the even one wears its silks: flags 0, 2, 4 and
                // 6 show suits 0 to 3, with ivory ones between.
                var silks = HorseArt.SilksOf((CardSuit)(flag / 2 % 4));
                pen.Fill("M-12 0H12L0 21Z", flag % 2 == 0 ? Ink.Vertical(silks.Darker(0.2f), silks) : Ink.Vertical(Color.Hex(0xd8d0bb), Palette.Ivory));
            }
        }

        // Painted last, so that the band, from -12 to -8, covers the flags' wide edges at -9.
        pen.Fill(Shape.Box(Stage.Size.X, 4, 0, 0, -10), Palette.GoldLeaf);
    });
}

/// <summary>A suit's sign in a ring of its jockey's colour.</summary>
public sealed record SuitBadge(CardSuit Suit) : Picture(new Vector2(60))
{
    public override void Paint(Pen pen)
    {
        pen.Fill(Shape.Circle(30), HorseArt.SilksOf(Suit));
        pen.Fill(Shape.Circle(25), Ink.Vertical(Color.White, Color.Hex(0xe9e0c9)));
        pen.Suit((int)Suit, 0, 0, 32);
    }
}
