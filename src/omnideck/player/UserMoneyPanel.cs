namespace Omnideck.Player;

/// <summary>A quickly counting amount: the chip label, and the bet and credit labels of the games.</summary>
public sealed class UserMoneyPanel(TextStyle style) : CountingLabel(style)
{
    private const float MostFrames = 15;
    private const float FramesPerChip = 5;

    public bool ConvertKM { get; set; }

    public void UpdateMoneyValue(long amount, bool isWinMoney = false)
    {
        CountTo(amount, Math.Min(MostFrames, Math.Abs((float)(amount - Amount)) * FramesPerChip) * Clock.StepSeconds);
        if (isWinMoney)
        {
            SoundManager.PlayKachingSound();
        }
    }

    public void Inc(long increase) => UpdateMoneyValue(Amount + increase);

    protected override string Format(long amount) => ConvertKM ? Utility.ConvertToKM(amount) : base.Format(amount);
}
