namespace Omnideck.Table;

/// <summary>A slider with which the player chooses an amount. It lies bottom left, in the chip picker's place.</summary>
public sealed class WagerPanel : Panel
{
    private const float TextLeft = -325;
    private const float TextWidth = 226;

    private readonly Slider _slider;
    private readonly Label _title;
    private readonly Label _amount = new("", Styles.Amount with { Align = Align.Left }) { MaxWidth = TextWidth };
    private readonly Label _exact = new("", Styles.Body with { Size = 18, Ink = Palette.Mist, Align = Align.Right }) { MaxWidth = 146 };

    /// <summary>Where the player last left the knob, and the maximum then: a share that is exact at any balance.</summary>
    private (long Wager, long Max)? _lastShare;

    public WagerPanel(string title, string sliderName = "Wager")
        : base(690, 72, Styles.Tray)
    {
        (_slider, _title, Layer, Active) = (Controls.Slider(sliderName, 390).Ticking(), new Label(title, Styles.TrayTitle) { MaxWidth = TextWidth }, SortingLayer.InGameUI, false);
        this.At(-433, ActionBar.Corner.Y).With(
            _title.At(TextLeft, 17),
            _amount.At(TextLeft, -13),
            _exact.At(TextLeft + TextWidth, 17),
            _slider.At(117, 0));
        _slider.Moved += _ => OnSelectWagerValueChange();
    }

    public long Wager => _slider.Whole;

    /// <summary>How the amount is written as it is offered.</summary>
    public Func<long, string> OfferedFormat { private get; init; } = Utility.ConvertMoneyNormal;

    /// <summary>How it is written once the player has moved the knob.</summary>
    public Func<long, string> ChosenFormat { private get; init; } = Utility.ConvertMoneyNormal;

    public static string Digits(long amount) => $"{amount}";

    /// <summary>The same share of a new maximum as the player last chose; null while the knob has never been moved.</summary>
    public decimal? LastShareOf(long max) =>
        _lastShare is (var wager, > 0 and var of) && Int128.DivRem((Int128)max * wager, of) is var (whole, rest) ? (decimal)whole + ((decimal)rest / of) : null;

    public void Show(long min, long max, long value)
    {
        _slider.SetRange(min, max);
        _slider.Value = value;
        Active = true;
        Write(OfferedFormat(Wager));
    }

    /// <summary>Types the title in again, letter by letter, after a pause.</summary>
    /// <param name="speedFactor">2 types twice as fast as usual.</param>
    public void TypeTitle(string title, float delay, float speedFactor = 1)
    {
        _title.Text = "";
        _title.StopRoutines();
        _title.StartRoutine(AnimatedTextItem.TypeInto(_title, Run.Localization[title], () => speedFactor).Prepend(Wait.Seconds(delay)));
    }

    /// <summary>Goes away, and gives the amount that was chosen.</summary>
    public long Close()
    {
        Active = false;
        return Wager;
    }

    private void OnSelectWagerValueChange()
    {
        _lastShare = (Wager, (long)_slider.Max);
        Write(ChosenFormat(Wager));
    }

    /// <summary>Digits that are too many to take in at a glance move up, and leave their place to the short form.</summary>
    private void Write(string amount) =>
        (_amount.Text, _exact.Text) = Wager >= GameSetting.OneMillion && amount == Digits(Wager) ? (Utility.ConvertToKM(Wager), amount) : (amount, "");
}
