/*
 * The constructor puts the image on the toggle's face and paints whatever the downloader can give
 * at once. Start then runs LoadImage, which downloads the photo if it is not held yet and paints
 * again.
 */
namespace Omnideck.Player.Accounts;

/// <summary>One avatar of the list, ringed in gold when chosen. The default avatar stands in until its photo has come.</summary>
public sealed class UserAvatarScrollviewItem : Toggle
{
    public const float Side = 124;

    private const float Diameter = 104;

    private static readonly Picture _ring = new Painting(Side, Side, pen =>
    {
        pen.Blur(Shape.Circle(55), Palette.Glow.Faded(0.6f), 2, width: 6);
        pen.Stroke(Shape.Circle(55), Palette.GoldLeaf, 5);
    });

    private readonly Sprite _image = new();
    private readonly string _photoUrl;

    public UserAvatarScrollviewItem(string url)
        : base(new Node { Size = new Vector2(Side) }, new Sprite(_ring))
    {
        _photoUrl = url;
        Face.Add(_image);
        Clicked += SoundManager.PlaySoundTap;
        ShowImage();
    }

    /// <summary>
    /// Null unless the sprite's picture is a Medallion; gives the whole portrait, not the round
    /// cut.
    /// </summary>
    public Picture? Image => (_image.Picture as Medallion)?.Portrait;

    protected override void Start() => StartRoutine(LoadImage());

    private IEnumerable<Wait> LoadImage()
    {
        var images = ImageDownloader.GetInstance();
        if (!images.HasImage(_photoUrl))
        {
            yield return StartRoutine(images.DownloadImage(_photoUrl));
        }

        // Runs after a download and also when none was needed, since the photo may have come
        // between construction and Start.
        ShowImage();
    }

    private void ShowImage() => _image.Picture = new Medallion(ImageDownloader.GetInstance().GetImage(_photoUrl));

    /// <summary>The middle of a picture of any size and shape, cut round.</summary>
    private sealed record Medallion(Picture Portrait) : Picture(new Vector2(Diameter))
    {
        public override void Paint(Pen pen)
        {
            using (pen.Clip(Shape.Circle(Diameter / 2)))
            {
                // Scaling by the shorter side fills the circle: a 208 by 416 portrait is drawn at
                // 0.5, so 104 by 208, and the clip trims its height.
                pen.Draw(Portrait, scale: Diameter / Math.Min(Portrait.Size.X, Portrait.Size.Y));
            }
        }
    }
}
