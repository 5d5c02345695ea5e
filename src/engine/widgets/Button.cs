namespace Omnideck.Engine.Widgets;

/// <summary>Makes any look clickable: the face swells under the pointer, sinks when pressed and pales when dead.</summary>
public class Button : Control
{
    private const float ResponseTime = 0.08f;

    public Button(Node face, Action? clicked = null)
    {
        Face = Add(new Node { IgnoresTimeScale = true }.With(face));
        Size = face.Size * face.Scale;
        Clicked = clicked;
    }

    public event Action? Clicked;

    /// <summary>Holds the look, so that the button's own scale and alpha stay free for its owner.</summary>
    public Node Face { get; }

    public float HoverScale { get; init; } = 1.05f;

    public float DeadAlpha { get; init; } = 0.4f;

    protected internal override void OnClick() => Clicked?.Invoke();

    protected override void ShowState()
    {
        Face.Alpha = Clickable ? 1 : DeadAlpha;
        Face.Tint = Color.Grey(Clickable && IsPressed ? 0.82f : 1);
        Face.ScaleTo(Clickable && IsHovered && !IsPressed ? HoverScale : 1, ResponseTime);
    }
}
