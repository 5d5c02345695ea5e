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

    /// <summary>A live control has been clicked, after it has acted on the click.</summary>
    public event Action<Control>? Clicked;

    /// <summary>Where the pointer is; beside the stage, where nothing is looked for, until it first moves over the window.</summary>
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

    /// <summary>
    /// The pointer has left the window, or is not over it: nothing is under it until it moves over it again. A press holds it, as the
    /// system does, until it is let go.
    /// </summary>
    public void Leave()
    {
        if (_pressed is null)
        {
            Position = Stage.Size;
            RefreshHover();
        }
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
            Clicked?.Invoke(pressed);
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
        // Every control is cut to the stage, so beside it, where the pointer is until it first moves, nothing need be looked at.
        if (!Rect.Around(Stage.Size).Contains(point))
        {
            return null;
        }

        var topmost = new Hit(point);
        topmost.Visit(stage.Root, Matrix3x2.Identity, Rect.Around(Stage.Size), SortingLayer.Default, 0);
        return topmost.Control;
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

    /// <summary>The same as <see cref="TopmostAt"/> over the controls collected, without collecting the nodes that hold none.</summary>
    private struct Hit(Vector2 point)
    {
        private (SortingLayer Layer, int Order) _rank;

        public Control? Control { get; private set; }

        /// <summary>Goes through the tree in drawing's order: a control met later is over one of its layer and order met earlier.</summary>
        public void Visit(Node node, Matrix3x2 parent, Rect clip, SortingLayer layer, int order)
        {
            if (Placement.IsOut(node))
            {
                return;
            }

            var matrix = node.LocalMatrix * parent;
            (layer, order) = (node.Layer ?? layer, node.Order ?? order);
            if (node is Control control)
            {
                if ((Control is null || (layer, order).CompareTo(_rank) >= 0) && IsOver(control, matrix, clip, point))
                {
                    (Control, _rank) = (control, (layer, order));
                }
            }

            if (node.DrawsChildren)
            {
                return;
            }

            if (node.Clips)
            {
                clip = clip.Intersect(node.Bounds.Transform(matrix));
            }

            foreach (var child in node.ChildrenNow)
            {
                if (child.ControlCount > 0)
                {
                    Visit(child, matrix, clip, layer, order);
                }
            }
        }
    }

    /// <summary>Whether a point lies on a node placed under a matrix and cut to a clip.</summary>
    private static bool IsOver(Node node, Matrix3x2 matrix, Rect clip, Vector2 point) =>
        clip.Contains(point) && Matrix3x2.Invert(matrix, out var toLocal) && node.Bounds.Contains(Vector2.Transform(point, toLocal));

    private void CollectControls() => Placement.Collect(stage.Root, _controls, static node => node is Control);

    private Control? TopmostAt(Vector2 point)
    {
        for (var i = _controls.Count - 1; i >= 0; i--)
        {
            var placement = _controls[i];
            if (IsOver(placement.Node, placement.Matrix, placement.Clip, point))
            {
                return (Control)placement.Node;
            }
        }

        return null;
    }
}
