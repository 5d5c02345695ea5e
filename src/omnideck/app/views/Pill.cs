namespace Omnideck.App.Views;

/// <summary>A rounded plate that grows with the label on it, and is not there while the label is empty.</summary>
public class Pill : Panel
{
    private const float WidthStep = 8;

    public Pill(Label label)
        : base(0, 0, Styles.Pill) => Label = Add(label);

    public Pill(string text)
        : this(new Label(text, Styles.Caption))
    {
    }

    public Label Label { get; }

    public override Vector2 Size => Label.Text.Length == 0
        ? Vector2.Zero
        : new Vector2(WidthStep * MathF.Ceiling((Label.Size.X + (1.6f * Label.Style.Size)) / WidthStep), 2 * MathF.Round((Label.Size.Y / 2) + 3));
}
