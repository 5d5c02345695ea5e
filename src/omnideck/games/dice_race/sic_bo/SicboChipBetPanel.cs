namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>A chip picker in which a press only chooses: a pulsing ring marks the chip that the board will take.</summary>
public sealed class SicboChipBetPanel : ChipBetPanelController
{
    private const float PulseTime = 0.5f;

    private static readonly Picture _ring = new Painting(90, 90, pen =>
    {
        pen.Blur(Shape.Circle(44), Palette.Glow, 3, 5);
        pen.Stroke(Shape.Circle(44), Palette.PaleGold, 4);
    })
    { Margin = 12 };

    private readonly Sprite _hightLight = new(_ring);

    public long SelectedChipBetMoney { get; private set; }

    public void DoDisableEffect() => this.TintTo(Color.White.Faded(0.5f), PulseTime);

    protected override void Awake()
    {
        Listen<long>(MessengerDefine.ChipBetClick, HighlightItem);
        HighlightItem(Items[0].Amount);
        _hightLight.FadeTo(0.5f, PulseTime).Yoyo();
    }

    private void HighlightItem(long money)
    {
        SelectedChipBetMoney = money;
        Items.First(item => item.Amount == money).Add(_hightLight);
    }
}
