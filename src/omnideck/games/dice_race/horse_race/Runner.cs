/*
 * Carries one suit's horse and ace along their lane, from the deal to the walk back. Enter brings
 * the ace from the deck and then reveals the horse, Gallop advances both by one mark, ShowWinLose
 * shows the result, and WalkBack restores the start. Steps decides which mark comes next, so it
 * changes together with the movement.
 */
namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>An ace, and the horse that draws it down its lane.</summary>
public sealed class Runner : Node
{
    public const float AceScale = 0.56f;

    /// <summary>How far behind its horse the ace runs.</summary>
    public const float TraceLength = 110;

    private const float GreyTime = 0.5f;
    private const float PranceTime = 0.4f;
    private const float PranceAngle = 16;
    private const int StridesPerStep = 2;

    private static readonly CardPlace _acePlace = new(-TraceLength, 0, AceScale);
    private static readonly Picture _traces = new Painting(160, 40, pen => pen.Stroke("M-76-16Q-40 0-6-4M-76 16Q-40 12-6 2", Palette.Gold, 2));
    private static readonly Picture _puff = new Painting(30, 30, pen => pen.Fill(Shape.Circle(15), Ink.Radial(Palette.Ivory.Faded(0.55f), Palette.Ivory.Faded(0))));

    private readonly Card2D _ace = new();
    private readonly Node _team = new() { Alpha = 0 };
    private readonly Sprite _horse;
    private readonly Particles _dust = new(_puff) { Size = new Vector2(70, 6), Direction = 165, Spread = 30, Speed = 170, Lifetime = 0.5f };

    public Runner(CardSuit suit)
    {
        (Suit, _ace.ID, _horse) = (suit, (int)suit, new Sprite(new HorseArt(suit)));
        this.At(HorseRaceLayout.Mark(suit, 0)).With(_team.With(_dust.At(-20, -44), new Sprite(_traces), _horse), _ace.Hidden());
    }

    public CardSuit Suit { get; }

    /// <summary>The race cards that it has had.</summary>
    public int Steps { get; private set; }

    public Vector2 NextMark => HorseRaceLayout.Mark(Suit, Steps + 1);

    /// <summary>
    /// The ace is a child of this node, so the deck's place is made relative to it: a deck at x 500
    /// lies at 800 for a runner at -300. The horse fades in only once the ace has landed.
    /// </summary>
    public void Enter(CardPlace deck, float seconds)
    {
        (deck with { Position = deck.Position - Position }).Put(_ace).Active = true;
        _ace.MoveToPosAndFlip(_acePlace, seconds).Then(() => _team.FadeTo(1, seconds));
    }

    public Wait Gallop(float seconds)
    {
        // Read before Steps goes up, because NextMark already looks one ahead: after 2 steps it is
        // mark 3, and read a line later it would be mark 4.
        var target = NextMark;
        Steps++;
        // Linear easing keeps the legs at an even beat while the body speeds up and slows down;
        // the plain picture then replaces the last stride.
        _horse.TweenValue(0, StridesPerStep * HorseArt.Strides, seconds, ShowStride).Eased(Ease.Linear).Then(() => _horse.Picture = new HorseArt(Suit));
        return this.MoveTo(target, seconds).Eased(Ease.InOutSine);
    }

    public void ShowWinLose(bool isWin)
    {
        if (isWin)
        {
            Layer = SortingLayer.InGameUI;
            _ace.DoHightLightEffect(isMyUser: true);
            _horse.Picture = new HorseArt(Suit, Stride: 0);
            _horse.RotateTo(PranceAngle, PranceTime).Yoyo(4).Then(() => _horse.Picture = new HorseArt(Suit));
        }
        else
        {
            this.TintTo(Color.Grey(0.55f), GreyTime);
        }
    }

    /// <summary>
    /// Undoes either outcome, the winner's layer and effect as well as the loser's grey, so the
    /// caller need not know who won.
    /// </summary>
    public void WalkBack(float seconds)
    {
        (Steps, Layer, _team.Alpha) = (0, null, 0);
        _ace.DoNormalEffect();
        this.TintTo(Color.White, seconds);
        this.MoveTo(HorseRaceLayout.Mark(Suit, 0), seconds).Then(() => _team.FadeTo(1, seconds));
    }

    private void ShowStride(float strides)
    {
        var pose = new HorseArt(Suit, (int)strides % HorseArt.Strides);
        // Pictures are records and compare by value, so dust and sound come once per change of
        // pose, not on each tick of the tween.
        if (pose != _horse.Picture)
        {
            _horse.Picture = pose;
            _dust.Emit(1);
            if (pose.Stride is 2 or 4 or 5)
            {
                SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING2, 0.6f);
            }
        }
    }
}
