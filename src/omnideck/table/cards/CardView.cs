namespace Omnideck.Table.Cards;

/// <summary>A card on the table. It slides, turns over, is darkened and is framed; a new effect replaces one of its kind.</summary>
public class CardView : Node
{
    private const float TimeFadeColor = 0.5f;
    private const float FlipLift = 10;

    private static readonly Color _faceDown = Color.Grey(0.7f);

    private readonly Node _body = new();
    private readonly Sprite _frame = new();
    private readonly Face _face;

    public CardView()
    {
        _face = new Face(this) { Tint = _faceDown };
        Size = new Vector2(CardArt.Width, CardArt.Height);
        Add(_body.With(_face, _frame));
    }

    /// <summary>Setting it turns the card face down.</summary>
    public int ID
    {
        get;
        set
        {
            field = value;
            SetCardBack();
        }
    }

    public bool IsCardBack { get; private set; } = true;

    /// <summary>How long a turn takes, in seconds.</summary>
    public float TimeFlip { get; set; } = 0.5f;

    /// <summary>The tint that its face or back is drawn in now.</summary>
    public Color Shade => _face.Tint;

    /// <summary>True from the moment that a sweep has claimed it.</summary>
    public bool IsLeaving { get; internal set; }

    /// <summary>Holds the face, for marks that should turn with it.</summary>
    protected Node Body => _body;

    /// <summary>The tint of a darkened card, and how long it takes to reach it.</summary>
    protected virtual (Color Tint, float Seconds) Blackout => (_faceDown, TimeFadeColor);

    /// <summary>A card face down lies in grey, one face up in white.</summary>
    private Color NormalTint => IsCardBack ? _faceDown : Color.White;

    public void SetCardBack() => ShowSide(isCardBack: true);

    public void ShowNoAnim() => ShowSide(isCardBack: false);

    public Wait AnimFlipCard(bool willPlaySound = true) => Turn(toCardBack: false, willPlaySound);

    public Wait FoldCard() => Turn(toCardBack: true, willPlaySound: true);

    /// <summary>
    /// Lifts the card and tilts it, as a dealer does to look under it, for a pause of <paramref name="beat"/> or two.
    /// Then it either settles face down as it was, a whole beat after this ends, or rolls over onto its face, a sixth of a beat after.
    /// </summary>
    public Wait Peek(float beat, bool holds, bool turnsUp) => StartRoutine(AnimPeek(beat, holds, turnsUp));

    public Tween MoveToPos(CardPlace place, float timeMove, float delay = 0)
    {
        this.ScaleTo(place.Scale, timeMove).Delayed(delay);
        this.RotateTo(place.Angle, timeMove).Delayed(delay);
        return this.MoveTo(place.Position, timeMove).Delayed(delay).OnStart(() => SoundManager.PlaySoundEffect(AudioName.CARD_SLIDE));
    }

    public Tween MoveToPosAndFlip(CardPlace place, float timeMove) => MoveToPos(place, timeMove).Then(() => AnimFlipCard());

    public virtual void DoBlackoutEffect() => Light(Blackout.Tint, null, Blackout.Seconds);

    public virtual void DoHightLightEffect(bool isMyUser) => Light(Color.White, isMyUser ? CardArt.PlayerFrame : CardArt.OpponentFrame);

    public virtual void DoNormalEffect(bool doAnim = false)
    {
        Light(NormalTint, null);
        if (!doAnim)
        {
            ShowNormalTint();
        }
    }

    private void Light(Color tint, Picture? frame, float seconds = TimeFadeColor)
    {
        _face.TintTo(tint, seconds);
        (_frame.Picture, _frame.Alpha) = (frame, 0);
        _frame.FadeTo(1, frame is null ? 0 : TimeFadeColor);
    }

    private void ShowNormalTint() => ShowTint(NormalTint);

    private void ShowTint(Color tint)
    {
        _face.StopTweens();
        _face.Tint = tint;
    }

    private IEnumerable<Wait> AnimPeek(float beat, bool holds, bool turnsUp)
    {
        const float Tilt = 52;
        const float Over = 130;
        var lift = CardArt.Height / 5;
        yield return Wait.Frame;
        _body.MoveYTo(lift, beat);
        yield return Wait.Seconds(beat / 4);
        _body.RotateTo(new Vector3(Tilt, 0, 4), beat);
        yield return Wait.Seconds(holds ? 2 * beat : beat);
        if (turnsUp)
        {
            _body.MoveYTo(0, beat / 3);
            _body.RotateTo(new Vector3(Over, 0, 0), beat / 6);
            yield return Wait.Seconds(beat / 6);
            (IsCardBack, _body.Angles) = (false, new Vector3(Over, 0, 0));
            ShowNormalTint();
            _body.RotateTo(Vector3.Zero, beat / 6);
        }
        else
        {
            _body.RotateTo(Vector3.Zero, beat / 2);
            yield return Wait.Seconds(beat / 6);
            _body.MoveYTo(0, beat);
        }
    }

    private void ShowSide(bool isCardBack)
    {
        _body.StopMotions();
        (IsCardBack, _body.Angles, _body.Position) = (isCardBack, Vector3.Zero, Vector2.Zero);
        ShowNormalTint();
    }

    private Tween Turn(bool toCardBack, bool willPlaySound)
    {
        ShowSide(!toCardBack);
        if (willPlaySound)
        {
            SoundManager.PlaySoundEffect(AudioName.CARD_FLIP);
        }

        return _body.TweenValue(0, 1, TimeFlip, progress =>
        {
            if (IsCardBack != (IsCardBack = (progress >= 0.5f) == toCardBack))
            {
                // A folded card keeps the white of the face it turned from.
                ShowTint(toCardBack ? Color.White : NormalTint);
            }

            _body.Angles = new Vector3(0, 180 * (progress < 0.5f ? progress : 1 - progress), 0);
            _body.Position = new Vector2(0, FlipLift * _body.Angles.Y / 90);
        }).Eased(Ease.Linear);
    }

    /// <summary>Asks for its picture as it is drawn, so a newly chosen back shows at once.</summary>
    private sealed class Face(CardView card) : Node
    {
        protected override void Draw(Canvas canvas) => canvas.Draw(CardsSpriteHolder.GetCardSprite(card.ID, card.IsCardBack), Vector2.Zero);
    }
}
