namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>An amount on each suit. A slider stops at what the other three leave of the balance.</summary>
public sealed class HorseRaceMultiBetPanel : Node
{
    /// <summary>With less at the deal, the player is offered chips.</summary>
    private const long LeastChips = 12;
    private const float FirstRowY = 120;
    private const float RowPitch = 76;

    /// <summary>The order in which bets are laid and settled.</summary>
    private static readonly CardSuit[] _betOrder = [CardSuit.Spades, CardSuit.Hearts, CardSuit.Clubs, CardSuit.Diamonds];

    private readonly Purse _purse;
    private readonly List<(CardSuit Suit, BetSlider Slider, Label Payout)> _rows = [];

    public HorseRaceMultiBetPanel(Purse purse)
    {
        _purse = purse;
        Array.ForEach(_betOrder, AddRow);
    }

    public IEnumerable<HorseRaceBet> Bets => _rows.Select(row => new HorseRaceBet(row.Suit, row.Slider.Amount));

    public void UpdatePanel(HorseRaceDeal deal)
    {
        _purse.Require(LeastChips);
        foreach (var (suit, slider, payout) in _rows)
        {
            slider.Set(least: 0, _purse.Balance, amount: 0);
            payout.Text = $"{deal.GetPayoutOfSuit(suit)}:1";
        }
    }

    public void ReUpdateBetMoneySlider() => _rows.ForEach(row => row.Slider.Set(least: 0, _purse.Balance, row.Slider.Amount));

    /// <summary>Digits that are too many to take in at a glance shrink, and make room for the short form.</summary>
    private static void ShowAmount(long amount, Label digits, Label inShort)
    {
        var isLong = amount >= GameSetting.OneMillion;
        (digits.Text, inShort.Text) = ($"{amount}", isLong ? Utility.ConvertToKM(amount) : "");
        digits.Style = digits.Style with { Size = isLong ? 18 : 26, Ink = isLong ? Palette.Mist : Palette.Ivory };
        digits.At(digits.Position.X, isLong ? -16 : 0);
    }

    private void AddRow(CardSuit suit)
    {
        var slider = new BetSlider($"{suit} amount", 360, () => _purse.Balance - Bets.Where(bet => bet.Suit != suit).Sum(bet => bet.Amount));
        var payout = new Label("", Styles.Amount);
        var amount = new Label("0", Styles.Body with { Size = 26, Weight = Weight.Bold, Align = Align.Right }) { MaxWidth = 210 };
        var inShort = new Label("", Styles.Amount with { Size = 26, Align = Align.Right });
        slider.Changed += () => ShowAmount(slider.Amount, amount, inShort);
        _rows.Add((suit, slider, payout));
        Add(new Panel(914, 70, Styles.Stripe)).At(0, FirstRowY - ((int)suit * RowPitch))
            .With(new Sprite(new SuitBadge(suit)).Scaled(0.9f).At(-418, 0), payout.At(-350, 0), slider.At(-40, 0), amount.At(440, 0), inShort.At(440, 13));
    }
}
