namespace Omnideck.App.Views;

public enum ButtonKind
{
    Plain,

    /// <summary>Gold: the action that carries the game on.</summary>
    Forward,

    /// <summary>Red: folding and other ways of giving up.</summary>
    Danger,
}

/// <summary>The collection's captioned button.</summary>
public class TextButton : Button
{
    public TextButton(string caption, Action clicked, ButtonKind kind = ButtonKind.Plain, float width = 190, float height = 60)
        : base(Look(caption, kind, width, height), SoundManager.PlaySoundTap)
    {
        Name = caption;
        Clicked += clicked;
    }

    public Label Label => FindAll<Label>().First();

    internal static Panel Look(string caption, ButtonKind kind, float width, float height)
    {
        var style = kind switch { ButtonKind.Forward => Styles.GoldButton, ButtonKind.Danger => Styles.RedButton, _ => Styles.PlainButton };
        var ink = kind == ButtonKind.Forward ? Color.Hex(0x2a1c05) : Palette.Ivory;
        var text = height > 52 ? new TextStyle(height * 0.39f, ink, Weight.Bold) : new TextStyle(21, ink);
        return new Panel(width, height, style).With(new Label(caption, text) { MaxWidth = width - 20 });
    }
}
