namespace Omnideck.Table.Chips;

/// <summary>One chip of the picker. A dimmed chip still announces itself: it is the table that refuses it.</summary>
public sealed class ChipBetItem : Button
{
    private const float DimTime = 0.35f;
    private const float BounceTime = 0.1f;

    public ChipBetItem(long amount)
        : base(new Sprite(ChipArt.Flat(amount)))
    {
        (Amount, Name) = (amount, ChipArt.Flat(amount).Value);
        Clicked += OnClickChip;
    }

    public long Amount { get; }

    public bool IsEnoughMoneyBet { get; private set; } = true;

    public void UpdateAvailabilityStatus(long userMoney)
    {
        IsEnoughMoneyBet = Amount <= userMoney;
        this.FadeTo(IsEnoughMoneyBet ? 1 : 0.5f, DimTime);
    }

    private void OnClickChip()
    {
        // Only the picture shrinks, so that a quick second click still lands.
        Face.Children[0].Scaled(1).ScaleTo(0.6f, BounceTime).Yoyo(2);
        Run.Bus.Broadcast(MessengerDefine.ChipBetClick, Amount);
    }
}
