/*
 * Draws the baccarat table's prints: the seal, the band under the bets and the plates with the
 * sides' names. The seal and the band are each held once as static pictures, while Band and Plate
 * build a new backdrop node for each call. The seal is also used apart from the band, in the
 * game's emblem.
 */
namespace Omnideck.Games.Banked.Baccarat;

/// <summary>The prints that make a felt a baccarat table.</summary>
public static class BaccaratFelt
{
    private const float BandWidth = 740;
    private const float BandHeight = 180;

    /// <summary>The gold nine.</summary>
    public static Picture Seal { get; } = new Painting(92, 92, pen =>
    {
        pen.Fill(Shape.Star(18, 46, 39), Palette.GoldLeaf);
        pen.Fill(Shape.Circle(33), Palette.Wine.Darker(0.35f));
        pen.Text("9", new TextStyle(54, Palette.GoldLeaf, Weight.ExtraBold));
    });

    /// <summary>The ground of both bets, with the seal in a wreath between them.</summary>
    private static readonly Picture _band = new Painting(BandWidth, BandHeight, pen =>
    {
        // The inset of 2 on each side leaves room for the outer half of the 3-wide stroke. A
        // corner radius of half the height makes the ends round.
        var outline = Shape.Box(BandWidth - 4, BandHeight - 4, BandHeight / 2);
        pen.Fill(outline, Ink.Horizontal(Palette.Navy.Faded(0.75f), Color.Black.Faded(0.22f), Palette.StudFelt.Darker(0.35f).Faded(0.75f)));
        pen.Stroke(outline, Palette.Gold.Faded(0.8f), 3);
        pen.Stroke(Shape.Box(BandWidth - 20, BandHeight - 20, BandHeight / 2), Palette.Print.Faded(0.4f), 1.5f);
        // Seal is declared above this field, and static initialisers run in textual order, so it
        // is already set when this painter runs.
        pen.Draw(Seal);
        // Eight mirrored pairs, from 12 and -12 degrees in steps of 17 to 131 and -131, so the
        // wreath stays open at one end.
        foreach (var angle in Enumerable.Range(0, 8).SelectMany(leaf => (int[])[12 + (17 * leaf), -12 - (17 * leaf)]))
        {
            // The leaf's path lies some 50 to 70 from the centre, clear of the seal's radius of
            // 46. Turning places it, and the flip by the sign of the angle makes the two halves
            // mirror images.
            using (pen.At(0, 0, angle: angle))
            using (pen.Stretch(-Math.Sign(angle), 1))
            {
                pen.Fill("M-8 60Q2 50 12 53Q4 61-8 60ZM-8 61Q4 60 11 68Q0 70-8 61Z", Palette.Gold);
            }
        }
    });

    public static Node Band(float y) => new Sprite(_band) { Layer = SortingLayer.Backdrop }.At(0, y);

    /// <summary>A side's name on a plate of its colour.</summary>
    public static Node Plate(string side, Color cloth, float x, float y) =>
        new Panel(260, 44, new PanelStyle(cloth, 22) { Border = Palette.Gold.Faded(0.8f), BorderWidth = 2 }) { Layer = SortingLayer.Backdrop }
            .At(x, y)
            .With(new Label(side, Styles.Print with { Size = 24, Ink = Palette.PaleGold }));
}
