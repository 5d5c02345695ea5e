/*
 * Runs the betting round: Open lets input in, presses on the board and the button row lay, double
 * or take back stakes, and Close shuts input and returns what lies on the board. _mode decides
 * what a press on an area does, and SetMode brings buttons, lights, picker and hint into line with
 * it. A stake shows in three places, the purse, the area's BetMoney and the table's chips, so a
 * change to one has to reach the others.
 */
namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>The betting before a throw. A stake leaves the balance as it is laid, and comes back if it is taken off again.</summary>
public sealed class SicboBetting : Node
{
    /// <summary>How long laying a whole board takes; fewer stakes than <see cref="ManyStakes"/> are laid frame by frame.</summary>
    private const float LayTime = 0.5f;
    private const int ManyStakes = 10;
    private const float ClearPause = 0.25f;

    private readonly SicboTable _table;
    private readonly Purse _purse;
    private readonly SicboChipBetPanel _picker = new();
    private readonly SicboButtonController _buttons;
    private SicboBetMode _mode;

    public SicboBetting(SicboTable table, Purse purse, Action start)
    {
        (_table, _purse, TakesInput) = (table, purse, false);
        _buttons = new SicboButtonController(this, start);
        this.With(table.Board, _picker, _buttons);
    }

    /// <summary>While it is, the stakes on the board are still the player's.</summary>
    public bool IsOpen { get; private set; }

    public long Total => _table.Chips.TotalBet;

    /// <summary>
    /// A fresh list at each call, so a loop over it may clear the areas it visits.
    /// </summary>
    private List<SicboBetSlotUIItem> Staked => [.. _table.Board.Areas.Where(area => area.BetMoney > 0)];

    public Wait AnimIntro() => _picker.InitListChipBet();

    public void Open()
    {
        (IsOpen, TakesInput) = (true, true);
        SetMode(SicboBetMode.Place);
        _picker.Show();
        _buttons.ShowAnimStartGame();
    }

    /// <summary>Ends the betting and hands the stakes over.</summary>
    public Dictionary<SicboBetSlotType, long> Close()
    {
        // Goes first because SetMode writes a hint, which the next line then empties. The stakes
        // stay on their areas, as Close only reads them; areas without one are absent from the
        // result.
        SetMode(SicboBetMode.Place);
        (IsOpen, TakesInput, _table.Hint.Text) = (false, false, "");
        _picker.Dissmiss();
        _buttons.Dismiss();
        return Staked.ToDictionary(area => area.BetSlotType, area => area.BetMoney);
    }

    public void ShowWhatIsAffordable() => _picker.UpdateChipBetAvailStatus(_purse.Shown);

    public void OnClickDeleteBet()
    {
        SetMode(_mode == SicboBetMode.Delete ? SicboBetMode.Place : SicboBetMode.Delete);
        // With one stake or none there is nothing to choose, so the button clears the board at
        // once instead of waiting for a press on an area.
        if (_mode == SicboBetMode.Delete && Staked.Count <= 1)
        {
            OnClickClearBet();
        }
    }

    public void OnClickClearBet()
    {
        Staked.ForEach(TakeBack);
        _table.Chips.ClearChipBet();
        SetMode(SicboBetMode.Place);
        StartRoutine(Hold([Wait.Seconds(ClearPause)]));
    }

    public void OnClickDoubleBet()
    {
        var count = Staked.Count;
        // An empty board gets the last bets, a single stake is doubled at once, and with two or
        // more the mode waits for a press on one of them. Pressing the button again leaves the
        // mode.
        SetMode(_mode == SicboBetMode.Double || count == 0 ? SicboBetMode.Place : SicboBetMode.Double);
        if (count == 0)
        {
            OnClickLastBet();
        }
        else if (count == 1 && _mode == SicboBetMode.Double)
        {
            OnClickX2All();
        }
    }

    public void OnClickX2All()
    {
        if (Total == 0)
        {
            // Areas is sorted by type, so on an empty board this lays the selected chip on BIG.
            OnClickBetSlot(_table.Board.Areas[0]);
        }
        else
        {
            LayAll(area => area.BetMoney);
        }
    }

