namespace Omnideck.Engine.Drawing;

/// <summary>Text, shown in the current language and anchored at its position as its style aligns it.</summary>
public class Label(string text, TextStyle style) : Node
{
    private (string Text, TextStyle Style, Vector2 Room, bool Wraps) _setFor;
    private TextBlock? _block;
    private (string Key, Localization? In, int Version, string Text) _translated;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Wider text wraps if <see cref="Wraps"/> is set, and otherwise shrinks to fit.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Taller text shrinks to fit.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    public bool Wraps { get; set; }

    /// <summary>False for what the player typed, which must not be mistaken for a key.</summary>
    public bool Translates { get; set; } = true;

    /// <summary>The measured size of the text.</summary>
    public sealed override Vector2 Size => Block.Size;

    public override Vector2 Pivot => new(Style.Anchor, 0.5f);

    private TextBlock Block
    {
        get
        {
            var wanted = (Text: Translates ? Translated : Text, Style, Room: new Vector2(MaxWidth, MaxHeight), Wraps);
            if (_block is null || wanted != _setFor)
            {
                (_setFor, _block) = (wanted, TextBlock.Set(wanted.Text, Style, wanted.Room, Wraps));
            }

            return _block;
        }
    }

    /// <summary>The text in the current language, looked up again only when the text or the language's texts change.</summary>
    private string Translated
    {
        get
        {
            var localization = Run.Localization;
            if (!ReferenceEquals(_translated.Key, Text) || _translated.In != localization || _translated.Version != localization.Version)
            {
                _translated = (Text, localization, localization.Version, localization[Text]);
            }

            return _translated.Text;
        }
    }

    protected internal override void Draw(Canvas canvas)
    {
        if (Text.Length > 0)
        {
            // As Bounds would have it, with the text set once.
            var block = Block;
            var size = block.Size;
            var pivot = Pivot;
            canvas.Draw(block, new Rect(-size * pivot, size * (Vector2.One - pivot)).Centre);
        }
    }
}
