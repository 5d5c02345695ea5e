namespace Omnideck.Engine.Input;

public enum Key
{
    Backspace,
    Enter,
    Tab,
}

/// <summary>Takes pointer and keyboard events, one by one so that none is lost, to the controls they are meant for.</summary>
public sealed class PointerInput(Stage stage)
{
    /// <summary>A press that moves less than this is still a click.</summary>
    private const float DragThreshold = 10;

    /// <summary>Where a partly covered control is looked for, as shares of its size from its centre.</summary>
    private static readonly Vector2[] _probes = [new(0, 0), new(-0.4f, 0), new(0.4f, 0), new(0, 0.4f), new(0, -0.4f)];

    private readonly List<Placement> _controls = [];
    private Control? _hovered;
    private Control? _pressed;
    private Control? _dragged;
    private Vector2 _pressedAt;

    public Vector2 Position { get; private set; } = Stage.Size;

    /// <summary>The text field that typing goes to.</summary>
    public TextField? Focus
    {
        get => field is { IsLive: true } ? field : null;
        set;
    }

    public void Move(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (_dragged is null && _pressed is not null && Vector2.Distance(point, _pressedAt) > DragThreshold)
        {
            _dragged = _pressed.Lineage().OfType<Control>().FirstOrDefault(control => control is { Drags: true, IsLive: true });
            _dragged?.OnBeginDrag(_pressedAt);
            delta = point - _pressedAt;
        }

        if (_dragged is { IsLive: true })
        {
            _dragged.OnDrag(point, delta);
        }

        RefreshHover();
    }

    public void Press(Vector2 point)
    {
        Move(point);
        (_pressed, _pressedAt) = (_hovered is { IsLive: true } ? _hovered : null, point);
        Focus = _pressed as TextField;
        _pressed?.OnPress(point);
        RefreshHover();
    }

    public void Release(Vector2 point)
    {
        Move(point);
        var (pressed, dragged) = (_pressed, _dragged);
        _pressed = _dragged = null;
        if (dragged is { IsDestroyed: false })
        {
            dragged.OnEndDrag(point);
        }
        else if (pressed == _hovered && pressed is { IsLive: true })
        {
            pressed.OnClick();
        }

        RefreshHover();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Turns the wheel; positive notches scroll up.</summary>
    public void Wheel(float notches) => HitTest(Position)?.Lineage().OfType<ScrollView>().FirstOrDefault(view => view.IsLive)?.Wheel(notches);

    public void Type(string text) => Focus?.Type(text);

    public void Type(Key key) => Focus?.Type(key);

    /// <summary>Looks again at what lies under a pointer that stood still while the scene moved.</summary>
    public void RefreshHover()
    {
        var under = HitTest(Position);
        if (under != _hovered)
        {
            _hovered?.SetPointer(false, false);
            _hovered = under;
        }

        under?.SetPointer(under.IsLive, under == _pressed && _dragged is null);
    }

    public Control? HitTest(Vector2 point)
    {
        CollectControls();
        return TopmostAt(point);
    }

    /// <summary>Every live control that a click can reach right now, with a point where it would.</summary>
    public List<(Control Control, Vector2 Point)> Reachable()
    {
        CollectControls();
        List<(Control, Vector2)> reachable = [];
        foreach (var placement in _controls)
        {
            var control = (Control)placement.Node;
            foreach (var probe in control.IsLive ? _probes : [])
            {
                var point = Vector2.Transform(control.Bounds.Centre + (probe * control.Size), placement.Matrix);
                if (TopmostAt(point) == control)
                {
                    reachable.Add((control, point));
                    break;
                }
            }
        }

        return reachable;
    }

    private void CollectControls() => Placement.Collect(stage.Root, _controls, static node => node is Control);

    private Control? TopmostAt(Vector2 point)
    {
        for (var i = _controls.Count - 1; i >= 0; i--)
        {
            var placement = _controls[i];
            if (placement.Clip.Contains(point)
                && Matrix3x2.Invert(placement.Matrix, out var toLocal)
                && placement.Node.Bounds.Contains(Vector2.Transform(point, toLocal)))
            {
                return (Control)placement.Node;
            }
        }

        return null;
    }
}
