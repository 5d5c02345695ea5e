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
    /// <summary>The least room between a caption and its button's ends, both together.</summary>
    private const float CaptionMargin = 20;

    /// <summary>The room that a button widened for its caption leaves at its ends, both together.</summary>
    private const float WidenedMargin = 40;

    public TextButton(string caption, Action clicked, ButtonKind kind = ButtonKind.Plain, float width = 190, float height = 60)
        : base(Look(caption, kind, width, height), SoundManager.PlaySoundTap)
    {
        Name = caption;
        Clicked += clicked;
    }

    public Label Label => FindAll<Label>().First();

    /// <summary>The width that a caption needs to be set at its button's size in the language shown, and never less than <paramref name="least"/>.</summary>
    public static float WidthFor(string caption, float height, float least) =>
        Math.Max(least, MathF.Ceiling(CaptionStyle(height, Palette.Ivory).Measure(Run.Current.Localization[caption])) + WidenedMargin);

    internal static Panel Look(string caption, ButtonKind kind, float width, float height)
    {
        var style = kind switch { ButtonKind.Forward => Styles.GoldButton, ButtonKind.Danger => Styles.RedButton, _ => Styles.PlainButton };
        var ink = kind == ButtonKind.Forward ? Color.Hex(0x2a1c05) : Palette.Ivory;
        return new Panel(width, height, style).With(new Label(caption, CaptionStyle(height, ink)) { MaxWidth = width - CaptionMargin });
    }

    /// <summary>The caption's style for a button of this height, bold from the action bar's height down to 52.</summary>
    public static TextStyle CaptionStyle(float height, Color ink) => height > 52 ? new TextStyle(height * 0.39f, ink, Weight.Bold) : new TextStyle(21, ink);
}
