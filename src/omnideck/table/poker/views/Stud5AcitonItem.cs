using static Omnideck.Table.Poker.Stud5Action;

namespace Omnideck.Table.Poker.Views;

/// <summary>The badge in front of a seat: the last action, in its own colour, and the chips put in during the round.</summary>
public sealed class Stud5AcitonItem : Pill
{
    private const float ChipScale = 0.42f;

    private static readonly Dictionary<Stud5Action, (string Caption, Color Color)> _looks = new()
    {
        [CHECK] = ("Check", Palette.Slate),
        [CALL] = ("Call", Color.Hex(0x17694a)),
        [RAISE] = ("Raise", Color.Hex(0xa85a12)),
        [ALL_IN] = ("All in", Palette.Red),
        [FOLD] = ("Fold", Palette.Room),
        [BET] = ("Bet", Color.Hex(0x86650f)),
        [SMALL_BLIND] = ("Small blind", Palette.Navy),
        [BIG_BLIND] = ("Big blind", Palette.Navy),
    };

    private readonly PokerTimings _timings;
    private readonly Vector2 _startPosition;
    private readonly Sprite _chip = new Sprite().Scaled(ChipScale);
    private Stud5Action _lastAction = NONE;

    public Stud5AcitonItem(Vector2 position, PokerTimings timings)
        : base(new Label("", Styles.Body with { Size = 20, Weight = Weight.Bold }) { Translates = false })
    {
        (_startPosition, _timings, Order, Active) = (position, timings, PokerLayout.ChipOrder, false);
        Add(_chip);
    }

    public long Money { get; private set; }

    /// <summary>What the badge shows the player did last.</summary>
    public Stud5Action Action => _lastAction;

    /// <summary>The name of an action, on its badge and on its button.</summary>
    public static string CaptionOf(Stud5Action action) => _looks[action].Caption;

    public void Show(Stud5Action action, long money)
    {
        StopMotions();
        var (caption, color) = _looks[action];
        (_lastAction, Money, Active, Alpha) = (action, money, money > 0 || action is CHECK or FOLD, 0);
        Label.Text = money > 0 ? $"{Utility.Localize(caption)} {Utility.ConvertMoneyNormal(money)}" : Utility.Localize(caption);
        Style = Styles.Pill with { Fill = Ink.Vertical(color, color.Darker(0.45f)) };
        _chip.At(-(Size.X / 2) - 6, 0).Picture = money > 0 ? ChipArt.Flat(BaseChipController.Split(money).First()) : null;
        this.At(_startPosition).Scaled(0.6f).ScaleTo(1, _timings.Fade).Eased(Ease.OutBack);
        this.FadeTo(1, _timings.Fade);
    }

    /// <summary>Changes the amount, as when a part of the bet goes back.</summary>
    public void UpdateMoneyItem(long changeMoney) => Show(_lastAction, Money + changeMoney);

    /// <summary>Flies to the pot with its chips, or without any just fades.</summary>
    public void MoveToPot()
    {
        if (Money > 0)
        {
            this.ScaleTo(0.6f, _timings.Fade);
            this.MoveToWorld(PokerLayout.Pot, _timings.ChipFlight).Delayed(_timings.Fade).Then(Dismiss);
        }
        else
        {
            this.FadeTo(0, _timings.Fade).Then(Dismiss);
        }
    }

    public void Dismiss() => (Active, Money) = (false, 0);
}
