namespace Omnideck.Engine.Input;

/// <summary>A node whose area catches the pointer. A dead control still shields what lies behind it.</summary>
public abstract class Control : Node
{
    protected Control() => Count(1);

    public bool Clickable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public bool IsLive => Clickable && ActiveInHierarchy && Lineage().All(node => node.TakesInput);

    /// <summary>What the player reads on it, in English.</summary>
    public virtual string Caption => FindAll<Label>().FirstOrDefault()?.Text ?? Name;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it wants drags; if not, they go to the nearest control above it that does.</summary>
    public virtual bool Drags => false;

    internal void SetPointer(bool isHovered, bool isPressed)
    {
        if ((isHovered, isPressed) != (IsHovered, IsPressed))
        {
            (IsHovered, IsPressed) = (isHovered, isPressed);
            ShowState();
        }
    }

    /// <summary>Called when it is hovered, pressed, released, or goes dead or live.</summary>
    protected virtual void ShowState()
    {
    }

    /// <summary>Points are in the stage's space, here and in the drag calls.</summary>
    protected internal virtual void OnPress(Vector2 point)
    {
    }

    protected internal virtual void OnClick()
    {
    }

    protected internal virtual void OnBeginDrag(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta)
    {
    }

    protected internal virtual void OnEndDrag(Vector2 point)
    {
    }
}
