namespace Omnideck.Games.Banked.HiLo;

/// <summary>The three columns of a row of the pay table: the face-up card and its two factors.</summary>
public sealed class HiLoPayoutTableItem : Node
{
    private static readonly TextStyle _text = Styles.Caption with { Size = 18, Ink = Color.White, Align = Align.Right };

    public HiLoPayoutTableItem(string card, string high, string low) => this.With(
        new Label(card, _text with { Align = Align.Left }).At(-140, 0),
        new Label(high, _text).At(30, 0),
        new Label(low, _text).At(140, 0));

    public void ToggleHightlight(bool isHighlight) => Tint = isHighlight ? Palette.Ebony : Palette.Gold;
}
