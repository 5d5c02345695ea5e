using Omnideck.Table.Poker;

namespace Omnideck.Autoplay;

/// <summary>Watches a run: how long its steps take, whether the chips on show are the chips in store, and that no stake takes them below zero.</summary>
public sealed class Auditor
{
    /// <summary>The label takes in a change at the end of the step after it.</summary>
    private const int Grace = 3;

    private readonly Driver _driver;
    private int _stepsAstray;
    private bool _wasThinking;
    private long _lastBalance;

    public Auditor(Driver driver)
    {
        (_driver, _lastBalance) = (driver, driver.Balance);
        driver.Stepped += Check;
    }

    public int Mismatches { get; private set; }

    public Timings Steps { get; } = new();

    /// <summary>The steps in which a computer player decided; null at a table without any.</summary>
    public Timings? Decisions { get; private set; }

    private void Check(TimeSpan took)
    {
        Steps.Add(took);
        var isThinking = _driver.Scene is PokerGameController { IsComputerThinking: true };
        if (isThinking && !_wasThinking)
        {
            (Decisions ??= new()).Add(took);
        }

        _wasThinking = isThinking;

        // An open dialog or panel may be in the middle of handing chips over.
        var isAstray = _driver.Scene is { IsAtRest: true } scene
            && scene.ShownChips != _driver.Balance
            && !_driver.All<Mask>().Any(mask => new Offer(mask, default).IsOverlay);
        _stepsAstray = isAstray ? _stepsAstray + 1 : 0;
        Mismatches += _stepsAstray == Grace ? 1 : 0;

        // A balance that starts below zero is the player's; one that a table takes below zero, or lower still, is a bet that was not covered.
        var balance = _driver.Balance;
        Mismatches += balance < 0 && balance < _lastBalance ? 1 : 0;
        _lastBalance = balance;
    }
}
