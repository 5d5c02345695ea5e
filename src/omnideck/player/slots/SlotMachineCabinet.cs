/*
 * Lays out the parts of the machine and hands them to the game's flow, without holding any rule of
 * the game itself. One spin callback goes to both the button and the lever, so either starts the
 * same flow. That flow drives the reels, lights, line show, tray and win counter through the
 * public properties. It calls AllowSpin to lock or free both controls, and ShowTickets to set the
 * two-digit counter.
 */
namespace Omnideck.Player.Slots;

/// <summary>The machine itself: where its reels, lights, lever, displays and button lie.</summary>
public sealed class SlotMachineCabinet : Node
{
    private const int MostTicketsShown = 99;
    private const float CaptionY = -227;
    private const float DisplayY = -282;

    private static readonly PanelStyle _display = new(Ink.Vertical(Color.Black, Color.Hex(0x24120a)), 10) { Border = Palette.GoldLeaf, BorderWidth = 2 };
    private static readonly TextStyle _digit = new(48, Ink.Vertical(Color.Hex(0xffb36b), Color.Hex(0xff5a3c)), Weight.ExtraBold);

    private readonly Label _spinLeftDigit = new("0", _digit);
    private readonly Label _spinRightDigit = new("0", _digit);
    private readonly Button _spinButton;

    public SlotMachineCabinet(Action spin)
    {
        var caption = new Label("Spin", new TextStyle(34, Color.Hex(0x2a1c05), Weight.ExtraBold)).At(0, 5);
        _spinButton = new Button(new Sprite(SlotCabinetArt.SpinButton).With(caption), spin) { Name = "Spin" };
        Puller = new SlotMachinePuller(spin);
        // Roller and LineEffect sit at the same point, so the cell positions from
        // SlotMachineRoller.CellAt hold for both. Moving one alone would draw the beams beside the
        // symbols.
        this.With(
            Puller.At(372, -20),
            new Sprite(SlotCabinetArt.Cabinet),
            Lights,
            Roller.At(0, SlotCabinetArt.WindowY),
            Caption("TICKETS", -232),
            Grid.Row(6, Display(58, _spinLeftDigit), Display(58, _spinRightDigit)).At(-232, DisplayY),
            Caption("CHIPS WON", -10),
            Display(276, MoneyWinText).At(-10, DisplayY),
            _spinButton.At(232, -270),
            Tray.At(0, -384),
            LineEffect.At(0, SlotCabinetArt.WindowY));
    }

    public SlotMachineRoller Roller { get; } = new();

    public SlotMachineLights Lights { get; } = new();

    public SlotMachineLineEffectController LineEffect { get; } = new();

    public SlotMachinePuller Puller { get; }

    public MoneyRunAnimation MoneyWinText { get; } = new(Styles.Amount with { Size = 34 });

    /// <summary>Chips that hop in the tray while a win is paid.</summary>
    public Particles Tray { get; } = new([.. ((long[])[5, 25, 1000]).Select(amount => new Painting(40, 40, pen => pen.Draw(ChipArt.Flat(amount), scale: 0.5f)))])
    {
        Size = new Vector2(220, 0),
        Lifetime = 0.45f,
        Speed = 380,
        Spread = 70,
        Gravity = 800,
    };

    /// <summary>
    /// Sets both controls in one step, so that lever and button can't disagree on whether a spin
    /// may start.
    /// </summary>
    public void AllowSpin(bool isAllowed) => Puller.Clickable = _spinButton.Clickable = isAllowed;

    public void ShowTickets(int count)
    {
        // There are only two digits, so the count is capped before it is split: 7 shows as 0 and
        // 7, 120 as 9 and 9.
        var shown = Math.Min(count, MostTicketsShown);
        (_spinLeftDigit.Text, _spinRightDigit.Text) = ($"{shown / 10}", $"{shown % 10}");
    }

    private static Label Caption(string text, float x) => new Label(text, Styles.Print with { Ink = Palette.Gold }).At(x, CaptionY);

    private static Panel Display(float width, Label value) => new Panel(width, 74, _display).With(value);
}
