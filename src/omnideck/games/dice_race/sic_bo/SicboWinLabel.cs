namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>What a round brought back, bouncing up over the board: the more chips, the larger.</summary>
public sealed class SicboWinLabel : Node
{
    private const float Rise = 58.25f;
    private const float RiseTime = 1;
    private const float FadeTime = 0.5f;
    private const float Linger = 0.95f;
    private const float GrowthPerStep = 0.175f;

    private static readonly long[] _growthSteps = [1445, 5001, 12001, 19001];

    private readonly Pill _amount = new(new Label("", Styles.Amount with { Size = 60 }))
    {
        Style = Styles.Pill with { Fill = Palette.Room.Faded(0.94f), Border = Palette.GoldLeaf, BorderWidth = 3 },
    };

    private readonly Particles _burst = new(Icons.Star, Icons.Spark) { Size = new Vector2(220, 40), Burst = 70, Speed = 620, Gravity = 500, Lifetime = 1.6f };

    public SicboWinLabel()
    {
        (Layer, Active) = (SortingLayer.TopUI, false);
        this.With(_burst, _amount);
    }

    public void AnimWinMoney(long total)
    {
        var growth = GrowthOf(total) * new Vector2(1.24f, 1.15f);
        (Active, Alpha, _amount.Label.Text) = (true, 0, $"+{Utility.ConvertMoneyNormal(total)}");

        // The whole board is print, so the amount keeps at least to a place where it hides none of the figures that the dice are read by.
        var rest = AmountPlace.Find(this, _amount.Size * growth, Rise);
        _burst.At(rest);
        _amount.At(rest.X, rest.Y - Rise).MoveYTo(rest.Y, RiseTime).Eased(Ease.OutBounce);
        _amount.Scaled(1).ScaleTo(growth, RiseTime).Eased(Ease.OutElastic);
        this.FadeTo(1, FadeTime).Then(() => this.FadeTo(0, FadeTime).Delayed(Linger).Then(() => Active = false));
    }

    private static float GrowthOf(long total) => 1 + (GrowthPerStep * _growthSteps.Count(step => total >= step));
}
