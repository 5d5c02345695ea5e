namespace Omnideck.Table.Chips;

/// <summary>The chip picker: all nine denominations in a row, bottom left.</summary>
public class ChipBetPanelController : Node
{
    private const float Step = 92;
    private const float IntroDelay = 0.1f;
    private const float IntroGap = 0.15f;
    private const float FadeTime = 0.25f;

    public ChipBetPanelController()
    {
        (Layer, Alpha, TakesInput) = (SortingLayer.InGameUI, 0, false);
        Items = [.. BaseChipController.Denominations.Select((amount, index) => new ChipBetItem(amount).At(index * Step, 0))];
        this.At(-732, -398).With(Items);
    }

    public IReadOnlyList<ChipBetItem> Items { get; }

    /// <summary>Brings the chips in one by one. They stay dead until <see cref="Show"/>.</summary>
    public Wait InitListChipBet()
    {
        Alpha = 1;
        UpdateChipBetAvailStatus(UserController.GetInstance().Money);
        foreach (var (index, item) in Items.Index())
        {
            item.Scaled(0).ScaleTo(1, FadeTime).Eased(Ease.OutBack).Delayed(IntroDelay + (index * IntroGap));
        }

        return After(IntroDelay + (Items.Count * IntroGap));
    }

    public void Show() => SetOpen(true);

    /// <summary>Goes dead at once, and fades away.</summary>
    public void Dissmiss() => SetOpen(false);

    public void UpdateChipBetAvailStatus(long userMoney)
    {
        foreach (var item in Items)
        {
            item.UpdateAvailabilityStatus(userMoney);
        }
    }

    private void SetOpen(bool isOpen)
    {
        (TakesInput, Active) = (isOpen, Active || isOpen);
        this.FadeTo(isOpen ? 1 : 0, FadeTime).Then(() => Active = isOpen);
    }
}
