namespace Omnideck.Table.Poker.Views;

/// <summary>A game's stored keys for its stake and turn time, with their defaults, and the size of its table.</summary>
public sealed record TableSettings(string StakeKey, int Stake, string TimeKey, int TurnDuration, int MostPlayers);

/// <summary>The panel that lies on the table between hands: stake, players, turn time, the game's own options, and Start.</summary>
public abstract class PokerSettingPanel : Panel
{
    /// <summary>The stake is lowered until the player's chips are this many of it.</summary>
    protected const int StakesToCover = 200;

    protected const float RowWidth = 780;
    protected const float Travel = 290;

    private const int FewestPlayers = 2;
    private const int ShortestTurn = 10;
    private const float Top = 228;
    private const float HeadHeight = 76;
    private const float FootHeight = 104;

    private const string LevelCaption = "Opponents";

    /// <summary>By <see cref="TexasHoldemAiLevel"/>.</summary>
    private static readonly string[] _levelCaptions = ["Auto", "Very stupid", "Pretty stupid", "Normal", "Clever", "Cheater"];

    private readonly TableSettings _table;
    private readonly Stepper _level = new(LevelCaption, Travel, level => _levelCaptions[level]);
    private readonly Stepper _stake = new("Stake", Travel);
    private readonly Stepper _playerCount = new("Players", Travel);
    private readonly Stepper _time = new("Seconds a turn", Travel);

    /// <summary>What the player has chosen at this visit, read from the stored settings at first and kept until they are stored.</summary>
    private Choices? _choices;

    protected PokerSettingPanel(TableSettings table)
        : base(0, 0, Styles.Dialog)
    {
        (_table, Layer, Active, TakesInput) = (table, SortingLayer.InGameUI, false, false);
        _stake.Chosen += () => _choices = Chosen with { Stake = _stake.Value };
        _playerCount.Chosen += () => _choices = Chosen with { PlayerCount = _playerCount.Value };
        _time.Chosen += () => _choices = Chosen with { TurnDuration = _time.Value };
    }

    public event Action? StartClicked;

    public bool IsOpen => Active && TakesInput;

    public long Stake => _stake.Value;

    protected virtual bool ShowsMaxStake => true;

    /// <summary>Whether the choices are stored as a hand starts with them; else they are stored when the table is left.</summary>
    protected virtual bool StoresAtStart => true;

    protected virtual long StoredStake
    {
        get => MyPlayerDataSaver.GetLong(_table.StakeKey, _table.Stake);
        set => MyPlayerDataSaver.SetLong(_table.StakeKey, value);
    }

    /// <summary>The options for one hand.</summary>
    public virtual PokerOptions GetOptions() => new((int)_playerCount.Value, Stake, (int)_time.Value);

    /// <summary>Sets the sliders to the player's choices, with a stake that the chips can bear; false if they can bear none.</summary>
    /// <remarks>A table that stores only when it is left would otherwise show the stored choices again after every hand.</remarks>
    public bool Init(long chips)
    {
        var (wanted, playerCount, turnDuration) = Chosen;
        var clamped = Math.Clamp(wanted, 1, GameSetting.STUD5_MAX_STAKE);
        var stake = chips >= StakesToCover * clamped ? clamped : (chips - 1) / StakesToCover;
        _stake.Set(1, HighestStake(chips), stake);
        _playerCount.Set(FewestPlayers, _table.MostPlayers, playerCount);
        _time.Set(ShortestTurn, GameSetting.STUD5_MAX_TURN_DURATION, turnDuration);
        return stake > 0;
    }

    public void Show() => Utility.AnimShow(this);

    public void Dimiss()
    {
        if (StoresAtStart)
        {
            SaveData();
        }

        Utility.AnimHide(this);
    }

    /// <summary>What the game offers under the three sliders.</summary>
    protected abstract Node OwnOptions();

    protected virtual long HighestStake(long chips) => GameSetting.STUD5_MAX_STAKE;

    private Choices Chosen => _choices ??= new(
        StoredStake,
        MyPlayerDataSaver.GetInt(PlayerPrefKey.Stud5PlayerCount, _table.MostPlayers),
        MyPlayerDataSaver.GetInt(_table.TimeKey, _table.TurnDuration));

    /// <summary>The computers' level as last chosen from the list.</summary>
    protected TexasHoldemAiLevel Level => (TexasHoldemAiLevel)_level.Value;

    /// <summary>The list of the computers' levels, whose every choice is stored for the tables that share the setting.</summary>
    /// <param name="restores">Whether the list begins on the stored level; else it begins on Auto.</param>
    protected Panel LevelRow(bool restores)
    {
        var stored = (TexasHoldemAiLevel)(restores ? MyPlayerDataSaver.GetInt(PlayerPrefKey.TexasHoldemAiLevel, 0) : 0);
        _level.Set(0, _levelCaptions.Length - 1, (int)(Enum.IsDefined(stored) ? stored : TexasHoldemAiLevel.NORMAL));
        _level.Chosen += () => MyPlayerDataSaver.SetInt(PlayerPrefKey.TexasHoldemAiLevel, (int)_level.Value);
        return Controls.SettingRow(LevelCaption, _level, RowWidth);
    }

    /// <summary>Choices that were never played are stored only by a table that keeps them until it is left.</summary>
    protected override void OnDestroy()
    {
        if (!StoresAtStart)
        {
            SaveData();
        }
    }

    protected override void Awake()
    {
        Stepper[] steppers = [_stake, _playerCount, _time];
        var rows = Grid.Column(6, [.. steppers.Select(RowOf), OwnOptions()]);
        Size = rows.Size + new Vector2(56, HeadHeight + FootHeight);
        this.At(0, Top - (Size.Y / 2)).With(
            new Label("Take a seat", Styles.Title with { Spacing = 1 }).At(0, (Size.Y - HeadHeight) / 2),
            rows.At(0, (FootHeight - HeadHeight) / 2),
            new TextButton("Start", () => StartClicked?.Invoke(), ButtonKind.Forward, 260, 68).At(0, (FootHeight - Size.Y) / 2));
    }

    private Panel RowOf(Stepper stepper)
    {
        var row = Controls.SettingRow(stepper.Slider.Name, stepper, RowWidth);
        if (stepper == _stake && ShowsMaxStake && row.Children[0] is Label caption)
        {
            var limit = Utility.Localize("Table limit {0}", GameSetting.STUD5_MAX_STAKE);
            row.Add(new Label(limit, caption.Style with { Size = 18, Ink = Palette.Mist }).At(caption.Position.X, -17));
            caption.At(caption.Position.X, 11);
        }

        return row;
    }

    private void SaveData()
    {
        StoredStake = Stake;
        MyPlayerDataSaver.SetInt(PlayerPrefKey.Stud5PlayerCount, (int)_playerCount.Value);
        MyPlayerDataSaver.SetInt(_table.TimeKey, (int)_time.Value);
    }

    private sealed record Choices(long Stake, long PlayerCount, long TurnDuration);
}
