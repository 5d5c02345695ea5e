/*
 * Paints the video poker cabinet from back to front: lacquer, button deck and its gold rim, the
 * screen, then a column of lamps down each side. The screen and deck are placed by the constants,
 * so moving one means checking the others.
 */
namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>The machine: a blue screen in a lacquered case, with rows of lamps and a deck for the buttons.</summary>
public sealed record CabinetArt : Picture
{
    /// <summary>
    /// The screen is centred on ScreenY and so runs from -366 to 250, leaving 92 above the deck's
    /// edge at 342.
    /// </summary>
    private const float ScreenWidth = 1496;
    private const float ScreenHeight = 616;
    private const float ScreenY = -58;
    private const float DeckY = 342;

    public CabinetArt()
        : base(Stage.Size) => (IsOpaque, Margin) = (true, 0);

    public override void Paint(Pen pen)
    {
        var lacquer = Palette.HousePokerFelt;
        // Reaches 4 units past each edge, so the whole area is covered, as IsOpaque promises.
        pen.Fill(Shape.Box(Size.X + 8, Size.Y + 8), Ink.Horizontal(lacquer.Darker(0.62f), lacquer.Darker(0.3f), lacquer.Darker(0.62f)));
        pen.Fill(Shape.Box(Size.X + 8, 116, 0, 0, DeckY + 58), Ink.Vertical(Palette.Night.Lighter(0.05f), Palette.Room));
        pen.Fill(Shape.Box(Size.X + 8, 6, 0, 0, DeckY), Ink.Vertical(Palette.PaleGold, Palette.DeepGold.Darker(0.45f)));
        PaintScreen(pen);
        // Sixteen lamps a side, from -348 to 282, each 28 outside the screen's edge.
        for (var lamp = -7; lamp <= 8; lamp++)
        {
            PaintLamp(pen, -776, ScreenY + (42 * lamp) + 4);
            PaintLamp(pen, 776, ScreenY + (42 * lamp) + 4);
        }
    }

    private static void PaintScreen(Pen pen)
    {
        var screen = Shape.Box(ScreenWidth, ScreenHeight, 22, 0, ScreenY);
        using (pen.Clip(screen))
        {
            pen.Fill(Shape.Box(1.5f * ScreenWidth, 1.8f * ScreenHeight, 0, 0, ScreenY + 60), Ink.Radial(Color.Hex(0x1f3fc4), Color.Hex(0x0a1260)));
            // Faint scan lines, 5 apart.
            for (var y = ScreenY - (ScreenHeight / 2); y < ScreenY + (ScreenHeight / 2); y += 5)
            {
                pen.Fill(Shape.Box(ScreenWidth, 2, 0, 0, y), Color.Black.Faded(0.07f));
            }

            // The clip hides the outer half of this stroke, leaving a shade 9 wide inside the rim.
            pen.Stroke(screen, Color.Black.Faded(0.3f), 18);
        }

        pen.Stroke(screen, Palette.GoldLeaf, 5);
    }

    private static void PaintLamp(Pen pen, float x, float y)
    {
        pen.Fill(Shape.Circle(19, x, y), Ink.Radial(Palette.Glow.Faded(0.6f), Palette.Glow.Faded(0)));
        pen.Fill(Shape.Circle(7, x, y), Ink.Radial(Color.White, Palette.Glow));
    }
}
