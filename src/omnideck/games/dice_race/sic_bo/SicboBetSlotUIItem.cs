namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>One area of the board: its stake, the badge that states it, the light under its print and the shade over it.</summary>
public sealed class SicboBetSlotUIItem : Control
{
    /// <summary>The drawing order of the board's print, which lies between the lights and the shades of all areas.</summary>
    public const int PrintOrder = 1;

    private const int ShadeOrder = PrintOrder + 1;
    private const float Corner = 9;
    private const float LightTime = 0.15f;
    private const float ResetTime = 0.5f;

    private static readonly Color _unlit = Color.White.Faded(0);
    private static readonly Color _onBetColor = Color.White.Faded(0.36f);
    private static readonly Color _onBetDoubleColor = Palette.PaleGold.Faded(0.7f);
    private static readonly Color _notBetNotWinColor = Color.Hex(0x4fdcf0).Faded(0.85f);
    private static readonly Color _winColor = Color.Hex(0xffc928);
    private static readonly Color _unshaded = Color.White.Faded(0);
    private static readonly Color _blackoutShade = Color.White.Faded(0.58f);
    private static readonly PanelStyle _lamp = new(Ink.Radial(Color.White.Faded(0.22f), Color.White.Faded(0.58f)), Corner) { Border = Color.White, BorderWidth = 4 };
    private static readonly PanelStyle _shadow = new(Color.Black, Corner);
    private static readonly PanelStyle _outline = new(Color.White.Faded(0.08f), Corner) { Border = Palette.PaleGold, BorderWidth = 3 };
    private static readonly Picture _cross = new Painting(28, 28, pen =>
    {
        pen.Fill(Shape.Circle(14), Palette.Ivory);
        pen.Fill(Shape.Circle(12), Palette.Red);
        pen.Stroke("M-4.5-4.5L4.5 4.5M4.5-4.5L-4.5 4.5", Palette.Ivory, 3);
    });

    private readonly Panel _light;
    private readonly Panel _shade;
    private readonly Panel _hover;
    private readonly Sprite _deleteIcon = new(_cross) { Layer = SortingLayer.InGameUI, Active = false };
    private readonly Pill _badge = new(new Label("", Styles.Body with { Size = 18, Weight = Weight.Bold })) { Layer = SortingLayer.InGameUI };

    /// <param name="chipsAt">The part of the area that its print leaves free.</param>
    public SicboBetSlotUIItem(SicboBetSlotType betSlotType, Vector2 size, Color cloth, Vector2 chipsAt)
    {
        (BetSlotType, Name, Size, ChipsAt) = (betSlotType, $"{betSlotType}", size, chipsAt);
        var tile = new PanelStyle(Ink.Vertical(cloth.Lighter(0.05f), cloth.Darker(0.3f)), Corner) { Border = Palette.Gold.Faded(0.75f) };
        Cloth = new Panel(size.X, size.Y, tile);
        _light = new Panel(size.X, size.Y, _lamp) { Tint = _unlit };
        _shade = new Panel(size.X, size.Y, _shadow) { Tint = _unshaded, Order = ShadeOrder };
        _hover = new Panel(size.X, size.Y, _outline).Hidden();
        this.With(
            _light,
            _shade,
            _hover,
            _badge.At(chipsAt.X, 16 - (size.Y / 2)),
            _deleteIcon.At(chipsAt + new Vector2(32, 2)));
    }

    public SicboBetSlotType BetSlotType { get; }

    public long BetMoney { get; private set; }

    public Vector2 ChipsAt { get; }

    /// <summary>The cloth of the area, which the board paints with all the others, at the area's place, under the light.</summary>
    public Node Cloth { get; }

    /// <summary>The print of the area, which the board paints with all the others, at the area's place, over the light.</summary>
    public Node Face { get; } = new();

    public override string Caption => Name;

    public void Print(params IEnumerable<Node> marks) => Face.With(marks);

    public void OnBet(long money) => UpdateMoneyText(BetMoney = BetMoney.Plus(money));

    public void UpdateMoneyText(long money) => _badge.Label.Text = money > 0 ? Utility.ConvertMoneyNormal(money) : "";

    /// <summary>Shows what a press would do to the stake.</summary>
    public void ShowMode(SicboBetMode mode)
    {
        _deleteIcon.Active = BetMoney > 0 && mode == SicboBetMode.Delete;
        _light.TintTo(BetMoney == 0 ? _unlit : mode == SicboBetMode.Double ? _onBetDoubleColor : _onBetColor, LightTime);
    }

    public void DoHightLightWinEffect()
    {
        _light.TintTo(_winColor, LightTime);
        _light.FadeTo(0.45f, LightTime).Delayed(LightTime).Yoyo(4);
    }

    public void DoHightLightNotBetNotWinEffect() => _light.TintTo(_notBetNotWinColor, LightTime);

    public void DoBlackoutEffect()
    {
        _light.TintTo(_unlit, LightTime);
        _shade.TintTo(_blackoutShade, LightTime);
    }

    /// <summary>Forgets the stake and lets the light go out.</summary>
    public void ClearBet()
    {
        UpdateMoneyText(BetMoney = 0);
        _deleteIcon.Active = false;
        _light.TintTo(_light.Tint.Faded(0), ResetTime);
        _shade.TintTo(_unshaded, ResetTime);
    }

    protected override void OnClick() => Run.Bus.Broadcast(MessengerDefine.OnSicboSlotBetClick, this);

    protected override void ShowState() => _hover.Active = IsHovered;
}
