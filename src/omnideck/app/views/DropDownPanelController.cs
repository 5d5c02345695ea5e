namespace Omnideck.App.Views;

/// <summary>A button that shows the current entry of a list, and opens the list.</summary>
public sealed class DropDownPanelController : Node
{
    private const float ItemHeight = 38;

    private static readonly Picture _arrow = new Painting(18, 12, pen => pen.Fill("M-9-6H9L0 6Z", Palette.Gold));

    private readonly DropDownItem[] _listItem;
    private readonly Panel _list;
    private readonly Label _current = new("", Styles.Body with { Align = Align.Left });

    /// <param name="isInTray">True for one in line with the action bar: it shows its name, and opens upwards.</param>
    public DropDownPanelController(string name, IEnumerable<string> entries, float width = 240, bool isInTray = false)
    {
        Size = new Vector2(width, isInTray ? 72 : 52);
        _listItem = [.. entries.Select(text => new DropDownItem(text, width - 12, ItemHeight) { Name = $"{name} {text}" })];
        _list = new Panel(width, (_listItem.Length * ItemHeight) + 12, Styles.Dialog with { Radius = 12, Shadow = 8 }) { Active = false };
        foreach (var (index, item) in _listItem.Index())
        {
            item.Clicked += () => OnItemClicked(index);
        }

        var left = 20 - (width / 2);
        var face = new Panel(width, Size.Y, Styles.PlainButton).With(
            new Label(name, Styles.TrayTitle) { Active = isInTray }.At(left, 17),
            _current.At(left, isInTray ? -13 : 0),
            new Sprite(_arrow) { Angle = isInTray ? 180 : 0 }.At((width / 2) - 26, 0));
        var reach = ((Size.Y + _list.Size.Y) / 2) + 4;
        this.With(
            new Button(face, OnClickCurrent) { Name = name, HoverScale = 1.02f },
            _list.At(0, isInTray ? reach : -reach).With(Grid.Column(0, _listItem)));
    }

    /// <summary>Raised for every entry that is tapped, with whether it was enabled.</summary>
    public event Action<bool>? ValueChanged;

    public int CurrentIndex
    {
        get;
        set
        {
            (field, _current.Text, _list.Active) = (value, _listItem[value].Caption, false);
            foreach (var (index, item) in _listItem.Index())
            {
                item.IsCurrent = index == value;
            }
        }
    }

    /// <summary>Enables the entries below an index, and dims the others.</summary>
    public void SetActiveIndex(int activeIndex)
    {
        foreach (var (index, item) in _listItem.Index())
        {
            item.IsAvailable = index < activeIndex;
        }
    }

    public void Show(int activeIndex)
    {
        SetActiveIndex(activeIndex);
        _list.Active = true;
    }

    public void Close() => _list.Active = false;

    private void OnClickCurrent()
    {
        SoundManager.PlaySoundTap();
        _list.Active = !_list.Active;
    }

    private void OnItemClicked(int index)
    {
        SoundManager.PlaySoundTap();
        CurrentIndex = _listItem[index].IsAvailable ? index : CurrentIndex;
        ValueChanged?.Invoke(_listItem[index].IsAvailable);
    }

    /// <summary>An entry, ticked while it is the current one. A dimmed one can still be tapped, so that its owner can say why it is not to be had.</summary>
    private sealed class DropDownItem : Button
    {
        private readonly Sprite _tick;

        public DropDownItem(string text, float width, float height)
            : base(new Node { Size = new Vector2(width, height) }.With(new Panel(width, height - 4, Styles.Stripe), new Label(text, Styles.Body))) =>
            _tick = Face.Add(new Sprite(Icons.Tick) { Active = false }).At(26 - (width / 2), 0);

        public bool IsCurrent
        {
            set => _tick.Active = value;
        }

        public bool IsAvailable
        {
            get;
            set => (field, Alpha) = (value, value ? 1 : 0.4f);
        } = true;
    }
}
