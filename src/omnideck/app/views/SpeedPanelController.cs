namespace Omnideck.App.Views;

/// <summary>The row of marks with which the player sets how fast a game animates. Each game keeps its own level.</summary>
public sealed class SpeedPanelController : Button, IIncidental
{
    public const int NormalLevel = 2;
    private const float MarkGap = 17;

    private readonly string _key;
    private readonly Sprite[] _listSpeed;
    private int _currentSpeedLevel;

    public SpeedPanelController(GameType gameType, int marks)
        : base(new Panel(116 + (marks * MarkGap), 48, Styles.PlainButton))
    {
        Name = "Speed";
        _key = PlayerPrefKey.SpeedPanelCurrentSpeed + Utility.GetGameNameFromGameType(gameType);
        _listSpeed = [.. Enumerable.Range(0, marks).Select(mark => new Sprite().At(108 - (Size.X / 2) + (mark * MarkGap), 0))];
        Face.With(_listSpeed).Add(new Label(Name, Styles.Body with { Size = 20 }).At(52 - (Size.X / 2), 0));
        Clicked += OnClickChangeSpeed;
        Show(Math.Clamp(MyPlayerDataSaver.GetInt(_key, NormalLevel), 0, marks));
    }

    public event Action? Changed;

    /// <summary>From 0 to the number of marks.</summary>
    public int GetCurrentSpeed() => _currentSpeedLevel;

    /// <summary>A factor on every duration: 1 at the normal level, and so much less for each mark above it.</summary>
    public float TimeFactor(float savedPerMark) => 1 - (savedPerMark * (_currentSpeedLevel - NormalLevel));

    public void Show(int speed)
    {
        _currentSpeedLevel = speed;
        foreach (var (index, mark) in _listSpeed.Index())
        {
            mark.Picture = index < speed ? Icons.SpeedLit : Icons.SpeedUnlit;
        }
    }

    private void OnClickChangeSpeed()
    {
        SoundManager.PlaySoundTap();
        Show(_currentSpeedLevel < _listSpeed.Length ? _currentSpeedLevel + 1 : 0);
        MyPlayerDataSaver.SetInt(_key, _currentSpeedLevel);
        Changed?.Invoke();
    }
}
