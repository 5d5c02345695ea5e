namespace Omnideck.Games.Banked.Baccarat;

/// <summary>Shows the stored way of dealing, and opens a list of all three.</summary>
public sealed class DrawOptionChooser : Node, IIncidental
{
    private const float Width = 384;
    private const float ItemStep = 58;

    /// <summary>By <see cref="DrawOption"/>.</summary>
    private static readonly string[] _captions = ["Pause after each card", "Pause after the deal", "Automatic"];
    private static readonly Picture _arrow = new Painting(20, 12, pen => pen.Stroke("M-8 4L0-4L8 4", Palette.Gold, 3));

    private readonly Label _drawingOptionText = new("", Styles.Body with { Align = Align.Left });
    private readonly Panel _list = new Panel(Width, (_captions.Length * ItemStep) + 18, TieBetSwitch.Plate with { Shadow = 8 }).Hidden();

    public DrawOptionChooser()
    {
        var stored = (DrawOption)MyPlayerDataSaver.GetInt(PlayerPrefKey.BaccaratDrawOption, (int)DrawOption.PauseAfterDeal);
        OnClickChangeDrawOption(Enum.IsDefined(stored) ? stored : DrawOption.PauseAfterEachCard);

        var group = new ToggleGroup();
        foreach (var option in Enum.GetValues<DrawOption>())
        {
            var item = _list.Add(group.Add(Controls.Tab(_captions[(int)option], () => { }, Width - 28))).At(0, (1 - (int)option) * ItemStep);
            item.IsOn = option == Current;
            item.Clicked += () => OnClickChangeDrawOption(option);
        }

        var face = new Panel(Width, 72, Styles.PlainButton).With(
            new Label("DEALING", Styles.Print with { Size = 18, Align = Align.Left }).At(20 - (Width / 2), 17),
            _drawingOptionText.At(20 - (Width / 2), -13),
            new Sprite(_arrow).At((Width / 2) - 30, 0));
        this.With(new Button(face, OnClickCurrentOption) { HoverScale = 1.02f }, _list.At(0, 44 + (_list.Size.Y / 2)));
    }

    public DrawOption Current { get; private set; }

    public void Close() => _list.Active = false;

    private void OnClickCurrentOption()
    {
        SoundManager.PlaySoundTap();
        _list.Active = !_list.Active;
    }

    private void OnClickChangeDrawOption(DrawOption option)
    {
        (Current, _drawingOptionText.Text) = (option, _captions[(int)option]);
        MyPlayerDataSaver.SetInt(PlayerPrefKey.BaccaratDrawOption, (int)option);
        Close();
    }
}
