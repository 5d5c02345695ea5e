namespace Omnideck.Engine.Widgets;

/// <summary>A button that is on or off, with a look for each.</summary>
public class Toggle : Button
{
    private readonly Node _off;
    private readonly Node _on;

    public Toggle(Node off, Node on)
        : base(off) => (_off, _on) = (off, Face.Add(on.Hidden()));

    /// <summary>Raised on every change, also one made by code.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; internal set; }

    public bool IsOn
    {
        get => _on.Active;
        set
        {
            if (value == IsOn)
            {
                return;
            }

            (_on.Active, _off.Active) = (value, !value);
            if (value)
            {
                Group?.TurnOffAllBut(this);
            }

            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }
}

/// <summary>Toggles of which at most one is on. A click can choose another one, but not none.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    public T Add<T>(T toggle)
        where T : Toggle
    {
        toggle.Group = this;
        _toggles.Add(toggle);
        return toggle;
    }

    internal void TurnOffAllBut(Toggle chosen) => _toggles.FindAll(toggle => toggle != chosen).ForEach(toggle => toggle.IsOn = false);
}
