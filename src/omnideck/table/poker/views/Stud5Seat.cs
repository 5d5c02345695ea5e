/*
 * Builds one player's place as a tree of nodes and changes it as the hand goes on. A move comes in
 * through ShowAction, which ends the timeline, counts the stack to what is left and puts the
 * action on the badge. The glow and the all-in label are shared state: UpdateStackLeft sets both,
 * DoHightLightWin takes over the glow, and DoNormalEffect works it out again from the label.
 * DismissAllEffect clears the badge, timeline, captions and emoticon between uses, but touches
 * neither tint nor glow.
 */
namespace Omnideck.Table.Poker.Views;

/// <summary>A player at the table: avatar, name and stack, with the turn ring, badge, hand caption and emoticon around them.</summary>
public sealed class Stud5Seat : Node
{
    private const float PlateWidth = 150;
    private const float PlateY = -70;
    private const float ScaleWin = 2.05f;
    private const float GrowTime = 0.5f;
    private const float ShrinkTime = 0.25f;
    private const int CashSounds = 10;
    private const float CashInterval = 0.1f;

    /// <summary>How far a low caption lies under the caption of the high hand.</summary>
    private const float LowCaptionDrop = 36;

    private static readonly Vector2 _userCaption = new(190, -112);
    private static readonly PanelStyle _plate = new(Ink.Vertical(Palette.Night, Palette.Room), 12) { Border = Color.White.Faded(0.22f), Shadow = 6 };
    private static readonly Picture _allInGlow = Glow(Color.Hex(0xff4a2e));
    private static readonly Picture _winGlow = Glow(Palette.Glow);

    private static readonly Picture _frame = new Painting(110, 110, pen =>
    {
        pen.Fill(Shape.Circle(55), Palette.Room);
        pen.Stroke(Shape.Circle(51.5f), Palette.Gold.Faded(0.55f), 1.5f);
    });

    private static readonly Picture _dealerButton = new Painting(36, 36, pen =>
    {
        pen.Fill(Shape.Circle(17, 0, 2), Palette.Mist.Darker(0.4f));
        pen.Fill(Shape.Circle(17), Palette.Ivory);
        pen.Text("D", new TextStyle(21, Palette.Ebony, Weight.ExtraBold));
    });

    private readonly PokerTimings _timings;
    private readonly bool _isUser;
    private readonly Node _body;
    private readonly Node _avatar;
    private readonly Sprite _glow = new();
    private readonly MoneyRunAnimation _goldText = new(Styles.Caption with { Size = 22 }) { AllowNegative = false, MaxWidth = PlateWidth - 12 };
    private readonly Label _allInText = new Label("ALL IN", new TextStyle(21, Color.Hex(0xff7a5e), Weight.ExtraBold)).Hidden();
    private readonly Pill _handRankText = new(new Label("", Styles.Caption with { Size = 20 }));
    private readonly Pill _lowHandText = new(new Label("", Styles.Caption with { Size = 20 }));
    private readonly EmoticonPlayer _emoticonPlayer = new();

    public Stud5Seat(Stud5Player player, SeatPlace place, Picture portrait, PokerTimings timings)
    {
        (Place, _timings, _isUser) = (place, timings, player.IsUser);
        // The badge is a child of the seat, so its table position is made relative to the avatar:
        // for a badge at (-176, -140) and an avatar at (-160, -222) that is (-16, 82).
        ActionItem = new Stud5AcitonItem(place.Badge - place.Avatar, timings);
        _avatar = new Node().With(_glow, new Sprite(_frame), new Sprite(portrait), Timeline);
        _body = new Node().With(
            _avatar,
            new Panel(PlateWidth, 58, _plate).At(0, PlateY).With(
                new Label(player.IsUser ? "You" : player.Name, Styles.Body with { Size = 19 }).At(0, 13),
                _goldText.At(0, -12),
                _allInText.At(0, -12)));
        this.At(place.Avatar).With(_body, _handRankText, _lowHandText, ActionItem, new Node().At(-66 * place.Side, 26).Scaled(0.8f).With(_emoticonPlayer));
    }

    public SeatPlace Place { get; }

    public Stud5AcitonItem ActionItem { get; }

    public Stud5TimelineController Timeline { get; } = new();

    /// <summary>The stack that it shows.</summary>
    public long Stack => _goldText.Amount;

    /// <summary>
    /// Sets the number at once and, unlike UpdateStackLeft, leaves the all-in label and the glow as
    /// they were.
    /// </summary>
    public void SetStack(long stack) => _goldText.SetMoney(stack);

