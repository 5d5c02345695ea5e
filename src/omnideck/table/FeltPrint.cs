namespace Omnideck.Table;

/// <summary>What is printed on a felt. It lies under every card and chip, wherever it stands in the tree.</summary>
public static class FeltPrint
{
    public static Label Text(string text, float x, float y, float size = 19) =>
        new Label(text, Styles.Print with { Size = size }) { Layer = SortingLayer.Backdrop }.At(x, y);

    /// <summary>A large line with a smaller one under it, between two rules: how a table states its odds.</summary>
    public static Node Odds(string headline, string detail, float x, float y, float width = 320)
    {
        Panel Rule(float at) => new Panel(width, 2, new PanelStyle(Ink.Horizontal(Palette.Print.Faded(0), Palette.Print.Faded(0.7f), Palette.Print.Faded(0)), 0)).At(0, at);
        return new FeltLines { Size = new Vector2(width, 80) }.At(x, y).With(
            Rule(40),
            new Label(headline, Styles.Print with { Size = 22, Spacing = 2 }) { MaxWidth = width }.At(0, 14),
            new Label(detail, Styles.Print with { Size = 18, Spacing = 1, Weight = Weight.SemiBold }) { MaxWidth = width }.At(0, -16),
            Rule(-40));
    }

    /// <summary>A line that follows the curve of the table, with its middle at (0, y).</summary>
    public static Node Curved(string text, float y, float size = 24, float radius = 1500) =>
        new CurvedLine(text, size, radius) { Size = new Vector2(size * text.Length / 2, 2 * size) }.At(0, y);

    public static Node Slots(IEnumerable<CardPlace> places) => new Node { Layer = SortingLayer.Backdrop }.With(places.Select(place => place.Put(new Sprite(CardArt.Slot))));

    /// <summary>An outlined area for a hand or a pile that has no fixed places.</summary>
    public static Node Box(float x, float y, float width, float height) =>
        new Panel(width, height, new PanelStyle(Color.Black.Faded(0.13f), 18) { Border = Palette.Print.Faded(0.5f), BorderWidth = 2 }) { Layer = SortingLayer.Backdrop }
            .At(x, y);

    private sealed class CurvedLine(string text, float size, float radius) : FeltLines
    {
        private Curve? _curve;

        protected override void Draw(Canvas canvas)
        {
            var shown = Run.Localization[text];
            if (_curve?.Text != shown)
            {
                var style = Styles.Print with { Size = size, Spacing = size / 7 };
                var width = style.Measure(shown);
                _curve = new Curve(shown, style, radius, new Vector2(width + size, (width * width / (8 * radius)) + (2 * size)));
            }

            canvas.Draw(_curve, new Vector2(0, (_curve.Size.Y / 2) - size));
        }
    }

    private sealed record Curve(string Text, TextStyle Style, float Radius, Vector2 Size) : Picture(Size)
    {
        public override void Paint(Pen pen) => pen.CurvedText(Text, Style, Radius, (Size.Y / 2) - Style.Size);
    }
}
