/*
 * Show empties the grid and asks AvatarList for the photo addresses; Fill then adds one toggle per
 * address, pausing between them, all in one toggle group. A click stores only the item's index,
 * which GetCurrentChoosenAvatar turns into a photo key, so the choice outlives the items and is
 * still set when the panel is shown again.
 */
namespace Omnideck.Player.Accounts;

/// <summary>The avatars to choose from. The first is chosen until the player picks another.</summary>
public sealed class UserAvatarScrollviewController : Panel
{
    private const int Columns = 5;
    private const float RowInterval = 0.05f;

    private readonly Grid _items = new(Columns, new Vector2(14)) { Align = Align.Left, MinWidth = (Columns * (UserAvatarScrollviewItem.Side + 14)) - 14 };
    private readonly Label _waiting = new("Loading…", Styles.Note);
    private int _chosen;

    public UserAvatarScrollviewController(float width, float height)
        : base(width, height, Styles.Well) => this.With(Controls.Scroll(width - 16, height - 20, _items), _waiting);

    public string GetCurrentChoosenAvatar() => AvatarList.PhotoKey(_chosen);

    public void Show()
    {
        StopRoutines();
        _items.DestroyChildren();
        _waiting.Active = true;
        StartRoutine(AvatarList.InitData(urls => StartRoutine(Fill(urls))));
    }

    private IEnumerable<Wait> Fill(IReadOnlyList<string> urls)
    {
        // An earlier choice is kept only while the new list reaches it: index 7 with 6 addresses
        // falls back to 0.
        var group = new ToggleGroup();
        (_waiting.Active, _chosen) = (false, _chosen < urls.Count ? _chosen : 0);
        foreach (var (index, url) in urls.Index())
        {
            var item = _items.Add(group.Add(new UserAvatarScrollviewItem(url) { Name = $"Avatar {index + 1}" }));
            item.IsOn = index == _chosen;
            item.Clicked += () => _chosen = index;
            _items.Arrange();
            yield return Wait.Seconds(RowInterval);
        }
    }
}
