namespace Omnideck.Games.Banked.Baccarat;

/// <summary>The table of the single-game edition: the same game, dealt with flat cards.</summary>
public sealed class BaccaratGameController2D(BaccratCard2dController cards, BaccarartChipController chips) : BaccaratGameController(cards, chips)
{
    protected override BaccaratServer MakeServer() => new BaccaratServer2D(Purse);
}

/// <summary>Its house, which keeps the same rules.</summary>
public sealed class BaccaratServer2D(Purse purse) : BaccaratServer(purse);

/// <summary>Its cards, which slide more slowly and turn more quickly.</summary>
public sealed class BaccratCard2dController : BaccaratCardController
{
    public BaccratCard2dController(BaccaratHand player, BaccaratHand banker)
        : base(player, banker) => TimeCardMove = 0.5f;

    protected override float TimeFlip => 0.455f;

    protected override CardView MakeCard() => new Card2D();
}
