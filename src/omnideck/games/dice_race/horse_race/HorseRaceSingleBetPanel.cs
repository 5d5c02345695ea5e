/*
 * Lets the player pick one suit and an amount, and hands the choice over as a HorseRaceBet. The
 * constructor makes a toggle for each suit and records it in _choices beside its payout label,
 * which UpdatePanel fills in from the deal. UpdatePanel also selects the first suit and sets the
 * slider from the purse, so it has to run before Bet is read.
 */
namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>One amount on one suit.</summary>
public sealed class HorseRaceSingleBetPanel : Node
{
    public const long LeastBet = 1;

    /// <summary>With less at the deal, the player is offered chips.</summary>
    private const long LeastChips = 3;

    private static readonly PanelStyle _plain = new(Ink.Vertical(Palette.Slate.Lighter(0.12f), Palette.Slate.Darker(0.2f)), 16) { Border = Color.White.Faded(0.14f) };
    private static readonly PanelStyle _chosen = new(Ink.Vertical(Palette.DiceAndRaceFelt.Lighter(0.15f), Palette.DiceAndRaceFelt.Darker(0.45f)), 16)
    {
        Border = Palette.GoldLeaf,
        BorderWidth = 4,
    };

    private readonly Purse _purse;
    private readonly BetSlider _betMoneySlider;
    private readonly List<(CardSuit Suit, Toggle Button, Label Payout)> _choices = [];

    public HorseRaceSingleBetPanel(Purse purse)
    {
        _purse = purse;
        _betMoneySlider = new BetSlider("Amount", 570, () => purse.Balance);
        var amount = new Label("0", Styles.Amount with { Size = 36, Align = Align.Right }) { MaxWidth = 170 };
        _betMoneySlider.Changed += () => amount.Text = Utility.ConvertToKM(_betMoneySlider.Amount);
        var group = new ToggleGroup();
        // Running this lazy query is what fills _choices, since SuitButton adds an entry as it
        // makes a button; a second enumeration would add the suits again.
        this.With(Grid.Row(14, HorseRaceServer.Suits.Select(suit => group.Add(SuitButton(suit)))).At(0, 50), _betMoneySlider.At(-90, -104), amount.At(456, -104));
    }

    /// <summary>
    /// With no button on, Find would return a default tuple, and the bet would fall on the suit
    /// numbered zero.
    /// </summary>
    public HorseRaceBet Bet => new(_choices.Find(choice => choice.Button.IsOn).Suit, _betMoneySlider.Amount);

    public void UpdatePanel(HorseRaceDeal deal)
    {
        _purse.Require(LeastChips);
        UpdateBetMoneySlider();
        _choices.ForEach(choice => choice.Payout.Text = $"{deal.GetPayoutOfSuit(choice.Suit)}:1");
        _choices[0].Button.IsOn = true;
    }

    /// <summary>
    /// The last argument is half the balance in whole chips: 3 gives 1, which is still LeastBet,
    /// and 101 gives 50.
    /// </summary>
    public void UpdateBetMoneySlider() => _betMoneySlider.Set(LeastBet, _purse.Balance, _purse.Balance / 2);

    private Toggle SuitButton(CardSuit suit)
    {
        Panel Look(PanelStyle style, int? stride) => new Panel(218, 208, style).With(new Sprite(new HorseArt(suit, stride)).Scaled(1.1f).At(0, 32));
        var button = new HIghtLightButton(Look(_plain, null), Look(_chosen, 0)) { Name = $"{suit}", HoverScale = 1.03f };
        var payout = new Label("", Styles.Amount with { Size = 36 });
        button.Face.With(new Sprite(new SuitBadge(suit)).Scaled(0.85f).At(-42, -66), payout.At(30, -66));
        button.Clicked += SoundManager.PlaySoundTap;
        _choices.Add((suit, button, payout));
        return button;
    }
}
