namespace Omnideck.Games.Banked.HiLo;

/// <summary>The face-up card and the one to be guessed. A card that cannot be used is shown for a moment, then discarded.</summary>
public sealed class HiLoCardController(CardPlace faceUpPos, CardPlace faceDownPos) : BaseCardController(HouseTable.DeckOnTheLeft)
{
    private const float TimeSeeCard = 1.02f;

    /// <summary>The latest card in each of the two places.</summary>
    private readonly Dictionary<CardPlace, CardView> _lying = [];

    /// <param name="listCardFaceUp">Any discards, then the face-up card.</param>
    public Wait AnimStartGame(IReadOnlyList<int> listCardFaceUp) => StartRoutine(AnimDealBoth(listCardFaceUp));

    /// <param name="listCard">Any discards, then the revealed card.</param>
    public Wait AnimDealListCardFaceDown(IReadOnlyList<int> listCard) => StartRoutine(AnimTurnUp(faceDownPos, listCard));

    /// <summary>Makes the revealed card the face-up one, or after an ace or a king deals its replacement.</summary>
    public Wait AnimNextCard(IReadOnlyList<int> listDealCardAfterAK) => StartRoutine(AnimMoveOn(listDealCardAfterAK));

    private IEnumerable<Wait> AnimDealBoth(IReadOnlyList<int> listCardFaceUp)
    {
        yield return DealFaceDown(faceUpPos);
        yield return StartRoutine(AnimTurnUp(faceUpPos, listCardFaceUp));
        yield return DealFaceDown(faceDownPos);
    }

    private IEnumerable<Wait> AnimMoveOn(IReadOnlyList<int> replacement)
    {
        yield return Discard(faceUpPos);
        _lying[faceUpPos] = _lying[faceDownPos];
        yield return _lying[faceUpPos].MoveToPos(faceUpPos, TimeCardMove);
        if (replacement.Count == 0)
        {
            yield return DealFaceDown(faceDownPos);
            yield break;
        }

        yield return Discard(faceUpPos);
        yield return AnimStartGame(replacement);
    }

    /// <summary>Turns the card that lies in a place as the first of the ids, and replaces it until the last one shows.</summary>
    private IEnumerable<Wait> AnimTurnUp(CardPlace place, IReadOnlyList<int> ids)
    {
        foreach (var (index, id) in ids.Index())
        {
            if (index > 0)
            {
                yield return Discard(place);
                yield return DealFaceDown(place);
            }

            _lying[place].ID = id;
            _lying[place].AnimFlipCard();
            yield return Wait.Seconds(TimeSeeCard);
        }
    }

    /// <summary>A face-down card is no card in particular until it is turned.</summary>
    private Motion DealFaceDown(CardPlace place)
    {
        _lying[place] = Deal(Card.NULL_CARD_ID, place);
        return After(TimeCardMove);
    }

    private Wait Discard(CardPlace place) => MoveToPot([_lying[place]]);
}
