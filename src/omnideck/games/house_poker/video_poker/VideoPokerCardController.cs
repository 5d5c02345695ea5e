namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>The hands on the screen. The first is the player's; the others mirror what is held.</summary>
/// <param name="layOut">Builds a number of hands in their places.</param>
public sealed class VideoPokerCardController(Func<int, IEnumerable<VideoPokerCardHand>> layOut) : Node
{
    private const float FlipTime = 0.3f;
    private const float CardGap = 0.2f;

    private VideoPokerCardHand[] _hands = [];

    /// <summary>A factor on every duration: 2 is half as fast.</summary>
    public float Speed { get; set; } = 1;

    private IReadOnlyList<VideoPokerCard2d> UserCards => _hands[0].Cards;

    public void SetHandController(int handCount)
    {
        if (handCount == _hands.Length)
        {
            return;
        }

        DestroyChildren();
        this.With(_hands = [.. layOut(handCount)]);
        foreach (var card in UserCards)
        {
            card.Clicked += () => OnClickCard(card);
        }
    }

    public void Reset() => Array.ForEach(_hands, hand => hand.Reset());

    /// <summary>Hides the hands beside the player's, without stopping them, while a pay table lies over them.</summary>
    public void ShowOtherHands(bool isShown)
    {
        foreach (var hand in _hands.Skip(1))
        {
            hand.Alpha = isShown ? 1 : 0;
        }
    }

    public Wait AnimStartGame(IReadOnlyList<int> listOriginCard) => Fill(0, listOriginCard);

    public void SetTouchAtHand(bool canTouch)
    {
        foreach (var card in UserCards)
        {
            card.Clickable = canTouch;
        }
    }

    public int[] GetListHoldingCard() => [.. UserCards.Where(card => card.IsHolding).Select(card => card.CardIndex)];

    public void FoldUnHoldCard()
    {
        foreach (var card in UserCards.Where(card => !card.IsHolding))
        {
            card.View.SetCardBack();
        }
    }

    /// <summary>Turns up the cards of a hand in the positions that are not held.</summary>
    public Wait Fill(int handIndex, IReadOnlyList<int> ids) => StartRoutine(Each(
        _hands[handIndex].Cards.Where(card => !UserCards[card.CardIndex].IsHolding),
        card => card.Show(ids[card.CardIndex], FlipTime * Speed)));

    /// <summary>Frames the cards of a hand that win, and darkens the others.</summary>
    public Wait Light(int handIndex, IReadOnlyList<int> winners) => StartRoutine(Each(_hands[handIndex].Cards, card =>
    {
        if (winners.Contains(card.View.ID))
        {
            card.View.DoHightLightEffect(isMyUser: true);
        }
        else
        {
            card.View.DoBlackoutEffect();
        }
    }));

    public void ShowHandResult(int handIndex, VideoPokerPay pay, long winCredit) => _hands[handIndex].ShowResultPanel(pay, winCredit, Speed);

    private void OnClickCard(VideoPokerCard2d card)
    {
        SoundManager.PlaySoundTap();
        card.IsHolding = !card.IsHolding;
        foreach (var mirror in _hands.Skip(1).Select(hand => hand.Cards[card.CardIndex]))
        {
            mirror.Reset();
            if (card.IsHolding)
            {
                mirror.Show(card.View.ID, FlipTime * Speed, willPlaySound: false);
            }
        }
    }

    private IEnumerable<Wait> Each(IEnumerable<VideoPokerCard2d> cards, Action<VideoPokerCard2d> act)
    {
        foreach (var card in cards)
        {
            act(card);
            yield return Wait.Seconds(CardGap * Speed);
        }
    }
}
