namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>A button that shows the current entry of a list, and opens the list under itself.</summary>
public sealed class DropDownPanelController : Node
{
    private const float Width = 240;
    private const float ItemHeight = 38;

    private static readonly Picture _arrow = new Painting(18, 12, pen => pen.Fill("M-9-6H9L0 6Z", Palette.Gold));

    private readonly DropDownItem[] _listItem;
    private readonly Panel _list;
    private readonly TextButton _button;

    public DropDownPanelController(string name, IEnumerable<string> entries)
    {
        _listItem = [.. entries.Select(text => new DropDownItem(text, Width - 12, ItemHeight) { Name = $"{name} {text}" })];
        _list = new Panel(Width, (_listItem.Length * ItemHeight) + 12, Styles.Dialog with { Radius = 12, Shadow = 8 }) { Active = false };
        _button = new TextButton(name, () => _list.Active = !_list.Active, width: Width, height: 52);
        _button.Face.Add(new Sprite(_arrow).At((Width / 2) - 26, 0));
        foreach (var (index, item) in _listItem.Index())
        {
            item.Clicked += () => OnItemClicked(index);
        }

        Size = _button.Size;
        this.With(_button, _list.At(0, -((Size.Y + _list.Size.Y) / 2) - 4).With(Grid.Column(0, _listItem)));
    }

    /// <summary>Raised for every entry that is tapped, with whether it was enabled.</summary>
    public event Action<bool>? ValueChanged;

    public int CurrentIndex
    {
        get;
        set => (field, _button.Label.Text, _list.Active) = (value, _listItem[value].Caption, false);
    }

    /// <summary>Enables the entries below an index, and dims the others.</summary>
    public void SetActiveIndex(int activeIndex)
    {
        foreach (var (index, item) in _listItem.Index())
        {
            item.IsAvailable = index < activeIndex;
        }
    }

    private void OnItemClicked(int index)
    {
        SoundManager.PlaySoundTap();
        CurrentIndex = _listItem[index].IsAvailable ? index : CurrentIndex;
        ValueChanged?.Invoke(_listItem[index].IsAvailable);
    }

    /// <summary>An entry. A dimmed one can still be tapped, so that its owner can say why it is not to be had.</summary>
    private sealed class DropDownItem(string text, float width, float height)
        : Button(new Node { Size = new Vector2(width, height) }.With(new Panel(width, height - 4, Styles.Stripe), new Label(text, Styles.Body)))
    {
        public bool IsAvailable
        {
            get;
            set => (field, Alpha) = (value, value ? 1 : 0.4f);
        }
    }
}
