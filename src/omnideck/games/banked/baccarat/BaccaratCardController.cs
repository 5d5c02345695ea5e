namespace Omnideck.Games.Banked.Baccarat;

/// <summary>One side of the table: its cards, and the caption with their points.</summary>
public sealed record BaccaratHand(CardRow Row, HandRankItem Points);

/// <summary>The player's and the banker's hands.</summary>
public class BaccaratCardController : BaseCardController
{
    public BaccaratCardController(BaccaratHand player, BaccaratHand banker)
        : base(HouseTable.Deck)
    {
        (Player, Banker) = (player, banker);
        this.With(player.Row.Print(), player.Points, banker.Row.Print(), banker.Points);
    }

    public BaccaratHand Player { get; }

    public BaccaratHand Banker { get; }

    /// <summary>Sweeps both hands away.</summary>
    /// <summary>Sends the cards to the pile; the points stay until <see cref="DismissPoints"/>.</summary>
    public Wait Reset()
    {
        foreach (var hand in (BaccaratHand[])[Player, Banker])
        {
            hand.Row.Reset();
        }

        return MoveAllCardToPot();
    }

    public void DismissPoints()
    {
        Player.Points.Dissmiss();
        Banker.Points.Dissmiss();
    }
}
