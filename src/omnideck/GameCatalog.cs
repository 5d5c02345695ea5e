namespace Omnideck;

/// <summary>Every game of the collection, in the order of the switcher.</summary>
public static class GameCatalog
{
    public static IReadOnlyList<GameEntry> Games { get; } =
    [
        Omnideck.Games.HouseStud.Quintara.QuintaraGame.Entry,
    ];
}
