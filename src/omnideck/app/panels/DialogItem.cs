/*
 * A reusable message box with an OK button, an optional Cancel button and an optional timer.
 * SetData must be called for each showing: it replaces the callbacks, fits the box to the message
 * and starts the timer. OK, Cancel and the timer all end in Close, which stops the timer, hides
 * the box and runs the matching callback.
 */
namespace Omnideck.App.Panels;

/// <summary>One message box. Each time it is shown it runs one callback, once.</summary>
public sealed class DialogItem : Node
{
    private const float Width = 820;
    private const float Padding = 44;
    private const float ButtonHeight = 64;

    private readonly Panel _box = new(Width, 0, Styles.Dialog);
    private readonly Label _text = new("", Styles.Body) { MaxWidth = Width - (2 * Padding), MaxHeight = 600, Wraps = true };
    private readonly TextButton _cancel;
    private readonly Grid _buttons;
    private Action? _okCallback;
    private Action? _cancelCallback;
    private Motion? _autoClose;

    public DialogItem()
    {
        _cancel = new TextButton("Cancel", OnClickCancel, height: ButtonHeight);
        _buttons = Grid.Row(20, _cancel, new TextButton("OK", OnClickOK, ButtonKind.Forward, height: ButtonHeight));
        this.With(new Mask(Color.Black.Faded(0.6f)), _box.With(_text, _buttons));
    }

    public string Message => _text.Text;

    /// <summary>Over once the box has been answered or has closed itself.</summary>
    public Wait Answered => Wait.Until(() => !Active || !TakesInput);

    public void SetData(string message, float timeHide, Action? callback, bool isTwoButton, Action? cancelCallback, int fontSize)
    {
        (_okCallback, _cancelCallback) = (callback, cancelCallback);
        (_text.Text, _text.Style) = (message, Styles.Body with { Size = fontSize });
        _cancel.Active = isTwoButton;
        // Text and style must be set before this, as the height is measured from them. A text 100
        // high gives 100 + 64 + 118.8 = 282.8: 44 above, 44 below and 30.8 between text and
        // buttons.
        _box.Size = new Vector2(Width, MathF.Round(_text.Size.Y) + ButtonHeight + (2.7f * Padding));
        _text.At(0, _box.Bounds.Max.Y - Padding - (_text.Size.Y / 2));
        _buttons.Arrange().At(0, _box.Bounds.Min.Y + Padding + (ButtonHeight / 2));
        BringToFront();
        Utility.AnimShow(this, box: _box);
        // Running out of time counts as Cancel, even when the Cancel button is hidden.
        _autoClose = timeHide > 0 ? After(timeHide, OnClickCancel) : null;
    }

    private void OnClickOK() => Close(_okCallback);

    private void OnClickCancel() => Close(_cancelCallback);

    private void Close(Action? callback)
    {
        // Without this, a box answered with OK could still run its cancel callback when the time
        // is up.
        _autoClose?.Stop();
        Utility.AnimHide(this);
        callback?.Invoke();
    }
}
