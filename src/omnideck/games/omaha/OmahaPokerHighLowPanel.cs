/*
 * Shows the cards of a low hand in a row beside a mark and a caption. The strip starts inactive;
 * filling it also brings it up, and Reset only hides it, leaving the old cards in place until the
 * next hand is shown.
 */
using Omnideck.Table.Poker.Views;

namespace Omnideck.Games.Omaha;

/// <summary>The strip that shows the user's low, lowest card first.</summary>
public sealed class OmahaPokerHighLowPanel : Panel
{
    private static readonly CardPlace[] _places = CardPlace.Row(CardHand.HAND_LIMIT, 60, 0, step: 72, scale: 0.52f);

    private readonly CardView[] _listCardLow = [.. _places.Select(place => place.Put(new CardView()))];
    private readonly Sprite _mark = new Sprite().At(-186, 20);

    public OmahaPokerHighLowPanel()
        : base(510, 112, Styles.Plaque)
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.At(PokerLayout.Tray + new Vector2(-105, 16)).With(_listCardLow).With(_mark, new Label("Your low", Styles.Caption with { Size = 21 }).At(-186, -18));
    }

    public void ShowListCardLow(CardHand hand)
    {
        ShowLow();
        // Cards are filled in the order of hand.IDs, with no sorting here. Zip stops at the
        // shorter list, so a card without an ID would keep its last one.
        foreach (var (card, id) in _listCardLow.Zip(hand.IDs))
        {
            card.ID = id;
            card.ShowNoAnim();
        }
    }

    public void ShowHigh() => (Active, _mark.Picture) = (true, OmahaCard2D.HighMark);

    public void ShowLow() => (Active, _mark.Picture) = (true, OmahaCard2D.LowMark);

    public void Reset() => Active = false;
}
