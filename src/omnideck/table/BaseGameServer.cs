namespace Omnideck.Table;

/// <summary>A house that deals from a shoe which lasts for several rounds.</summary>
public abstract class BaseGameServer
{
    private const int RenewAt = 35;

    private List<int> _listCard = [];

    /// <summary>Called before each deal: a shoe that has run low is replaced, not topped up.</summary>
    protected void GenerateCard(int deckCount)
    {
        if (_listCard.Count <= RenewAt)
        {
            _listCard = CardUtils.GenerateRandomDeck(deckCount);
        }
    }

    protected int GetCardFromList() => _listCard.Draw();
}
