/*
 * Adds two small marks to a card's body, a gold disc with a star for the high hand and a pale disc
 * with an arrow for the low. Both start hidden and are switched on separately, so a card can wear
 * both at once. Darkening the card or making it normal clears them, so marks have to be put on
 * again after either effect.
 */
namespace Omnideck.Games.Omaha;

/// <summary>A card that can wear the marks of a high hand and of a low, until it is darkened or made normal again.</summary>
public sealed class OmahaCard2D : Card2D
{
    private readonly Sprite _highHandImage;
    private readonly Sprite _lowHandImage;

    public OmahaCard2D()
    {
        // The two marks are 34 across and their centres 36 apart (-68 and -32), so they do not
        // overlap when both show.
        _highHandImage = Body.Add(new Sprite(HighMark).At(-42, -68).Hidden());
        _lowHandImage = Body.Add(new Sprite(LowMark).At(-42, -32).Hidden());
    }

    public static Picture HighMark { get; } = new Painting(34, 34, pen =>
    {
        pen.Fill(Shape.Circle(17), Palette.GoldLeaf);
        pen.Fill(Shape.Star(5, 13, 5.5f), Palette.Wine);
    });

    public static Picture LowMark { get; } = new Painting(34, 34, pen =>
    {
        pen.Fill(Shape.Circle(17), Palette.Ice);
        pen.Fill("M0 12L11-1H4.5V-11H-4.5V-1H-11Z", Palette.Navy);
    });

    public void ShowHigh() => _highHandImage.Active = true;

    public void ShowLow() => _lowHandImage.Active = true;

    public override void DoBlackoutEffect()
    {
        base.DoBlackoutEffect();
        _highHandImage.Active = _lowHandImage.Active = false;
    }

    /// <summary>
    /// Only the base effect is given doAnim; the marks vanish at once either way.
    /// </summary>
    public override void DoNormalEffect(bool doAnim = false)
    {
        base.DoNormalEffect(doAnim);
        _highHandImage.Active = _lowHandImage.Active = false;
    }
}
