namespace Omnideck.App.Views;

/// <summary>A number that runs to its new value. It always ends on the exact value it was given last.</summary>
public class CountingLabel(TextStyle style) : Label("0", style)
{
    private Tween? _count;

    /// <summary>The value that it shows or is running to.</summary>
    public long Amount { get; private set; }

    public void SetMoney(long amount)
    {
        _count?.Stop();
        (Amount, Text) = (amount, Format(amount));
    }

    protected virtual string Format(long amount) => Utility.ConvertMoneyNormal(amount);

    /// <summary>Runs from the previous target, in plain digits; null when there is nowhere to run.</summary>
    protected Tween? CountTo(long amount, float seconds)
    {
        var from = Amount;
        if (amount == from)
        {
            Text = _count is { IsOver: false } ? Text : Format(amount);
            return null;
        }

        _count?.Stop();
        Amount = amount;
        return _count = this.TweenValue(0, 1, seconds, progress => Text = $"{decimal.Truncate(from + (((decimal)amount - from) * (decimal)progress))}")
            .Eased(Ease.Linear)
            .Then(() => Text = Format(amount));
    }
}
