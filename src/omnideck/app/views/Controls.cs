namespace Omnideck.App.Views;

/// <summary>The engine's widgets in the collection's look.</summary>
public static class Controls
{
    private static readonly PanelStyle _track = new(Color.Black.Faded(0.55f), 99) { Border = Color.White.Faded(0.18f) };
    private static readonly PanelStyle _scrollBar = new(Palette.Gold.Faded(0.55f), 99);

    /// <summary>One of several captioned choices; it is gold while it is chosen.</summary>
    public static Toggle Tab(string caption, Action chosen, float width = 190, float height = 48)
    {
        var tab = new Toggle(TextButton.Look(caption, ButtonKind.Plain, width, height), TextButton.Look(caption, ButtonKind.Forward, width, height))
        {
            Name = caption,
            HoverScale = 1.03f,
        };
        tab.Clicked += SoundManager.PlaySoundTap;
        tab.Changed += isOn => (isOn ? chosen : null)?.Invoke();
        return tab;
    }

    /// <summary>A row of tabs, one for each value, of which <paramref name="current"/> starts chosen.</summary>
    public static Grid Choice<T>(IEnumerable<(string Caption, T Value)> options, T current, Action<T> chosen, float width = 150)
    {
        var group = new ToggleGroup();
        return Grid.Row(10, options.Select(option =>
        {
            var tab = group.Add(Tab(option.Caption, () => { }, width));
            tab.IsOn = Equals(option.Value, current);
            tab.Clicked += () => chosen(option.Value);
            return tab;
        }));
    }

    public static Slider Slider(string name, float width, bool wholeNumbers = true) =>
        new(new Panel(width, 14, _track), new Panel(width, 14, new PanelStyle(Palette.GoldLeaf, 99)), new Sprite(Icons.Knob))
        {
            Name = name,
            WholeNumbers = wholeNumbers,
        };

    /// <summary>A square minus or plus button, which hands its <paramref name="direction"/> to <paramref name="step"/>.</summary>
    public static TextButton StepButton(string name, int direction, float size, Action<int> step)
    {
        var button = new TextButton(direction < 0 ? "−" : "+", () => step(direction), width: size, height: size) { Name = name };
        (button.Label.Style, button.Label.MaxWidth) = (Styles.Body with { Size = 34 }, size);
        return button;
    }

    /// <summary>A line of a settings panel with an on and off switch.</summary>
    public static Panel SwitchRow(string caption, bool isOn, Action<bool> thrown, float width) =>
        SettingRow(caption, new SettingPanelToggleItem(caption, thrown) { IsOn = isOn }, width);

    public static ScrollView Scroll(float width, float height, Node content) => new(width, height, content, _scrollBar);

    public static TextField Field(string name, float width, bool isPassword = false) =>
        new(new Panel(width, 52, _track with { Radius = 12 }), Styles.Body) { Name = name, IsPassword = isPassword };

    /// <summary>A line of a settings panel: what it is on the left, its control on the right.</summary>
    public static Panel SettingRow(string caption, Node control, float width) => new Panel(width, 68, Styles.Stripe).With(
        new Label(caption, Styles.Body with { Align = Align.Left }) { MaxWidth = width - control.Size.X - 60 }.At(24 - (width / 2), 0),
        control.At(((width - control.Size.X) / 2) - 16, 0));
}