    public void OnClickLastBet() => LayAll(area => SicboLastBet.On(area.BetSlotType));

    protected override void Awake() => Listen<SicboBetSlotUIItem>(MessengerDefine.OnSicboSlotBetClick, OnClickBetSlot);

    private void OnClickBetSlot(SicboBetSlotUIItem area)
    {
        if (_mode == SicboBetMode.Delete)
        {
            TakeBack(area);
            _table.Chips.MoveChipInSlotToUser(area, isChipWin: false);
            SetMode(Total > 0 ? _mode : SicboBetMode.Place);
            return;
        }

        // A press on the board never takes the player's last chip.
        var amount = _mode == SicboBetMode.Double && area.BetMoney > 0 ? area.BetMoney : _picker.SelectedChipBetMoney;
        // The extra one means that a stake of 100 needs a balance of 101.
        if (_purse.Require(amount + 1))
        {
            DoBet(area, amount);
        }
    }

    private void LayAll(Func<SicboBetSlotUIItem, long> amountOn)
    {
        // ToList fixes the amounts now, so the sum that is checked is the sum that is laid. The
        // check covers the whole list: either the purse can pay for all of it, or nothing is laid.
        var bets = _table.Board.Areas.Select(area => (Area: area, Amount: amountOn(area))).Where(bet => bet.Amount > 0).ToList();

        // Not saturated: stakes beyond the cap must be refused, not trimmed to fit.
        if (_purse.Require((long)Math.Min(long.MaxValue, bets.Sum(bet => (decimal)bet.Amount))))
        {
            _buttons.Show(_mode, hasBet: true);
            StartRoutine(Hold(AnimLay(bets)));
        }
    }

    private IEnumerable<Wait> AnimLay(List<(SicboBetSlotUIItem Area, long Amount)> bets)
    {
        foreach (var (area, amount) in bets)
        {
            DoBet(area, amount);
            // A list of 25 stakes waits 0.5 / 25 = 0.02 seconds after each.
            yield return Wait.Seconds(bets.Count < ManyStakes ? 0 : LayTime / bets.Count);
        }
    }

    /// <summary>Keeps every control dead, and the row and the picker dim, while the steps run.</summary>
    private IEnumerable<Wait> Hold(IEnumerable<Wait> steps)
    {
        // Dead controls keep a second press from starting another routine, or changing stakes,
        // while bets are still being laid.
        TakesInput = false;
        _picker.Tint = _buttons.Tint = Color.White.Faded(0.5f);
        foreach (var step in steps)
        {
            yield return step;
        }

        TakesInput = true;
        _picker.Tint = _buttons.Tint = Color.White;
    }

    /// <summary>
    /// SetMode comes last, since it reads Total from the chips and the stakes from the areas, and
    /// both must already include the new amount.
    /// </summary>
    private void DoBet(SicboBetSlotUIItem area, long amount)
    {
        _purse.Take(amount);
        area.OnBet(amount);
        _table.Chips.AddChipToTable(amount, area);
        SetMode(_mode);
    }

    /// <summary>
    /// The purse is paid before ClearBet sets BetMoney to zero. The chips are left to the caller,
    /// which has to move or clear them to keep Total in step.
    /// </summary>
    private void TakeBack(SicboBetSlotUIItem area)
    {
        _purse.Give(area.BetMoney);
        area.ClearBet();
    }

    private void SetMode(SicboBetMode mode)
    {
        _mode = mode;
        _buttons.Show(mode, hasBet: Total > 0);
        // Staked areas are enough here, because ClearBet puts out the light and the delete icon of
        // an area as it loses its stake.
        Staked.ForEach(area => area.ShowMode(mode));
        ShowWhatIsAffordable();
        _table.Hint.Text = mode switch
        {
            SicboBetMode.Double => "Press a stake to double it",
            SicboBetMode.Delete => "Press a stake to take it back",
            _ => "Choose a chip, then press the board",
        };
    }
}
