/*
 * Builds one row for each result from the server's own rules, so the table can't drift from what a
 * spin pays. The constructor fills _rows, and Light and Dim then only swap the style of those
 * panels. Lit rows add up over a spin's lines until Dim resets them.
 */
using static Omnideck.Player.Slots.SlotMachineLineWinType;

namespace Omnideck.Player.Slots;

/// <summary>What each line result pays, best first. The rows of a spin's wins light up.</summary>
public sealed class SlotMachinePayTable : Node
{
    private const float Width = 316;
    private const float RowHeight = 51;

    private static readonly PanelStyle _lit = new(Palette.Gold.Faded(0.28f), 8) { Border = Palette.Glow, BorderWidth = 2 };

    private readonly Dictionary<SlotMachineLineWinType, Panel> _rows = [];

    public SlotMachinePayTable()
    {
        SlotMachineSlotItemType?[] anyOrange = [SlotMachineSlotItemType.THREE_STAR, null, null];
        SlotMachineSlotItemType?[] twoApples = [SlotMachineSlotItemType.APPLE, SlotMachineSlotItemType.APPLE, null];
        // Three of a kind is rated by GetWinOfLine for each symbol. The two results with free
        // places are added by hand, with null for any symbol.
        var lines = Enum.GetValues<SlotMachineSlotItemType>().Where(symbol => symbol != SlotMachineSlotItemType.NONE)
            .Select(symbol => (Result: SlotMachineServer.GetWinOfLine(symbol, symbol, symbol), Symbols: new SlotMachineSlotItemType?[] { symbol, symbol, symbol }))
            .Concat([(Result: ANY_THREE_STAR, Symbols: anyOrange), (Result: TWO_APPLE, Symbols: twoApples)])
            .OrderByDescending(line => line.Result);
        // The dictionary is filled while the rows are being created, so Light works only for
        // results listed here; another one throws.
        Add(Grid.Column(4, lines.Select(line => _rows[line.Result] = Row(line.Result, line.Symbols))));
    }

    public void Light(SlotMachineLineWinType result) => _rows[result].Style = _lit;

    public void Dim()
    {
        foreach (var row in _rows.Values)
        {
            row.Style = Styles.Stripe;
        }
    }

    private static Panel Row(SlotMachineLineWinType result, SlotMachineSlotItemType?[] symbols)
    {
        var chips = SlotMachineServer.Bet * SlotMachineServer.GetWinAwardFactorOfLine(result);
        // Places count from the panel's centre: the three symbols lie at -124, -72 and -20.
        return new Panel(Width, RowHeight, Styles.Stripe)
            .With(symbols.Select((symbol, place) => Cell(symbol).At(34 + (place * 52) - (Width / 2), 0)))
            .With(new Label(Utility.ConvertMoneyNormal(chips), Styles.Amount with { Size = 25, Align = Align.Right }).At((Width / 2) - 16, 0));
    }

    private static Node Cell(SlotMachineSlotItemType? symbol) =>
        symbol is { } shown ? new Sprite(SlotMachineSpriteHolder.GetSpriteOfType(shown)).Scaled(0.4f) : new Label("?", Styles.Note with { Size = 24 });
}
