namespace Omnideck.Player;

/// <summary>
/// Each change of the balance and of the jackpot pool as the program asks for it, before anything is reckoned, so that an audit can
/// hold what was stored to what was meant. Nothing is told unless an audit has set one up for the run.
/// </summary>
public sealed class ChipLedger
{
    /// <summary>A stake (below 0), a result, a stake handed back or a gift.</summary>
    public event Action<long>? BalanceAsked;

    /// <summary>Chips that come from outside any round: a refill, a reward or an award. They are also asked of the balance.</summary>
    public event Action<long>? GiftAsked;

    /// <summary>What a spin of the slot machine pays. It is also asked of the balance.</summary>
    public event Action<long>? SlotPaid;

    /// <summary>A jackpot bet (above 0) or an award paid from the pool (below 0).</summary>
    public event Action<long>? PoolAsked;

    /// <summary>The pool is brought within the least and the most that it may hold.</summary>
    public event Action<long, long>? PoolBounded;

    public static void Balance(long change) => Find()?.BalanceAsked?.Invoke(change);

    public static void Gift(long amount)
    {
        Balance(amount);
        Find()?.GiftAsked?.Invoke(amount);
    }

    public static void Slot(long win)
    {
        Balance(win);
        Find()?.SlotPaid?.Invoke(win);
    }

    public static void Pool(long change) => Find()?.PoolAsked?.Invoke(change);

    public static void Bound(long least, long most) => Find()?.PoolBounded?.Invoke(least, most);

    private static ChipLedger? Find() => Run.Current.Services.Find<ChipLedger>();
}
