namespace Omnideck.App.Views;

/// <summary>A scrolling list of games of which one is chosen. A dot marks the one being played.</summary>
public sealed class GameList : Node
{
    private const float TabWidth = 296;

    private static readonly Picture _playing = new Painting(12, 12, pen =>
    {
        pen.Fill(Shape.Circle(6), Palette.Room.Faded(0.6f));
        pen.Fill(Shape.Circle(4.5f), Palette.Green);
    });

    private readonly Dictionary<GameType, Toggle> _tabs = [];
    private readonly ScrollView _scroll;

    public GameList(IEnumerable<(GameType Type, string Caption)> games, float height, Action<GameType> chosen)
    {
        var group = new ToggleGroup();
        foreach (var (type, caption) in games)
        {
            _tabs[type] = group.Add(Controls.Tab(caption, () => chosen(type), TabWidth));
        }

        _tabs.GetValueOrDefault(Utility.GetCurrentGameType())?.Face.Add(new Sprite(_playing).At(14 - (TabWidth / 2), 0));
        _scroll = Add(Controls.Scroll(TabWidth + 36, height, Grid.Column(6, _tabs.Values).At(-10, 0)));
    }

    /// <summary>Puts a mark at the right end of a game's tab.</summary>
    public void Mark(GameType type, Node mark) => _tabs.GetValueOrDefault(type)?.Face.Add(mark.At((TabWidth / 2) - 20, 0));

    /// <summary>Chooses a game afresh, even if it was chosen already, and scrolls to it.</summary>
    public void Choose(GameType type)
    {
        if (_tabs.TryGetValue(type, out var tab))
        {
            tab.IsOn = false;
            tab.IsOn = true;
            _scroll.ScrollTo(tab);
        }
    }
}
