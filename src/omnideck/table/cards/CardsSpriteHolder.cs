namespace Omnideck.Table.Cards;

/// <summary>The picture of each card, and of the back that the player has chosen.</summary>
public static class CardsSpriteHolder
{
    private static readonly CardFace[] _faces = [.. Enumerable.Range(0, Card.JOKER_CARD_ID + 1).Select(id => new CardFace(id))];

    /// <summary>An id that has no face shows the back.</summary>
    public static Picture GetCardSprite(int cardID, bool isCardBack) =>
        (!isCardBack && (uint)cardID < _faces.Length ? (Picture)_faces[cardID] : null) ?? CardBack.Named(UserController.GetInstance().CustomCardBackName);
}
