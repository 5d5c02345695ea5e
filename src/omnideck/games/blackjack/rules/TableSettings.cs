namespace Omnideck.Games.Blackjack.Rules;

/// <summary>When the shoe is renewed: for every card, or once that share of it has been dealt.</summary>
public enum BlackjackShuffleMode
{
    EveryHand,
    After75,
    After50,
    After25,
}

/// <summary>The house rules that the player may set. Blackjack and Spanish 21 each store their own, and a change holds at once.</summary>
public sealed class TableSettings(GameType game)
{
    public const int FewestDecks = 4;
    public const int MostDecks = 8;

    private const int DefaultDecks = 6;

    private readonly (string Decks, string Match, string Hit17, string Shuffle) _keys = game == GameType.BLACKJACK
        ? (PlayerPrefKey.BlackjackDeckCount, PlayerPrefKey.BlackjackEnableMatchDealer, PlayerPrefKey.BlackjackHit17, PlayerPrefKey.BlackjackShuffleMode)
        : (PlayerPrefKey.Spanish21DeckCount, PlayerPrefKey.Spanish21EnableMatchDealer, PlayerPrefKey.Spanish21Hit17, PlayerPrefKey.Spanish21ShuffleMode);

    public int DeckCount
    {
        get => Math.Clamp(MyPlayerDataSaver.GetInt(_keys.Decks, DefaultDecks), FewestDecks, MostDecks);
        set => MyPlayerDataSaver.SetInt(_keys.Decks, value);
    }

    public bool IsMatchDealer
    {
        get => MyPlayerDataSaver.GetBool(_keys.Match, true);
        set => MyPlayerDataSaver.SetBool(_keys.Match, value);
    }

    public bool IsHit17
    {
        get => MyPlayerDataSaver.GetBool(_keys.Hit17, false);
        set => MyPlayerDataSaver.SetBool(_keys.Hit17, value);
    }

    public BlackjackShuffleMode ShuffleMode
    {
        get => (BlackjackShuffleMode)Math.Clamp(MyPlayerDataSaver.GetInt(_keys.Shuffle, (int)BlackjackShuffleMode.After75), 0, (int)BlackjackShuffleMode.After25);
        set => MyPlayerDataSaver.SetInt(_keys.Shuffle, (int)value);
    }
}
