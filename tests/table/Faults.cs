namespace Omnideck.Tests.Table;

/// <summary>A fault that a table might have in its own code. Each is told to the ledger as the table would tell it, so that only a referee that knows the rules can see it.</summary>
public enum Fault
{
    None,

    /// <summary>Every chip the table hands the player comes twice.</summary>
    CreditedTwice,

    /// <summary>Every stake, the jackpot bet among them, is taken twice.</summary>
    StakeTakenTwice,

    /// <summary>A win comes back as half of what was paid: a doubled hand paid as if its stake were single.</summary>
    HalfOfEachWin,

    /// <summary>Every chip that the table hands back comes one short.</summary>
    OneChipShort,

    /// <summary>A return of just what lies on the WAGER spots, a push, comes one short.</summary>
    PushOneShort,

    /// <summary>Each deal puts its jackpot bet in twice, and the player pays for both.</summary>
    JackpotBetTwice,

    /// <summary>Each round is counted twice in the game's statistics.</summary>
    StatisticsTwice,

    /// <summary>The slot machine pays each spin's win twice.</summary>
    SlotWinPaidTwice,
}

/// <summary>Plants a fault in the run of the current thread, through the ledger that tables and the slot machine tell each change to.</summary>
public static class Faults
{
    public static void Plant(Fault fault)
    {
        var run = Run.Current;
        var ledger = run.Services.Get<ChipLedger>();
        var user = UserController.GetInstance();
        var isRepeating = false;
        void Once(Action again)
        {
            if (!isRepeating)
            {
                isRepeating = true;
                again();
                isRepeating = false;
            }
        }

        switch (fault)
        {
            case Fault.CreditedTwice:
                ledger.BalanceAsked += change => Once(() => Move(change > 0 ? change : 0));
                break;
            case Fault.StakeTakenTwice:
                ledger.BalanceAsked += change => Once(() => Move(change < 0 ? change : 0));
                break;
            case Fault.OneChipShort:
                ledger.BalanceAsked += change => Once(() => Move(change > 0 ? -1 : 0));
                break;
            case Fault.PushOneShort:
                ledger.BalanceAsked += change => Once(() => Move(change > 0 && change == Wagered() ? -1 : 0));
                break;
            case Fault.HalfOfEachWin:
                ledger.BalanceAsked += change => Once(() => Move(change > 0 ? -change / 2 : 0));
                break;
            case Fault.JackpotBetTwice:
                ledger.PoolAsked += change => Once(() =>
                {
                    if (change > 0)
                    {
                        ChipLedger.Pool(change);
                        Move(-change);
                        ServerDataManager.ReduceBy(-change, JackpotController.CounterOf(ServerDataKey.Overall));
                    }
                });
                break;
            case Fault.SlotWinPaidTwice:
                ledger.SlotPaid += win => Once(() =>
                {
                    ChipLedger.Slot(win);
                    user.Money = user.Money.Plus(win);
                });
                break;
            case Fault.StatisticsTwice:
                var rounds = new Dictionary<GameType, int>();
                run.Stage.Root.Attach(new EveryFrame(() =>
                {
                    foreach (var reporter in GameCatalog.Games.Select(game => StatController.Of(game.Type)).OfType<BaseStatReporter>())
                    {
                        if (rounds.TryGetValue(reporter.ReporterType, out var counted) && reporter.GetRound() > counted)
                        {
                            reporter.ReportRound();
                        }

                        rounds[reporter.ReporterType] = reporter.GetRound();
                    }
                }));
                break;
        }

        long? Wagered() => run.Stage.Scene?.FindAll<BetSpot>().Where(spot => spot.Name == "WAGER").Sum(spot => spot.Amount);

        void Move(long change)
        {
            if (change != 0)
            {
                ChipLedger.Balance(change);
                user.Money = user.Money.Plus(change);
            }
        }
    }
}
