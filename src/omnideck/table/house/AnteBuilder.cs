namespace Omnideck.Table.House;

/// <summary>The betting before a deal: chips, Clear, Last bet and Deal.</summary>
/// <param name="dealStakeOf">What the balance must cover for Deal to go on with an ante.</param>
public sealed class AnteBuilder(HouseTable table, Purse purse, ActionBar buttons, Action<long> deal, Func<long, long> dealStakeOf) : ChipBetPanelController
{
    private long _lastBet = UserController.GetInstance().LastBet;
    private EmptyClear _emptyClear = table.ClearAtOpening;

    public long Ante { get; private set; }

    public bool IsOpen => TakesInput;

    /// <summary>How long the buttons stay away after a chip, in seconds; the table may scale it to its pace.</summary>
    public float ChipPause { get; set; } = table.ChipPause;

    /// <summary>Opens the betting, from nothing or with the ante that still lies on the table.</summary>
    public void Open(bool keepsAnte = false)
    {
        Show();
        _emptyClear = table.ClearAtOpening;
        SetAnte(keepsAnte ? Ante : 0);
    }

    public void ShowWhatIsAffordable() => UpdateChipBetAvailStatus(purse.Shown / table.AntesStaked);

    protected override void Awake() => Listen<long>(MessengerDefine.ChipBetClick, OnChipBetClick);

    private void OnChipBetClick(long amount) => Lay(amount, ChipPause);

    /// <param name="pause">How long the buttons then stay away.</param>
    private void Lay(long amount, float pause)
    {
        // Not saturated: a stake beyond the cap must be refused, not trimmed to fit.
        if (IsOpen && purse.Require((long)Int128.Min(long.MaxValue, ((Int128)Ante + amount) * table.AntesStaked)))
        {
            foreach (var spot in table.WholeAnteSpots)
            {
                table.Chips.Bet(spot, amount);
            }

            SetAnte(Ante + amount, pause);
            if (table.LastBetFollowsChips)
            {
                _lastBet = Ante;
            }
        }
    }

    private void OnLastBetClick()
    {
        SetAnte(0);
        Lay(_lastBet, table.LastBetPause);
    }

    private void OnClearBetButtonClick()
    {
        foreach (var spot in table.WholeAnteSpots)
        {
            table.Chips.Return(spot);
        }

        _emptyClear = table.ClearAfterClearing ?? table.ClearAtOpening;
        SetAnte(0, table.ClearPause);
    }

    private void OnDealButtonClick()
    {
        Dissmiss();
        _lastBet = Ante;
        if (table.StoresLastBet)
        {
            UserController.GetInstance().LastBet = Ante;
        }

        deal(Ante);
    }

    private void SetAnte(long ante, float pause = 0)
    {
        (Ante, purse.Reserved) = (ante, ante.Times(table.ReserveMultiple ?? table.AntesStaked));
        ShowWhatIsAffordable();
        Offer(pause);
    }

    /// <summary>Whatever changes the bet meanwhile brings the buttons back after its own pause.</summary>
    private void Offer(float pause)
    {
        Choice?[] choices =
        [
            Ante > 0 || _emptyClear != EmptyClear.Hidden ? new Choice("Clear", OnClearBetButtonClick) { IsEnabled = Ante > 0 || _emptyClear == EmptyClear.Live } : null,
            Ante > 0 ? Choice.Forward(table.DealCaption, OnDealButtonClick, dealStakeOf(Ante)) : Choice.Forward("Last bet", OnLastBetClick),
        ];
        if (pause > 0)
        {
            buttons.OfferAfter(pause, choices);
        }
        else
        {
            buttons.Offer(choices);
        }
    }
}
