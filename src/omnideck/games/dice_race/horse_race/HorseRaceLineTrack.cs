/*
 * Draws one suit's lane and takes it through a race: ShowOdds sets the stall's label,
 * AnimFirstStart rolls out the sand, ShowWinLose marks the outcome and ReStart fades the lane back
 * to bare turf. The methods only start their motions and return, so the caller has to leave time
 * between them.
 */
namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>One suit's stall and lane. Its sand is rolled out for a race, and lit or darkened after it.</summary>
public sealed class HorseRaceLineTrack : Node
{
    private const string NoOdds = "?:1";
    private const float FadeTime = 0.5f;
    private const float Middle = (HorseRaceLayout.TrackLeft + HorseRaceLayout.TrackRight) / 2;

    private static readonly PanelStyle _lit = new(Ink.Horizontal(Palette.Glow.Faded(0.1f), Palette.Glow.Faded(0.35f), Palette.PaleGold.Faded(0.8f)), 10)
    {
        Border = Palette.Glow,
        BorderWidth = 5,
    };

    /// <summary>
    /// The pivot is on the left edge, so widening the sprite from 0 rolls the sand out from the
    /// start towards the finish.
    /// </summary>
    private readonly Sprite _raceTrackImage = new(TrackArt.Sand) { Pivot = new Vector2(0, 0.5f), Alpha = 0 };
    private readonly Panel _winImage = new(TrackArt.LaneLength, TrackArt.LaneWidth, _lit) { Alpha = 0 };
    /// <summary>
    /// The numerals 1 to 7; the eighth step goes over the finish line and has none.
    /// </summary>
    private readonly Node _marks = new() { Alpha = 0 };
    private readonly Label _odds = new(NoOdds, Styles.Amount with { Size = 26 });

    public HorseRaceLineTrack(CardSuit suit)
    {
        var numeral = new TextStyle(44, Palette.Ivory.Faded(0.55f), Weight.ExtraBold);
        var stall = new Panel(284, TrackArt.LaneWidth, Styles.Plaque with { Radius = 10, Fill = Color.Black.Faded(0.4f), Border = HorseArt.SilksOf(suit) });
        this.At(0, HorseRaceLayout.LaneY(suit)).With(
            stall.At(HorseRaceLayout.StallX, 0).With(new Sprite(new SuitBadge(suit)).At(-100, 18), _odds.At(-100, -33)),
            new Sprite(TrackArt.Turf).At(Middle, 0),
            _raceTrackImage.At(HorseRaceLayout.TrackLeft, 0),
            _winImage.At(Middle, 0),
            _marks.With(Enumerable.Range(1, HorseRaceServer.RaceLength - 1).Select(step => new Label($"{step}", numeral).At(HorseRaceLayout.Mark(suit, step).X, 0))));
    }

    public void ShowOdds(int payout) => _odds.Text = $"{payout}:1";

    /// <summary>
    /// Width, alpha and tint are set outright first, because the last race left the sand at full
    /// width, faded out and perhaps darkened.
    /// </summary>
    public void AnimFirstStart(float delay)
    {
        (_raceTrackImage.Scale, _raceTrackImage.Alpha, _raceTrackImage.Tint) = (new Vector2(0, 1), 1, Color.White);
        _raceTrackImage.ScaleTo(1, FadeTime).Delayed(delay);
        _marks.FadeTo(1, FadeTime).Delayed(delay);
    }

    public void ShowWinLose(bool isWin)
    {
        _winImage.FadeTo(isWin ? 1 : 0, FadeTime);
        // A losing lane drops to 45% grey, while the winner keeps its full colour under the glow.
        _raceTrackImage.TintTo(Color.Grey(isWin ? 1 : 0.45f), FadeTime);
    }

    public void ReStart()
    {
        _odds.Text = NoOdds;
        Array.ForEach([_raceTrackImage, _winImage, _marks], layer => layer.FadeTo(0, FadeTime));
    }
}
