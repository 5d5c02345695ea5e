namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>The bet panel with its two modes. It lies over the lanes, so the start cards and the top bar stay in view.</summary>
public sealed class HorseRaceChooseHorsePanel : Panel
{
    private const float TabsY = 196;
    private const float FootY = -194;

    private readonly Purse _purse;
    private readonly HorseRaceSingleBetPanel _singleBetPanel;
    private readonly HorseRaceMultiBetPanel _multiBetPanel;
    private readonly Toggle _buttonSingleBet;
    private readonly Label _total = new("", Styles.Amount with { Align = Align.Left });
    private Action<IReadOnlyList<HorseRaceBet>>? _confirmed;

    public HorseRaceChooseHorsePanel(Purse purse)
        : base(992, 488, Styles.Dialog with { Shadow = 0 })
    {
        (_purse, Layer, Order, Active) = (purse, SortingLayer.InGameUI, 1, false);
        (_singleBetPanel, _multiBetPanel) = (new HorseRaceSingleBetPanel(purse), new HorseRaceMultiBetPanel(purse));
        var modes = new ToggleGroup();
        _buttonSingleBet = modes.Add(Controls.Tab("Single bet", () => ShowMode(isSingle: true), 220));
        Attach(new EveryFrame(() => _total.Text = Utility.ConvertMoneyNormal(GetListBet().Select(bet => bet.Amount).Total())));
        this.At(0, -55).With(
            new Label("PICK THE WINNER", Styles.Title with { Spacing = 2, Align = Align.Left }) { MaxWidth = 430 }.At(-456, TabsY),
            Grid.Row(10, _buttonSingleBet, modes.Add(Controls.Tab("Multi bet", () => ShowMode(isSingle: false), 220))).At(232, TabsY),
            _singleBetPanel,
            _multiBetPanel,
            new Label("TOTAL BET", Styles.Print with { Align = Align.Left }).At(-456, FootY),
            _total.At(-296, FootY),
            new TextButton("OK", OnClickOkBet, ButtonKind.Forward, 220, 64).At(347, FootY));
    }

    /// <summary>Starts both modes afresh for a deal; either may find that the player needs more chips.</summary>
    public void UpdatePanel(HorseRaceDeal deal)
    {
        _multiBetPanel.UpdatePanel(deal);
        _singleBetPanel.UpdatePanel(deal);
    }

    /// <param name="confirmed">Called once, with bets that the balance covers.</param>
    public void Show(Action<IReadOnlyList<HorseRaceBet>> confirmed)
    {
        (_confirmed, _buttonSingleBet.IsOn) = (confirmed, true);
        Utility.AnimShow(this);
    }

    public void ReUpdateBetMoney()
    {
        _multiBetPanel.ReUpdateBetMoneySlider();
        _singleBetPanel.UpdateBetMoneySlider();
    }

    private List<HorseRaceBet> GetListBet() => [.. (_singleBetPanel.Active ? [_singleBetPanel.Bet] : _multiBetPanel.Bets).Where(bet => bet.Amount > 0)];

    private void ShowMode(bool isSingle) => (_singleBetPanel.Active, _multiBetPanel.Active) = (isSingle, !isSingle);

    private void OnClickOkBet()
    {
        var bets = GetListBet();
        if (bets.Count == 0)
        {
            // A balance too deep for the least bet leaves the sliders nothing to offer: what it needs is chips.
            if (_purse.Require(HorseRaceSingleBetPanel.LeastBet))
            {
                DialogManager.Show("Please place your bet!", GameSetting.DEFAULT_TIME_AUTO_HIDE_DIALOG);
            }
        }
        else if (_purse.Require(bets.Select(bet => bet.Amount).Total()))
        {
            Utility.AnimHide(this);
            _confirmed?.Invoke(bets);
        }
    }
}
