namespace Omnideck.Autoplay.Referee;

/// <summary>Judges each spin of the slot machine by its pay table, from the symbols that its reels show once they stop.</summary>
public sealed class SlotWatch
{
    private readonly Driver _driver;
    private readonly Action<string> _count;

    /// <summary>What the spin under way was paid, and how many times it was; null while none is.</summary>
    private (long Paid, int Times)? _spin;

    public SlotWatch(Driver driver, Action<string> count)
    {
        (_driver, _count) = (driver, count);
        driver.Run.Services.Get<ChipLedger>().SlotPaid += win => _spin = _spin is var (paid, times) ? (paid.Plus(win), times + 1) : (win, 1);
        driver.Stepped += _ => Look();
    }

    public int Spins { get; private set; }

    private void Look()
    {
        if (_spin is not var (paid, times) || _driver.All<SlotMachineGameController>().FirstOrDefault() is { IsSpinning: true })
        {
            return;
        }

        _spin = null;
        var reels = _driver.All<SlotMachineReel>().OrderBy(reel => reel.WorldPosition.X).Select(reel => (IReadOnlyList<SlotMachineSlotItemType>)[.. reel.Showing]).ToList();
        if (reels.Count != 3)
        {
            return;
        }

        Spins++;
        var pays = SlotRules.Pays(reels);
        if (paid != pays || times != 1)
        {
            var shown = string.Join(" | ", reels.Select(reel => string.Join(' ', reel)));
            _count($"Spin {Spins} of the slot machine was paid {paid} in {times} part(s), where its reels {shown} pay {pays}.");
        }
    }
}
