/*
 * Places a row of cards around the node's own centre and lays a result box over them, hidden until
 * a win is shown and again on Reset. The scale given to the constructor sets the card size, the
 * spacing, the box's offset and its text size together.
 */
namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>Five cards on the screen, and the box that names what they have won.</summary>
public sealed class VideoPokerCardHand : Node
{
    private const float BoxFadeTime = 0.65f;

    private static readonly PanelStyle _box = Styles.Pill with { Fill = Palette.Wine, Border = Palette.Gold, BorderWidth = 2 };

    private readonly Pill _resultPanel;

    /// <param name="step">From one card to the next, before the scale.</param>
    public VideoPokerCardHand(float x, float y, float scale, float step = 144)
    {
        var places = CardPlace.Row(CardHand.HAND_LIMIT, 0, 0, step * scale, scale);
        // The index becomes CardIndex, by which the controller matches the same position across
        // hands.
        Cards = [.. places.Select((place, index) => place.Put(new VideoPokerCard2d(index)))];
        _resultPanel = new Pill(new Label("", Styles.Amount with { Size = 12 + (16 * scale) })) { Style = _box, Active = false };
        this.At(x, y).With(Cards).Add(_resultPanel.At(0, -62 * scale));
    }

    public IReadOnlyList<VideoPokerCard2d> Cards { get; }

    public void Reset()
    {
        _resultPanel.Active = false;
        foreach (var card in Cards)
        {
            card.Reset();
        }
    }

    /// <summary>
    /// Starts the box transparent and fades it in; a speed of 2 makes that 1.3 seconds.
    /// </summary>
    public void ShowResultPanel(VideoPokerPay pay, long winCredit, float speed)
    {
        _resultPanel.Label.Text = $"{Utility.Localize(pay.BoxName)}  ·  {Utility.ConvertToKM(winCredit)}";
        (_resultPanel.Active, _resultPanel.Alpha) = (true, 0);
        _resultPanel.FadeTo(1, BoxFadeTime * speed);
    }
}
