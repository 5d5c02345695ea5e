/*
 * Draws one pay table row as two labels over a coloured light. The owning panel finds the row
 * through From and calls HightLight, which sets the light's colour and the ink together; Reset
 * puts out the light and restores the resting inks.
 */
namespace Omnideck.Table.House;

/// <summary>One row of a pay table.</summary>
public sealed class PayoutTableItem : Node
{
    public const float Height = 29;

    private static readonly PanelStyle _won = new(Palette.GoldLeaf, 7);
    private static readonly PanelStyle _lost = new(Palette.Red, 7);

    private readonly Panel _light;
    private readonly Label _textRank;
    private readonly Label _textPayout;

    /// <param name="from">The lowest hand value that lights this row; null for a row that only its game lights.</param>
    public PayoutTableItem(string hand, string payout = "", int? from = null, float width = 300)
    {
        (From, Size) = (from, new Vector2(width, Height));
        _light = new Panel(width, Height - 1, _won);
        // At a width of 300 the hand's name may take 200 beside a payout, or 280 where there is
        // none.
        _textRank = new Label(hand, Styles.Body with { Size = 18, Align = Align.Left }) { MaxWidth = width - (payout.Length > 0 ? 100 : 20) }.At(10 - (width / 2), 0);
        _textPayout = new Label(payout, Styles.Caption with { Size = 18, Align = Align.Right }).At((width / 2) - 10, 0);
        // Reset must come last: it reads Payout, which needs the label made above, and it leaves
        // the new row unlit.
        this.With(_light, _textRank, _textPayout).Reset();
    }

    /// <summary>
    /// A comparison with null is false, so searches by hand value pass over a row without a lower
    /// bound.
    /// </summary>
    public int? From { get; }

    public bool IsLit => _light.Active;

    public string Hand => _textRank.Text;

    public string Payout
    {
        get => _textPayout.Text;
        set => _textPayout.Text = value;
    }

    public void HightLight(bool isWin)
    {
        (_light.Active, _light.Style) = (true, isWin ? _won : _lost);
        SetInk(isWin ? Palette.Ebony : Palette.Ivory, isWin ? Palette.Ebony : Palette.Ivory);
    }

    public void Reset()
    {
        _light.Active = false;
        // A row without a payout, such as a title, rests in a different ink from the rows that
        // pay.
        SetInk(Payout.Length > 0 ? Palette.Ivory : Palette.Mist, Palette.Gold);
    }

    private void SetInk(Color hand, Color payout) => (_textRank.Style, _textPayout.Style) = (_textRank.Style with { Ink = hand }, _textPayout.Style with { Ink = payout });
}
