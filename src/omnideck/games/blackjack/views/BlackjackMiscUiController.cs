namespace Omnideck.Games.Blackjack.Views;

/// <summary>The plaque in the middle of the table that names a side bet's cards and counts up winnings.</summary>
public sealed class BlackjackMiscUiController : Panel
{
    private const float FadeTime = 0.35f;
    private const float CountTime = 0.6f;
    private const float RiseTime = 0.5f;
    private const float RiseDistance = 16;

    /// <summary>
    /// Where a hand's return comes to rest: under the plaque, in the gap between the dealer's row and the player's hands,
    /// which no card reaches however many either side holds.
    /// </summary>
    private static readonly Vector2 _tempWinRest = new(0, -62);
    private const float TempWinLinger = 1.75f;

    private readonly Label _title = new("", Styles.Heading with { Size = 30, Align = Align.Left }) { MaxWidth = 330 };
    private readonly Label _verdict = new("", Styles.Body with { Size = 26, Align = Align.Right });
    private readonly Label _tempWin = new("", Styles.Body with { Size = 28, Weight = Weight.Bold }) { MaxWidth = 140 };
    private readonly MoneyRunAnimation _money = new(Styles.Amount with { Size = 40, Align = Align.Right }) { MaxWidth = 220 };

    public BlackjackMiscUiController()
        : base(660, 82, Styles.Dialog with { Radius = 18, Shadow = 8 })
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.With(new FeltCover(Size.X, Size.Y), _title.At(-296, 0), _verdict.At(296, 0), _tempWin, _money.At(296, 0));
    }

    /// <summary>Counts on to the amount from the one that it shows.</summary>
    public void ShowWinPanel(string title, long money)
    {
        Show(title, "");
        _money.Active = true;
        _money.UpdateMoneyValue(money, forcedDuration: CountTime);
    }

    /// <summary>Lets what one hand brings back spring up beside the total, in plain digits.</summary>
    public void ShowTempWinObject(long money)
    {
        _tempWin.StopMotions();
        (_tempWin.Text, _tempWin.Alpha) = ($"{money}", 1);
        _tempWin.At(_tempWinRest - new Vector2(0, RiseDistance)).MoveYTo(_tempWinRest.Y, RiseTime).Eased(Ease.OutBack);
        _tempWin.FadeTo(0, FadeTime).Delayed(RiseTime + TempWinLinger);
    }

    public void Show(string title, string verdict)
    {
        if (!Active)
        {
            (Active, Alpha, _tempWin.Text) = (true, 0, "");
            _money.SetMoney(0);
        }

        (_title.Text, _verdict.Text, _money.Active) = (title, verdict, false);
        this.FadeTo(1, FadeTime);
    }

    public Wait Hide() => this.FadeTo(0, FadeTime).Then(() => Active = false);
}
