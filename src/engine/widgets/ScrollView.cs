/*
 * Keeps the scroll state as one number, Value, from which Update places the content and the bar.
 * Content drags and the wheel give a distance that ScrollBy divides by Overflow, while the bar
 * divides its drags by the thumb's free travel. Both paths end in Value's setter, which clamps the
 * result.
 */
namespace Omnideck.Engine.Widgets;

/// <summary>A window onto taller content, moved by dragging, by the wheel or by its scroll bar.</summary>
public sealed class ScrollView : Control, IPerFrame
{
    private const float WheelStep = 90;
    private const float BarWidth = 8;
    private const float ShortestBar = 48;

    private readonly Node _content;
    private readonly Panel _thumb;
    private readonly DragHandle _bar;

    public ScrollView(float width, float height, Node content, PanelStyle barStyle)
    {
        Size = new Vector2(width, height);
        _content = content;
        _thumb = new Panel(BarWidth, height, barStyle);
        _bar = new DragHandle { Name = "Scroll bar" }.With(_thumb);
        // At least 1, since a thumb as tall as the window leaves no travel to divide by.
        _bar.Dragged += (_, delta) => Value += delta.Y / Math.Max(1, height - _thumb.Size.Y);
        this.With(new Node { Size = Size, Clips = true }.With(content), _bar);
    }

    public event Action<float>? Scrolled;

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            // Before Scrolled, so that a handler finds the content already moved.
            Update();
            if (field != before)
            {
                Scrolled?.Invoke(field);
            }
        }
    } = 1;

    public override bool Drags => true;

    public override string Caption => Name;

    private float Overflow => Math.Max(0, _content.Size.Y - Size.Y);

    public void Update()
    {
        _content.Position = _content.Position with { Y = (Size.Y / 2) - _content.Bounds.Max.Y + ((1 - Value) * Overflow) };
        _bar.Active = Overflow > 0;
        // A window of 400 over content of 1000 gives 400 * 400 / 1000 = 160.
        _thumb.Size = new Vector2(BarWidth, Math.Max(ShortestBar, Size.Y * Size.Y / (Size.Y + Overflow)));
        _bar.Size = _thumb.Size with { X = 3 * BarWidth };
        _bar.Position = new Vector2((Size.X - BarWidth) / 2, (Value - 0.5f) * (Size.Y - _thumb.Size.Y));
    }

    /// <summary>Brings a child of the content as near to the middle as it will go.</summary>
    public void ScrollTo(Node item)
    {
        // The distance below is measured from the top; Scrolled may therefore be raised twice.
        Value = 1;
        ScrollBy(_content.Bounds.Max.Y - item.Position.Y - (Size.Y / 2));
    }

    internal void Wheel(float notches) => ScrollBy(-notches * WheelStep);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => ScrollBy(delta.Y);

    /// <summary>
    /// With an Overflow of 600, a distance of 90 lowers Value by 0.15.
    /// </summary>
    private void ScrollBy(float distance) => Value -= Overflow > 0 ? distance / Overflow : 0;
}
