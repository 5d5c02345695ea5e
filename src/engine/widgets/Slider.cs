namespace Omnideck.Engine.Widgets;

/// <summary>A knob on a track. Its value is a decimal, which holds fractions and every 64-bit whole number exactly.</summary>
public class Slider : Control
{
    private readonly Panel _fill;
    private readonly Node _knob;
    private readonly float _travel;

    public Slider(Panel track, Panel fill, Node knob)
    {
        (_fill, _knob, _travel) = (fill, knob, track.Size.X);
        Size = new Vector2(_travel + knob.Size.X, knob.Size.Y);
        fill.Pivot = new Vector2(0, 0.5f);
        this.With(track, fill.At(-_travel / 2, 0), knob);
        PlaceKnob();
    }

    /// <summary>Raised on every change, also one made by code; a handler may set the value again.</summary>
    public event Action<decimal>? Changed;

    /// <summary>Raised after <see cref="Changed"/> when it was the player who moved the knob.</summary>
    public event Action<decimal>? Moved;

    public bool WholeNumbers { get; init; } = true;

    public decimal Min { get; private set; }

    public decimal Max { get; private set; } = 1;

    public decimal Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(WholeNumbers ? Math.Round(value, MidpointRounding.AwayFromZero) : value, Min, Max);
            PlaceKnob();
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public long Whole => (long)Value;

    public override bool Drags => true;

    public override string Caption => Name;

    /// <summary>A maximum below the minimum counts as the minimum, so the range is never empty.</summary>
    public void SetRange(decimal min, decimal max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = Value;
    }

    /// <summary>The point of the stage at which a press chooses a value.</summary>
    public Vector2 PointOf(decimal value) => Vector2.Transform(new Vector2((ShareOf(value) - 0.5f) * _travel, 0), WorldMatrix);

    protected internal override void OnPress(Vector2 point)
    {
        var before = Value;
        Value = Min + ((Max - Min) * (decimal)Math.Clamp((ToLocal(point).X / _travel) + 0.5, 0, 1));
        if (Value != before)
        {
            Moved?.Invoke(Value);
        }
    }

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => OnPress(point);

    protected override void ShowState()
    {
        Tint = Color.Grey(Clickable ? 1 : 0.5f);
        _knob.Scale = new Vector2(IsHovered ? 1.1f : 1);
    }

    private float ShareOf(decimal value) => Max > Min ? (float)((value - Min) / (Max - Min)) : 1;

    private void PlaceKnob()
    {
        var along = ShareOf(Value) * _travel;
        _knob.Position = new Vector2(along - (_travel / 2), 0);
        _fill.Size = _fill.Size with { X = along };
    }
}
