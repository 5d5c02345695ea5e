namespace Omnideck.App.Panels;

/// <summary>The one style of panel: the table dimmed behind it, a title and a close button. It works while the game is paused.</summary>
public class ModalPanel : Node
{
    /// <summary>Above the top bar and everything on the table.</summary>
    public const int SortingOrder = 1000;

    /// <summary>The height that the title takes at the top of the box.</summary>
    protected const float Header = 84;

    public ModalPanel(string title, float width, float height)
    {
        (Layer, IgnoresTimeScale, Active) = (SortingLayer.TopUI, true, false);
        Add(new Mask(Color.Black.Faded(0.68f)));
        Title = new Label(title, Styles.Title with { Spacing = 1 }) { MaxWidth = width - 180 }.At(0, (height - Header) / 2);
        CloseButton = new Button(new Sprite(Icons.Close), OnClickClose) { Name = "Close" }.At(new Vector2(width - Header, height - Header) / 2);
        Box = Add(new Panel(width, height, Styles.Dialog)).With(
            Title,
            new Panel(width - 64, 2, new PanelStyle(Ink.Horizontal(Palette.Gold.Faded(0), Palette.Gold.Faded(0.5f), Palette.Gold.Faded(0)), 0)).At(0, (height / 2) - Header),
            CloseButton);
    }

    /// <summary>What the content is added to.</summary>
    public Panel Box { get; }

    public bool IsOpen => Active && TakesInput;

    protected Label Title { get; }

    protected Button CloseButton { get; }

    public virtual void Show()
    {
        BringToFront();
        Utility.AnimShow(this, box: Box);
    }

    /// <summary>Fades out, taking no more presses, and then calls back.</summary>
    public void Hide(Action? then = null) => Utility.AnimHide(this, () =>
    {
        Active = false;
        then?.Invoke();
    });

    /// <summary>A table's own panel lies just under the ones that all tables share.</summary>
    protected override void Awake() => Order ??= Parent?.Order ?? SortingOrder - 1;

    protected virtual void OnClickClose()
    {
        SoundManager.PlaySoundTap();
        Hide();
    }
}
