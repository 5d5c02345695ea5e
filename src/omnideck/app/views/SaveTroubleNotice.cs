namespace Omnideck.App.Views;

/// <summary>Tells the player, in the top bar, that progress is not reaching the disk. The game plays on meanwhile.</summary>
public sealed class SaveTroubleNotice : Panel
{
    public const float Width = 540;

    private const float Height = 62;

    private static readonly PanelStyle _look = new(Ink.Vertical(Palette.Wine.Lighter(0.08f), Palette.Wine.Darker(0.35f)), 14)
    {
        Border = Palette.Red.Lighter(0.3f),
        BorderWidth = 2,
    };

    private static readonly Picture _warning = new Painting(40, 36, pen =>
    {
        pen.Fill("M0-17L19 16L-19 16Z", Palette.GoldLeaf);
        pen.Fill(Shape.Box(4.5f, 15, 2, 0, -1), Palette.Wine);
        pen.Fill(Shape.Circle(2.6f, 0, 10), Palette.Wine);
    });

    public SaveTroubleNotice()
        : base(Width, Height, _look)
    {
        const float TextLeft = -Width / 2 + 66;
        const float TextWidth = Width - 84;
        this.With(
            new Sprite(_warning).At(-Width / 2 + 36, 0),
            new Label("Your progress is not being saved", Styles.Body with { Weight = Weight.Bold, Align = Align.Left }) { MaxWidth = TextWidth }.At(TextLeft, 13),
            new Label("Check the free disk space and the data folder.", Styles.Note with { Ink = Palette.Ivory.Faded(0.8f), Align = Align.Left }) { MaxWidth = TextWidth }.At(TextLeft, -14));
    }
}
