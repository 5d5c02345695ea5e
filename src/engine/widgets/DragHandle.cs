namespace Omnideck.Engine.Widgets;

/// <summary>An area that reports drags, in the stage's space.</summary>
public class DragHandle : Control
{
    public event Action<Vector2>? Began;

    /// <summary>The pointer's position and how far it has just moved.</summary>
    public event Action<Vector2, Vector2>? Dragged;

    public event Action<Vector2>? Dropped;

    public override bool Drags => true;

    protected internal override void OnBeginDrag(Vector2 point) => Began?.Invoke(point);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => Dragged?.Invoke(point, delta);

    protected internal override void OnEndDrag(Vector2 point) => Dropped?.Invoke(point);
}
