/*
 * Shows how the start cards set the odds. AnimStartGame runs AnimCount, which takes the cards one
 * at a time, flies a badge to the suit's plate through AnimMoveSuit and then rewrites that plate's
 * count and payout. One sprite serves all the flights, so they must run one after another.
 * StopAnimStartGame can break the count off at any point.
 */
namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>Counts the start cards out: each sends its suit's badge to that suit's lane, where the odds go up.</summary>
public sealed class HorseRaceIconAnimator : Node
{
    private const float Rise = 40;
    private const float MoveTime = 0.5f;
    private const float RisePause = 0.76f;
    private const float FadeTime = 0.3f;

    private readonly Node _plates = new() { Alpha = 0 };
    private readonly Label[] _texts = [.. HorseRaceServer.Suits.Select(_ => new Label("", Styles.Body with { Size = 24, Align = Align.Left }))];
    private readonly Sprite _icon = new();

    public HorseRaceIconAnimator()
    {
        Layer = SortingLayer.InGameUI;
        // The panel's centre is 115 right of BadgeOf and its badge 115 left of that centre, so a
        // flying badge lands exactly on the printed one.
        _plates.With(HorseRaceServer.Suits.Select(suit => new Panel(330, 90, Styles.Plaque).At(BadgeOf(suit) + new Vector2(115, 0)).With(
            new Sprite(new SuitBadge(suit)).At(-115, 0),
            _texts[(int)suit].At(-66, 0))));
        this.With(_plates, _icon);
    }

    /// <summary>
    /// Copies the list, because the card controller clears and refills its own at the next deal.
    /// </summary>
    public void AnimStartGame(IReadOnlyList<CardView> startCards) => StartRoutine(AnimCount([.. startCards]));

    /// <summary>Sends a race card's badge from where the card is shown to the runner that it moves.</summary>
    public Wait AnimSuitRaceCard(CardPlace docker, Runner runner) => StartRoutine(AnimMoveSuit(runner.Suit, docker.Position, runner.Position));

    public void StopAnimStartGame()
    {
        StopRoutines();
        // A flight that is cut short never reaches its own fade, so the badge is removed here.
        _icon.Picture = null;
        _plates.FadeTo(0, FadeTime);
    }

    private static Vector2 BadgeOf(CardSuit suit) => new(-115, HorseRaceLayout.LaneY(suit));

    private IEnumerable<Wait> AnimCount(CardView[] startCards)
    {
        var counts = new int[_texts.Length];
        // Each plate starts at no cards and 1:1, which stays right for a suit that never turns up.
        Array.ForEach([.. HorseRaceServer.Suits], suit => Write(suit, 0));
        _plates.FadeTo(1, FadeTime);
        foreach (var card in startCards)
        {
            var suit = CardUtils.GetCardSuit(card.ID);
            card.DoBlackoutEffect();
            yield return StartRoutine(AnimMoveSuit(suit, card.Position, BadgeOf(suit)));
            // Written only after the badge has landed; a suit's third card makes its plate read 3
            // and 5:1.
            Write(suit, ++counts[(int)suit]);
        }
    }

    private IEnumerable<Wait> AnimMoveSuit(CardSuit suit, Vector2 from, Vector2 to)
    {
        _icon.StopMotions();
        (_icon.Picture, _icon.Alpha) = (new SuitBadge(suit), 1);
        _icon.At(from).MoveYTo(from.Y + Rise, MoveTime);
        // The rise takes 0.5 s of this, so the badge hangs still for 0.26 s before it sets off.
        yield return Wait.Seconds(RisePause);
        yield return _icon.MoveTo(to, MoveTime);
        yield return _icon.FadeTo(0, FadeTime);
    }

    private void Write(CardSuit suit, int count) =>
        _texts[(int)suit].Text = $"{Utility.Localize("Suit appear : {0}", count)}\n{Utility.Localize("Payout: {0}:1", HorseRaceServer.GetPayoutOfCount(count))}";
}
