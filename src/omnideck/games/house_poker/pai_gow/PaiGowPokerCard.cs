namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>The grip on whichever of the player's cards lies at one place.</summary>
public sealed class PaiGowPokerCard : DragHandle
{
    private const float SettleTime = 0.2f;
    private const float HeldScale = 1.08f;

    private readonly HandRow _row;
    private readonly int _index;

    public PaiGowPokerCard(HandRow row, int index)
    {
        (_row, _index, Size) = (row, index, new Vector2(CardArt.Width, CardArt.Height));
        Home.Put(this);
        Began += _ => PickUp();
        Dragged += (_, delta) => View.Position += delta;
    }

    public CardView View
    {
        get => _row.Cards[_index];
        set => _row.Cards[_index] = value;
    }

    private CardPlace Home => _row.Places[_index];

    /// <summary>Slides the card to this place from wherever it is.</summary>
    public void PutBack()
    {
        var card = View;
        card.MoveToPos(Home, SettleTime).Then(() => card.Layer = null);
    }

    private void PickUp()
    {
        View.StopTweens();
        View.BringToFront();
        View.Layer = SortingLayer.TopUI;
        View.ScaleTo(Home.Scale * HeldScale, SettleTime);
    }
}
