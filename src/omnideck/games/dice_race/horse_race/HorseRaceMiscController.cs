/*
 * Passes each stage of a race on to the four lanes and handles what they share: the finish line,
 * the start cards' slots and the headline. ShowOdds comes once betting opens, AnimShowLine before
 * the first race card, ShowWinnerHorse at the finish and Reset while the table is cleared. Slots
 * and headline have the same place, so one fades in as the other fades out.
 */
namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>The four lanes, the finish line, and the headline that takes the start cards' place during a race.</summary>
public sealed class HorseRaceMiscController : Node
{
    private const float LaneGap = 0.25f;
    private const float FinishLineTime = 2.3f;
    private const float HeadlineTime = 0.5f;

    private readonly HorseRaceLineTrack[] _listLineTrack = [.. HorseRaceServer.Suits.Select(suit => new HorseRaceLineTrack(suit))];
    private readonly Sprite _finishLineTrack = new(TrackArt.FinishLine) { Alpha = 0 };
    private readonly Label _headline = new("", Styles.Title with { Size = 36, Shadow = Color.Black.Faded(0.6f) }) { MaxWidth = 760, Alpha = 0 };
    private readonly Node _startSlots;

    public HorseRaceMiscController(Node startSlots, Vector2 headlineAt)
    {
        (_startSlots, Layer) = (startSlots, SortingLayer.Backdrop);
        // The lanes lie at 128, 6, -116 and -238, so the line is centred on their average, -55.
        _finishLineTrack.At(HorseRaceLayout.FinishLineX, HorseRaceServer.Suits.Average(HorseRaceLayout.LaneY));
        this.With([startSlots, _headline.At(headlineAt), .. _listLineTrack, _finishLineTrack]);
    }

    public void ShowOdds(HorseRaceDeal deal)
    {
        foreach (var (lane, suit) in _listLineTrack.Zip(HorseRaceServer.Suits))
        {
            lane.ShowOdds(deal.GetPayoutOfSuit(suit));
        }
    }

    public void AnimShowLine()
    {
        foreach (var (index, lane) in _listLineTrack.Index())
        {
            // The lanes start 0, 0.25, 0.5 and 0.75 s after the call.
            lane.AnimFirstStart(index * LaneGap);
        }

        _finishLineTrack.FadeTo(1, FinishLineTime).Delayed(LaneGap);
        _startSlots.FadeTo(0, HeadlineTime);
        _headline.Text = "FIRST TO EIGHT CARDS WINS";
        _headline.FadeTo(1, HeadlineTime);
    }

    public void ShowWinnerHorse(CardSuit suit)
    {
        foreach (var (index, lane) in _listLineTrack.Index())
        {
            // Lanes are in the order of Suits, so the index can stand for the suit only while the
            // enum's values follow that order.
            lane.ShowWinLose(index == (int)suit);
        }

        _headline.Text = $"{suit} win!".ToUpperInvariant();
        // Shrinks the headline to 0.6 at once and lets it spring back, slightly past full size
        // before it settles.
        _headline.Scaled(0.6f).ScaleTo(1, HeadlineTime).Eased(Ease.OutBack);
    }

    public void Reset()
    {
        Array.ForEach(_listLineTrack, lane => lane.ReStart());
        _startSlots.FadeTo(1, HeadlineTime);
        _headline.FadeTo(0, HeadlineTime);
    }
}
