namespace Omnideck.App;

/// <summary>What a game's folder hands to the collection.</summary>
/// <param name="Rules">Text as <see cref="RulesView"/> sets it.</param>
public sealed record GameEntry(GameType Type, Func<Node> BuildScene, Emblem Emblem, string Rules)
{
    public GameNames Names => GameNames.Of(Type);
}

/// <summary>The whole collection (<see cref="GameType.OMNIDECK"/>) or one game of it.</summary>
public sealed record Edition(GameType Game, IReadOnlyList<GameEntry> Games)
{
    public static Edition Current => Run.Current.Services.Require<Edition>();

    public string Title => GameNames.Of(Game).Title;

    public static Edition Named(string name, IReadOnlyList<GameEntry> games) => new(name.Length == 0 ? GameType.OMNIDECK : GameNamed(name, games), games);

    public static GameType GameNamed(string name, IReadOnlyList<GameEntry> games) =>
        games.FirstOrDefault(game => name.Equals(game.Type.ToString(), StringComparison.OrdinalIgnoreCase))?.Type
        ?? throw new StartupException($"There is no game \"{name}\". Choose from: {string.Join(", ", games.Select(game => game.Type))}.");

    public GameEntry? Find(GameType type) => Games.FirstOrDefault(game => game.Type == type);
}
