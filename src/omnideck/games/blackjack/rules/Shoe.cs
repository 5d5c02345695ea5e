namespace Omnideck.Games.Blackjack.Rules;

/// <summary>Several decks that last from round to round, and are renewed as the table's settings say.</summary>
/// <param name="deck">The cards of one deck.</param>
public sealed class Shoe(TableSettings settings, MessageBus bus, IReadOnlyList<int> deck)
{
    private List<int> _listCard = [];

    private bool IsDue => _listCard.Count <= settings.DeckCount * deck.Count * settings.ShuffleMode switch
    {
        BlackjackShuffleMode.After75 => 0.25,
        BlackjackShuffleMode.After50 => 0.5,
        BlackjackShuffleMode.After25 => 0.75,
        _ => double.PositiveInfinity,
    };

    /// <summary>Renews the shoe if it is due, without a word.</summary>
    public void GenerateCard() => _listCard = IsDue ? [.. Enumerable.Repeat(deck, settings.DeckCount).SelectMany(cards => cards)] : _listCard;

    /// <summary>Draws a card. Running low in the middle of a round is announced.</summary>
    public int GetCardFromList()
    {
        if (IsDue && settings.ShuffleMode != BlackjackShuffleMode.EveryHand)
        {
            bus.Broadcast(MessengerDefine.ShuffleDecks);
        }

        GenerateCard();
        return _listCard.Draw();
    }
}
