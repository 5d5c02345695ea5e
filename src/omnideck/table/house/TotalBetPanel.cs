/*
 * Polls the chip controller every frame and rewrites the amount when the total differs from the
 * one shown, so code that moves chips need not notify it.
 */
namespace Omnideck.Table.House;

/// <summary>The sum of the stakes that lie on the table.</summary>
public sealed class TotalBetPanel : Panel, IPerFrame
{
    private readonly UserMoneyPanel _amount = new(Styles.Body with { Size = 26, Weight = Weight.Bold, Align = Align.Right }) { MaxWidth = 140 };
    private readonly BaseChipController _chips;

    public TotalBetPanel(BaseChipController chips)
        : base(320, 48, Styles.Plaque with { Radius = 14, Border = Palette.Gold.Faded(0.3f) })
    {
        _chips = chips;
        this.With(new Label("TOTAL BET", Styles.Print with { Size = 18, Align = Align.Left }).At(-140, 0), _amount.At(140, 0));
    }

    public void Update()
    {
        // The var pattern matches any total; it serves to read TotalBet once for both the
        // comparison and the update.
        if (_chips.TotalBet is var total && total != _amount.Amount)
        {
            _amount.UpdateMoneyValue(total);
        }
    }
}