    /// <summary>Counts to a stack; an empty one shows as all-in.</summary>
    public void UpdateStackLeft(long stack)
    {
        _goldText.UpdateMoneyValue(stack, forcedDuration: _timings.MoneyRun);
        (_goldText.Active, _allInText.Active) = (stack > 0, stack == 0);
        // A winner's glow outlasts any change of stack, so winnings can be counted in while it
        // shines. Otherwise an empty stack gets the all-in glow, and a stack above zero clears it.
        _glow.Picture = _glow.Picture == _winGlow ? _winGlow : stack == 0 ? _allInGlow : null;
    }

    public void ShowAction(PlayerMove move)
    {
        Timeline.Dismiss();
        UpdateStackLeft(move.MoneyLeft);
        ActionItem.Show(move.Action, move.RoundBet);
    }

    /// <summary>
    /// Lies beside the name plate on the side away from the cards: with Side 1 its X is -(75 + 24)
    /// = -99.
    /// </summary>
    public void ShowDealerButton() => Add(new Sprite(_dealerButton).At(-Place.Side * ((PlateWidth / 2) + 24), PlateY));

    public bool IsUser => _isUser;

    /// <summary>The name of the player's hand as it stands, or nothing.</summary>
    public string HandCaption => _handRankText.Label.Text;

    public void ShowHandRank(int rank) => ShowCaption(_handRankText, Utility.ConvertRankIntToString(rank));

    /// <summary>The low has a caption of its own, under the high hand's, which stays.</summary>
    public void ShowLowHandText(int lowRank) => ShowCaption(_lowHandText, Utility.Localize("Low Hand {0}", lowRank));

    public void DismissHandType() => ShowCaption(_handRankText, "");

    public void DismissLowHand() => ShowCaption(_lowHandText, "");

    /// <summary>Everything but the fold's shade and the all-in mark, which say how the player stands.</summary>
    public void DismissAllEffect()
    {
        ActionItem.Dismiss();
        Timeline.Dismiss();
        DismissHandType();
        DismissLowHand();
        _emoticonPlayer.Dismiss();
    }

    public void ShowEmoticon(EmoticonType type)
    {
        // The speed is handed over at each showing, because the timings' level can change during
        // play.
        _emoticonPlayer.SetSpeed(_timings.Speed);
        _emoticonPlayer.Show(type);
    }

    /// <summary>
    /// Tints only the body, which holds the avatar and the name plate; the badge and captions are
    /// its siblings and keep their colours.
    /// </summary>
    public void ShowFoldEffect() => _body.TintTo(Color.Grey(0.42f), _timings.Fade);

    public void DoHightLightWin() => (Order, _glow.Picture) = (PokerLayout.SpotlightOrder, _winGlow);

    /// <summary>
    /// Gives up the spotlight's drawing order, then reads the all-in label rather than the stack,
    /// so the label must be up to date before this is called.
    /// </summary>
    public void DoNormalEffect() => (Order, _glow.Picture) = (null, _allInText.Active ? _allInGlow : null);

    public void AnimEatMoneyWin()
    {
        // Only the avatar node grows, taking its glow, frame and timeline along, while the name
        // plate keeps its size. These times are fixed and don't follow the table's speed.
        _avatar.ScaleTo(ScaleWin, GrowTime).Eased(Ease.OutQuart).Then(() => _avatar.ScaleTo(1, ShrinkTime));
        // The test for the user sits in the loop's condition, so other seats play no sound; the
        // user's ten start from 0 to 0.9 seconds.
        for (var sound = 0; _isUser && sound < CashSounds; sound++)
        {
            AfterRealTime(sound * CashInterval, SoundManager.PlayCashSound);
        }
    }

    private static Painting Glow(Color color) => new(160, 160, pen =>
    {
        pen.Blur(Shape.Circle(60), color, 7);
        pen.Fill(Shape.Circle(58), color.Lighter(0.25f));
    });

    private void ShowCaption(Pill caption, string text)
    {
        // An unchanged caption is left alone, so showing the same hand again doesn't replay the
        // pop.
        if (caption.Label.Text != text)
        {
            caption.Label.Text = text;
            // The text is set before this, since the place depends on the caption's width. A
            // caption 100 wide gets an X of (150 + 100) / 2 + 6 = 131 towards the cards, which
            // leaves a gap of 6 beside the plate. The user's captions have a fixed place instead.
            var place = _isUser ? _userCaption : new Vector2(Place.Side * (((PlateWidth + caption.Size.X) / 2) + 6), PlateY);
            caption.At(caption == _lowHandText ? place - new Vector2(0, LowCaptionDrop) : place);
            caption.Scaled(0.6f).ScaleTo(1, _timings.Fade).Eased(Ease.OutBack);
        }
    }
}
