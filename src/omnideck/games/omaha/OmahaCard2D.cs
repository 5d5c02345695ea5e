namespace Omnideck.Games.Omaha;

/// <summary>A card that can wear a star, until it is darkened or made normal again.</summary>
public sealed class OmahaCard2D : Card2D
{
    private static readonly Picture _mark = new Painting(34, 34, pen =>
    {
        pen.Fill(Shape.Circle(17), Palette.GoldLeaf);
        pen.Fill(Shape.Star(5, 13, 5.5f), Palette.Wine);
    });

    private readonly Sprite _highHandImage;

    public OmahaCard2D() => _highHandImage = Body.Add(new Sprite(_mark).At(-42, -68).Hidden());

    public void ShowHigh() => _highHandImage.Active = true;

    public override void DoBlackoutEffect()
    {
        base.DoBlackoutEffect();
        _highHandImage.Active = false;
    }

    public override void DoNormalEffect(bool doAnim = false)
    {
        base.DoNormalEffect(doAnim);
        _highHandImage.Active = false;
    }
}
