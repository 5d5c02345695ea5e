namespace Omnideck.Player.Slots;

/// <summary>One reel: a long strip of symbols, of which only those in the window are drawn.</summary>
public sealed class SlotMachineReel : Node
{
    private const int Rows = 3;
    private const int MaxItemPerLine = 100;

    /// <summary>In cells a step: from this speed on, the symbols are smeared as far as they will go.</summary>
    private const float BlurSpeed = 0.45f;
    private const int Ghosts = 5;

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
        var ghosts = _smear > 0.1f ? Ghosts : 1;
        var tint = Color.White.Faded(ghosts > 1 ? 0.5f - (0.22f * _smear) : 1);
        for (var cell = (int)_top; cell < _top + Rows; cell++)
        {
            for (var ghost = 0; ghost < ghosts; ghost++)
            {
                var row = cell - _top + (_smear * (ghost - (ghosts / 2)) / (2 * Ghosts));
                canvas.Stamp(SlotMachineSpriteHolder.GetSpriteOfType(_strip[cell]), new Vector2(0, (1 - row) * SlotCabinetArt.CellHeight), 1, 0, tint);
            }
        }
    }

    /// <summary>Apples and logos never fly past: they only come up as results.</summary>
    private IEnumerable<SlotMachineSlotItemType> Filler(int count) => Enumerable.Range(0, count)
        .Select(_ => (SlotMachineSlotItemType)Run.Random.Next((int)SlotMachineSlotItemType.TWO_STAR, (int)SlotMachineSlotItemType.LOGO));
}
