/*
 * Moves the cards and the four runners of a round, each animation exposed as a Wait that the
 * caller can yield on. The start cards dealt by AnimStartGame stay in a list that the highlighting
 * count and the later move to the pot both use. Each race card is shown at the docker, sent to its
 * runner's next mark and faded while the runner gallops there.
 */
using System.Globalization;

namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>The runners, the start cards and the race cards.</summary>
public sealed class HorseRaceCardController : BaseCard2DController
{
    private const float StartCardGap = 0.15f;
    private const float ReadingPause = 0.5f;

    /// <summary>The race card reaches its mark a little before the horse sets off after it.</summary>
    private const float BeforeGallop = 0.6f;

    private readonly CardPlace _deck;
    private readonly IReadOnlyList<CardPlace> _startPlaces;
    private readonly CardPlace _docker;
    private readonly Runner[] _runners = [.. HorseRaceServer.Suits.Select(suit => new Runner(suit))];
    private readonly List<CardView> _listCardStartGame = [];

    /// <param name="docker">Where each race card is shown before it goes to its lane.</param>
    public HorseRaceCardController(CardPlace deck, IReadOnlyList<CardPlace> startPlaces, CardPlace docker)
        : base(deck)
    {
        (_deck, _startPlaces, _docker, TimeCardMove) = (deck, startPlaces, docker, 0.5f);
        this.With(_runners);
    }

    /// <summary>
    /// The live list and not a copy: the next deal clears and refills it, so a reader that works
    /// over time needs its own snapshot.
    /// </summary>
    public IReadOnlyList<CardView> StartCards => _listCardStartGame;

    protected override float TimeFlip => 0.3f;

    /// <summary>
    /// The value multiplies durations, so a larger one makes the race slower.
    /// </summary>
    public void SetSpeed(float newSpeed)
    {
        Run.Current.Log.Debug($"change speed to {newSpeed.ToString(CultureInfo.InvariantCulture)}");
        Speed = newSpeed;
    }

    public Wait AnimFirstStart() => StartRoutine(EachRunner(runner => runner.Enter(_deck, TimeCardMove)));

    public Wait AnimStartGame(IReadOnlyList<int> listCardID) => StartRoutine(DealStartCards(listCardID));

    public Wait AnimMoveStartCardToTrap() => MoveToPot(_listCardStartGame);

    public Wait AnimDealCardRace(int cardId) => StartRoutine(DealRaceCard(cardId));

    public void ShowWinLose(CardSuit suitWin) => Array.ForEach(_runners, runner => runner.ShowWinLose(runner.Suit == suitWin));

    public Wait AnimEndGame() => StartRoutine(EachRunner(runner => runner.WalkBack(TimeCardMove)));

    /// <summary>
    /// Starts the runners TimeCardMove / 2 apart, 0.25 s with the 0.5 set in the constructor, and
    /// ends one such gap after the last start.
    /// </summary>
    private IEnumerable<Wait> EachRunner(Action<Runner> act)
    {
        foreach (var runner in _runners)
        {
            act(runner);
            yield return Wait.Seconds(TimeCardMove / 2);
        }
    }

    private IEnumerable<Wait> DealStartCards(IReadOnlyList<int> ids)
    {
        _listCardStartGame.Clear();
        foreach (var (id, place) in ids.Zip(_startPlaces))
        {
            _listCardStartGame.Add(Deal(id, place, faceUp: true));
            yield return Wait.Seconds(StartCardGap);
        }

        // Gives the last card time to land and turn over: 0.5 + 0.3 = 0.8 s at a Speed of 1.
        yield return Wait.Seconds((TimeCardMove + TimeFlip) * Speed);
    }

    /// <summary>The card lands on the next mark of its lane, and the horse gallops onto it.</summary>
    private IEnumerable<Wait> DealRaceCard(int id)
    {
        // The cast works as an index only while each suit's numeric value is its position in
        // HorseRaceServer.Suits.
        var runner = _runners[(int)CardUtils.GetCardSuit(id)];
        var card = Deal(id, _docker, faceUp: true);
        yield return Wait.Seconds(TimeCardMove);
        yield return Wait.Seconds(ReadingPause * Speed);
        // NextMark is read before the gallop. At a Speed of 1 the card travels for 0.5 s and the
        // horse leaves after 0.6 s.
        card.MoveToPos(new CardPlace(runner.NextMark, Runner.AceScale), TimeCardMove * Speed);
        yield return Wait.Seconds(BeforeGallop * Speed);
        runner.BringToFront();
        card.FadeTo(0, TimeCardMove * Speed);
        yield return runner.Gallop(TimeCardMove * Speed);
        card.Active = false;
        Run.Current.Log.Debug($"Count card of Suit {runner.Suit} {runner.Steps}");
    }
}
