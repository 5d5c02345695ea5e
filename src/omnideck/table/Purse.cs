namespace Omnideck.Table;

/// <summary>A table's one way to the player's chips. The balance changes at once; what the chip label may show follows the play.</summary>
public sealed class Purse
{
    private readonly UserController _user = UserController.GetInstance();
    private long _unrevealed;

    public Purse() => Refresh();

    public long Balance => _user.Money;

    /// <summary>What the chip label shows: the balance, less what is reserved and less winnings that are still a secret.</summary>
    public long Shown { get; private set; }

    /// <summary>Chips that a bet in the making has spoken for. They are still in the balance.</summary>
    public long Reserved
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Whether the balance covers a stake. If it does not, the out-of-chips dialog opens.</summary>
    public bool Require(long stake)
    {
        var isCovered = stake <= 0 || stake <= Balance;
        if (!isCovered)
        {
            DialogManager.ShowNotEnoughMoney();
        }

        return isCovered;
    }

    /// <summary>Takes a stake from the balance, out of the reserved chips first.</summary>
    public void Take(long stake)
    {
        ChipLedger.Balance(-stake);
        _user.Money -= stake;
        Reserved = Math.Max(0, Reserved - stake);
    }

    /// <summary>Adds a result to the balance now, so that leaving cannot lose it, but keeps it off the label until <see cref="Reveal"/>.</summary>
    public void Credit(long amount)
    {
        ChipLedger.Balance(amount);
        var before = Balance;
        _user.Money = before.Plus(amount);
        _unrevealed += Balance - before;
    }

    /// <summary>Adds chips that are no secret: a stake handed back.</summary>
    public void Give(long amount)
    {
        ChipLedger.Balance(amount);
        _user.Money = Balance.Plus(amount);
        Refresh();
    }

    /// <summary>Adds chips that come from outside the round, such as a refill.</summary>
    public void Gift(long amount)
    {
        ChipLedger.Gift(amount);
        _user.Money = Balance.Plus(amount);
        Refresh();
    }

    /// <summary>Lets the label show all that has been credited, or for a result told in parts only some of it.</summary>
    /// <remarks>A result told whole is reckoned as the last of its parts, so that every table shows its wins in the same way.</remarks>
    public void Reveal(long? amount = null)
    {
        _unrevealed = Math.Max(0, _unrevealed - (amount ?? _unrevealed));
        Refresh();
    }

    /// <summary>Takes in what has changed the balance from outside the table. Reserving never takes the label below 0.</summary>
    public void Refresh()
    {
        var known = Balance - _unrevealed - _user.UnrevealedMoney;
        Shown = known - Math.Min(Reserved, Math.Max(0, known));
    }
}
