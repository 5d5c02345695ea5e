/*
 * Keeps a typed line in Text and draws it afresh on each Update. The Type overloads edit Text,
 * raise Submitted or pass the focus on, but leave the labels alone, so a change shows at the next
 * Update. That order matters there: the caret is placed from the label's new text and position.
 */
using System.Globalization;

namespace Omnideck.Engine.Widgets;

/// <summary>One line that the player types.</summary>
public class TextField : Control, IPerFrame
{
    private const float Padding = 18;

    private readonly Label _shown;
    private readonly Label _caret;

    public TextField(Panel box, TextStyle style)
    {
        Size = box.Size;
        var left = style with { Align = Align.Left };
        _shown = new Label("", left) { Translates = false };
        _caret = new Label("|", left with { Weight = Weight.Regular }).Hidden();
        this.With(box, new Node { Size = Size - new Vector2(Padding, 0), Clips = true }.With(_shown, _caret));
    }

    public event Action? Submitted;

    public string Text { get; set; } = "";

    public bool IsPassword { get; init; }

    public int MaxLength { get; init; } = 64;

    public override string Caption => Name;

    public void Update()
    {
        _shown.Text = IsPassword ? new string('•', new StringInfo(Text).LengthInTextElements) : Text;

        // Text that outgrows the box slides out on the left, so that its end stays in view.
        _shown.Position = new Vector2(Math.Min(Padding - (Size.X / 2), (Size.X / 2) - Padding - _shown.Size.X), 0);
        _caret.Position = _shown.Position + new Vector2(_shown.Size.X - (_caret.Size.X / 3), 2);
        _caret.Active = Run.Pointer.Focus == this && Run.Clock.RealTime % 1 < 0.6;
    }

    internal void Type(string text)
    {
        var longer = Text + string.Concat(text.Where(character => !char.IsControl(character)));
        // Input that would pass MaxLength is refused whole, not cut: at 63 of 64, pasting two
        // characters adds none.
        Text = longer.Length <= MaxLength ? longer : Text;
    }

    internal void Type(Key key)
    {
        switch (key)
        {
            case Key.Backspace when Text.Length > 0:
                // Cuts at the start of the last text element, so a letter and its combining accent
                // go together.
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Tab:
                var fields = Run.Stage.Root.FindAll<TextField>().Where(field => field.IsLive).ToList();
                // The remainder wraps round: from the last of three fields, (2 + 1) % 3 gives the
                // first.
                Run.Pointer.Focus = fields[(fields.IndexOf(this) + 1) % fields.Count];
                break;
        }
    }
}
