/*
 * Collects the text and panel styles in one place, built on the colours of Palette. Variants are
 * made by copying a style with a few changes, as TrayTitle does here and the close icon does with
 * PlainButton, so a change to the base reaches its copies too. Initialisers run in textual order,
 * which the derived styles rely on.
 */
namespace Omnideck.Art;

/// <summary>The text and panel styles that all screens share.</summary>
public static class Styles
{
    public static readonly TextStyle Title = new(30, Palette.GoldLeaf, Weight.ExtraBold) { Spacing = 4 };
    public static readonly TextStyle Heading = new(26, Palette.Gold, Weight.Bold);
    public static readonly TextStyle Body = new(22, Palette.Ivory);
    public static readonly TextStyle Prose = new(22, Palette.Ivory.Faded(0.9f), Weight.Regular, Align.Left);
    public static readonly TextStyle Note = new(19, Palette.Mist);
    public static readonly TextStyle Amount = new(28, Palette.GoldLeaf, Weight.ExtraBold);
    public static readonly TextStyle Caption = new(23, Palette.Gold, Weight.Bold);
    public static readonly TextStyle Print = new(19, Palette.Print, Weight.Bold) { Spacing = 2.5f };
    /// <summary>
    /// Takes its colour and weight from Print in this class, not the colour of that name in
    /// Palette, and must stay below it.
    /// </summary>
    public static readonly TextStyle TrayTitle = Print with { Size = 18, Spacing = 1, Align = Align.Left };

    public static readonly PanelStyle Dialog = new(Ink.Vertical(Color.Hex(0x202635), Color.Hex(0x12151e)), 24) { Border = Palette.Gold.Faded(0.6f), BorderWidth = 2, Shadow = 24 };
    public static readonly PanelStyle Well = new(Color.Black.Faded(0.3f), 14) { Border = Color.White.Faded(0.07f) };
    public static readonly PanelStyle Stripe = new(Color.White.Faded(0.05f), 8);

    /// <summary>A dark plate that lies on the felt.</summary>
    public static readonly PanelStyle Plaque = new(Color.Black.Faded(0.62f), 18) { Border = Palette.Gold.Faded(0.6f), BorderWidth = 2 };
    public static readonly PanelStyle Pill = new(Color.Hex(0x05080a).Faded(0.8f), 99) { Border = Palette.Gold.Faded(0.5f) };

    /// <summary>The ground of the controls that stand in line with the action bar.</summary>
    public static readonly PanelStyle Tray = new(Palette.Night, 14) { Border = Palette.Gold.Faded(0.3f) };

    /// <summary>
    /// The three buttons differ in fill alone; shape, border and shadow come from the shared
    /// helper.
    /// </summary>
    public static readonly PanelStyle PlainButton = Button(Ink.Vertical(Palette.Slate, Color.Hex(0x1d222d)));
    public static readonly PanelStyle GoldButton = Button(Palette.GoldLeaf);
    public static readonly PanelStyle RedButton = Button(Ink.Vertical(Color.Hex(0xb32a39), Palette.Wine));

    /// <summary>
    /// The border fades from 0.28 to 0.08 white downwards, so the upper edge looks lit. The fill is
    /// an Ink, so gradients such as GoldLeaf can be passed.
    /// </summary>
    private static PanelStyle Button(Ink fill) => new(fill, 14) { Border = Ink.Vertical(Color.White.Faded(0.28f), Color.White.Faded(0.08f)), Shadow = 5 };
}
