namespace Omnideck.Stats.Charts;

/// <summary>A captioned card of the charts page. It is laid out hidden and revealed when it scrolls into view.</summary>
public abstract class Chart : Panel
{
    protected const float FullHeight = 500;
    protected const float RevealTime = 0.6f;

    private const float EmptyHeight = 136;

    private readonly Label _caption = new("", Styles.Heading with { Align = Align.Left });
    private readonly Label _noDataObject = new Label("Nothing to show yet. Play a few hands and come back.", Styles.Note with { Size = 21 }).At(0, -22);

    protected Chart(float width)
        : base(width, EmptyHeight, Styles.Well) => this.With(_caption, _noDataObject, Plot);

    public bool HaveData => !_noDataObject.Active;

    protected Node Plot { get; } = new Node().At(0, -26);

    /// <summary>Reads the reporters afresh and lays the chart out, hidden.</summary>
    public abstract void UpdateInfo();

    public abstract void AnimUpdateUI();

    protected void Clear(string caption, bool haveData)
    {
        Plot.DestroyChildren();
        Size = Size with { Y = haveData ? FullHeight : EmptyHeight };
        _caption.At(28 - (Size.X / 2), (Size.Y / 2) - 38).Text = caption;
        _noDataObject.Active = !haveData;
    }
}
