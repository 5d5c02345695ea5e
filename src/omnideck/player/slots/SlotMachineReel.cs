namespace Omnideck.Player.Slots;

/// <summary>One reel: a long strip of symbols, of which only those in the window are drawn.</summary>
public sealed class SlotMachineReel : Node
{
    private const int Rows = 3;
    private const int MaxItemPerLine = 100;

    /// <summary>In cells a step: from this speed on, the symbols are smeared as far as they will go.</summary>
    private const float BlurSpeed = 0.45f;

    /// <summary>In cells: how far a symbol is smeared at full speed.</summary>
    private const float LongestSmear = 0.4f;

    /// <summary>The lengths of smear, short to long, that are painted; each is kept as a picture.</summary>
    private const int SmearSteps = 4;

    private SlotMachineSlotItemType[] _strip;

    /// <summary>The place on the strip that lies in the top row.</summary>
    private float _top;
    private float _smear;

    public SlotMachineReel() => _strip = [.. Filler(Rows)];

    /// <summary>The symbols in the window, from the top.</summary>
    public IEnumerable<SlotMachineSlotItemType> Showing => _strip.Skip((int)MathF.Round(_top)).Take(Rows);

    /// <summary>Scrolls down from what is showing, past a strip of random symbols, to the result.</summary>
    public Tween Spin(IEnumerable<SlotMachineSlotItemType> result, float seconds)
    {
        (_strip, _top) = ([.. result, .. Filler(MaxItemPerLine - Rows), .. Showing], MaxItemPerLine);
        return this.TweenValue(_top, 0, seconds, top => (_smear, _top) = (Math.Min(1, (_top - top) / BlurSpeed), top))
            .Eased(Ease.InOutCirc)
            .Then(() => _smear = 0);
    }

    protected override void Draw(Canvas canvas)
    {
        var steps = (int)MathF.Round(_smear * SmearSteps);
        for (var cell = (int)_top; cell < _top + Rows; cell++)
        {
            var symbol = SlotMachineSpriteHolder.GetSpriteOfType(_strip[cell]);
            var picture = steps == 0 ? symbol : new MotionBlur(symbol, LongestSmear * SlotCabinetArt.CellHeight * steps / SmearSteps);
            canvas.Stamp(picture, new Vector2(0, (1 - (cell - _top)) * SlotCabinetArt.CellHeight), 1, 0, Color.White);
        }
    }

    /// <summary>Apples and logos never fly past: they only come up as results.</summary>
    private IEnumerable<SlotMachineSlotItemType> Filler(int count) => Enumerable.Range(0, count)
        .Select(_ => (SlotMachineSlotItemType)Run.Random.Next((int)SlotMachineSlotItemType.TWO_STAR, (int)SlotMachineSlotItemType.LOGO));
}
