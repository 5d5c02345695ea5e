namespace Omnideck.Games.HouseStud;

/// <summary>Where cards lie on most of the family's tables.</summary>
public static class Places
{
    public static IReadOnlyList<CardPlace> DealerHoleCards { get; } = CardPlace.Row(2, 0, 272, step: 130, scale: 0.9f);

    public static IReadOnlyList<CardPlace> Board(int count) => CardPlace.Row(count, 0, 72, step: 144);

    /// <summary>The board of a game in which the dealer holds no cards.</summary>
    public static IReadOnlyList<CardPlace> DealerSideBoard(int count) => CardPlace.Row(count, 0, 268, step: 176);

    public static IReadOnlyList<CardPlace> UserCards(int count) => CardPlace.Row(count, 0, -142, step: 156, scale: 1.1f, turn: 5);
}
