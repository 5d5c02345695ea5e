namespace Omnideck.Table.House;

/// <summary>The live jackpot, top left. It takes each deal's bet, pays awards, and keeps the pool between its floor and ceiling.</summary>
public abstract class BaseJackpotPanelController : Button, IIncidental
{
    private const float StartDelay = 1;
    private const float FloorDelay = 0.95f;

    private readonly Label _valueText = new("· · ·", Styles.Amount with { Size = 54 }) { MaxWidth = 280 };
    private readonly string _jackPotKey;
    private long _maxValue = 999_999;
    private IDisposable? _subscription;

    /// <param name="jackPotKey">The game's own counter, which moves with the overall one.</param>
    protected BaseJackpotPanelController(string jackPotKey)
        : base(new Panel(320, 124, Styles.Plaque))
    {
        (_jackPotKey, Name, HoverScale) = (jackPotKey, "Jackpot", 1.02f);
        this.At(-610, 290).Face.With(
            new Label("JACKPOT", Styles.Title with { Size = 19, Spacing = 6 }).At(0, 32),
            _valueText.At(0, -16),
            new Sprite(Icons.Info).At(134, 36));
        Clicked += () => Utility.SharedPanel<JackpotInfoPanel>().Show(Rules);
    }

    /// <summary>The overall jackpot. Until the first value arrives, and whenever it has been emptied, the floor stands in.</summary>
    public long CurrentValue { get; private set; } = JackpotController.Floor;

    /// <summary>What wins, as <see cref="RulesView"/> sets it.</summary>
    protected abstract string Rules { get; }

    public void BetJackpot(Purse purse)
    {
        ChipLedger.Pool(JackpotController.JackPotBetPrice);
        var reserved = purse.Reserved;
        purse.Take(JackpotController.JackPotBetPrice);
        purse.Reserved = reserved;
        ReduceBy(-JackpotController.JackPotBetPrice);
    }

    /// <summary>Credits an award and takes it out of the pool, in one go.</summary>
    public void DoReward(long money, Purse purse)
    {
        ChipLedger.Pool(-money);
        purse.Credit(money);
        ReduceBy(money);
        CurrentValue = Math.Max(JackpotController.Floor, CurrentValue - money);
    }

    protected override void Start() => StartRoutine(ReadCeilingAndSubscribe());

    protected override void OnDestroy() => _subscription?.Dispose();

    protected void ReduceBy(long value)
    {
        ServerDataManager.ReduceBy(value, JackpotController.CounterOf(_jackPotKey));
        ServerDataManager.ReduceBy(value, JackpotController.CounterOf(ServerDataKey.Overall));
    }

    /// <summary>
    /// The pool is everybody's, so its refill belongs to the run and happens even if the player leaves. It only ever raises a counter
    /// that is still short, so that bets made meanwhile, and the refills of other devices that saw the same low value, are kept.
    /// </summary>
    protected void RestoreFloor(float delay)
    {
        string[] counters = [ServerDataKey.Overall, _jackPotKey];
        Run.Stage.Root.AfterRealTime(
            delay,
            () =>
            {
                ChipLedger.Bound(JackpotController.Floor, long.MaxValue);
                Array.ForEach(counters, counter => ServerDataManager.Clamp(JackpotController.Floor, long.MaxValue, JackpotController.CounterOf(counter)));
            });
    }

    protected static void SetCounter(string key, long value) => ServerDataManager.SetData(value, JackpotController.CounterOf(key));

    private IEnumerable<Wait> ReadCeilingAndSubscribe()
    {
        // Going on without the ceiling would cut everybody's jackpot down to the default one.
        CloudAnswer<long> ceiling;
        long max;
        do
        {
            yield return Wait.Seconds(StartDelay);
            yield return ceiling = CloudAnswer.Long(ServerDataKey.Jackpot, ServerDataKey.Config, ServerDataKey.Max);
        }
        while (!ceiling.TryTake(out max));

        if (max > 0)
        {
            _maxValue = Math.Max(max, JackpotController.Floor);
        }

        _subscription = JackpotController.RequestSubcribeOverall(OnValueChanged);
    }

    private void OnValueChanged(long value)
    {
        CurrentValue = Math.Max(value, JackpotController.Floor);
        _valueText.Text = Utility.ConvertMoneyNormal(Math.Max(0, value));
        if (value > _maxValue)
        {
            // Only what lies above the ceiling by then is cut, not an award paid meanwhile.
            ChipLedger.Bound(long.MinValue, _maxValue);
            ServerDataManager.Clamp(long.MinValue, _maxValue, JackpotController.CounterOf(ServerDataKey.Overall));
        }
        else if (value < JackpotController.Floor)
        {
            RestoreFloor(FloorDelay);
        }
    }

    private sealed class JackpotInfoPanel : ModalPanel
    {
        private readonly RulesView _rules = new(740, 470);

        public JackpotInfoPanel()
            : base("Jackpot", 820, 600) => Box.Add(_rules.At(14, -Header / 2));

        public void Show(string rules)
        {
            _rules.Show(rules);
            Show();
        }
    }
}
