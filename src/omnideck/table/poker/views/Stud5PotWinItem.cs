namespace Omnideck.Table.Poker.Views;

/// <summary>Chips with their amount under them: the pot, or a share of it on the way to its winner.</summary>
public sealed class Stud5PotWinItem : Node
{
    private readonly PokerTimings _timings;
    private readonly Stud5ChipController _chipController;
    private readonly MoneyRunAnimation _moneyText = new(Styles.Caption) { AllowNegative = false };

    public Stud5PotWinItem(PokerTimings timings)
    {
        (_timings, _chipController) = (timings, new Stud5ChipController(timings));
        this.With(_chipController.At(Heap), new Pill(_moneyText));
    }

    /// <summary>Where the chips lie, above the amount.</summary>
    public static Vector2 Heap => new(0, 44);

    public long Money => _moneyText.Amount;

    /// <summary>Shows an amount at once, or piles it up chip by chip as the number counts.</summary>
    public void UpdateChip(long money, bool willDoAnim)
    {
        if (money != Money)
        {
            SoundManager.PlayChipMove();
        }

        Active = money > 0;
        _chipController.UpdateChipInPot(money, willDoAnim);
        if (willDoAnim)
        {
            _moneyText.UpdateMoneyValue(money, forcedDuration: _timings.MoneyRun);
        }
        else
        {
            _moneyText.SetMoney(money);
        }
    }
}
