namespace Omnideck.Player;

/// <summary>The player's record. Every change is stored at once; nothing is broadcast.</summary>
public sealed class UserController
{
    /// <summary>The deepest that a balance may be overdrawn.</summary>
    private const long LowestMoney = -34567;
    private const int NoLowestHand = 99999;
    private const int LoggedCards = 5;

    private long _money = LoadMigrating(PlayerPrefKey.UserMoney, GameSetting.DEFAULT_MONEY);
    private long _lastBet = LoadMigrating(PlayerPrefKey.UserLastBet, GameSetting.DEFAULT_BET_MONEY);

    public long Money
    {
        get => _money;
        set
        {
            _money = Kept(value);
            MyPlayerDataSaver.SetLong(PlayerPrefKey.UserMoney, _money);
            MyPlayerDataSaver.SaveSoon();
            if (_money > HighestMoney)
            {
                MyPlayerDataSaver.SetLong(PlayerPrefKey.HighestUserMoney, HighestMoney = _money);
            }
        }
    }

    /// <summary>The part of <see cref="Money"/> that the slot machine has paid but not yet shown. Chip labels leave it out; it is never stored.</summary>
    public long UnrevealedMoney { get; set; }

    public long HighestMoney { get; private set; } = MyPlayerDataSaver.GetLong(PlayerPrefKey.HighestUserMoney, GameSetting.DEFAULT_MONEY);

    public long LastBet
    {
        get => _lastBet > 0 ? _lastBet : LastBet = GameSetting.DefaultLastBet;
        set => MyPlayerDataSaver.SetLong(PlayerPrefKey.UserLastBet, _lastBet = value < 0 ? 1 : value);
    }

    public int LastBetPaiGow
    {
        get => MyPlayerDataSaver.GetInt(PlayerPrefKey.UserLastBetPaiGow, GameSetting.DEFAULT_BET_MONEY);
        set => MyPlayerDataSaver.SetInt(PlayerPrefKey.UserLastBetPaiGow, value);
    }

    /// <summary>The free refills left today.</summary>
    public int TimeRefillMoney
    {
        get => MyPlayerDataSaver.GetInt(PlayerPrefKey.UserRefillMoneyCount, GameSetting.DEFAULT_REFILL_MONEY);
        set => MyPlayerDataSaver.SetInt(PlayerPrefKey.UserRefillMoneyCount, value);
    }

    public string UserID
    {
        get => MyPlayerDataSaver.GetString(PlayerPrefKey.UserID, "");
        set => MyPlayerDataSaver.SetString(PlayerPrefKey.UserID, value);
    }

    public string CustomCardBackName
    {
        get => MyPlayerDataSaver.GetString(PlayerPrefKey.CustomCardBackName, GameSetting.DEFAULT_CARD_BACK_NAME);
        set => MyPlayerDataSaver.SetString(PlayerPrefKey.CustomCardBackName, value);
    }

    /// <summary>Each version has a newest game, and an award of its own for trying it.</summary>
    public bool DidReceiveNewGameAward
    {
        get => MyPlayerDataSaver.GetBool(PlayerPrefKey.PlayNewGame + GameSetting.currentAppVersionCode, false);
        set => MyPlayerDataSaver.SetBool(PlayerPrefKey.PlayNewGame + GameSetting.currentAppVersionCode, value);
    }

    public bool IsLoggedIn => UserID.Length > 0;

    public bool DidPlayOtherGame => MyPlayerDataSaver.GetBool(PlayerPrefKey.DidPlayOtherGame, false);

    public bool CanShowMoreGameGuide => Utility.HasPassed(TimeSpan.FromMinutes(2), MyPlayerDataSaver.GetLong(PlayerPrefKey.LastTimeShowMoreGame, 0));

    public static UserController GetInstance() => Run.Current.Services.Get<UserController>();

    /// <summary>The balance that the record keeps when it is set to an amount: one overdrawn too deeply is emptied, one above the cap stops there.</summary>
    public static long Kept(decimal money) => money < LowestMoney ? 0 : (long)Math.Min(money, MoneyMath.Cap);

    public void SetDidPlayOtherGame() => MyPlayerDataSaver.SetBool(PlayerPrefKey.DidPlayOtherGame, true);

    public void RechargeRefillMoney() => TimeRefillMoney = GameSetting.DEFAULT_REFILL_MONEY;

    /// <summary>Brings a stored balance that is out of bounds back within them.</summary>
    public void UpdateMoney()
    {
        if (_money is < LowestMoney or > MoneyMath.Cap)
        {
            Money = _money < LowestMoney ? GameSetting.DEFAULT_MONEY : _money;
        }
    }

    public void LogHighestHand(IEnumerable<int> cardIDs, int handRank, GameType game)
    {
        if (handRank > HighestRank(game))
        {
            LogHand(KeyOf(game, PlayerPrefKey.PokerHighestHandRank), handRank, KeyOf(game, PlayerPrefKey.PokerHighestHandCard), cardIDs);
        }
    }

    /// <summary>A low's value spells its ranks from the lowest up, but the highest card decides: 23456 is better than 12348.</summary>
    public void LogLowestHand(IEnumerable<int> cardIDs, int handRank, GameType game)
    {
        static string HighestFirst(int low) => string.Concat($"{low}".Reverse());

        if (string.CompareOrdinal(HighestFirst(handRank), HighestFirst(LowestRank(game))) < 0)
        {
            LogHand(KeyOf(game, PlayerPrefKey.PokerLowestHandRank), handRank, KeyOf(game, PlayerPrefKey.PokerLowestHandCard), cardIDs);
        }
    }

    public void ClearHighestHand(GameType game) => MyPlayerDataSaver.SetInt(KeyOf(game, PlayerPrefKey.PokerHighestHandRank), 0);

    /// <summary>The card ids of the best hand logged for a game; none if there is no such hand.</summary>
    public int[] HighestHand(GameType game) => HighestRank(game) > 0 ? LoggedHand(KeyOf(game, PlayerPrefKey.PokerHighestHandCard)) : [];

    public int[] LowestHand(GameType game) => LowestRank(game) < NoLowestHand ? LoggedHand(KeyOf(game, PlayerPrefKey.PokerLowestHandCard)) : [];

    /// <summary>Older versions kept amounts as ints; such a value is rewritten as text.</summary>
    private static long LoadMigrating(string key, int defaultValue)
    {
        if (MyPlayerDataSaver.GetInt(key, defaultValue) is var old && old != defaultValue)
        {
            MyPlayerDataSaver.SetLong(key, old);
        }

        return MyPlayerDataSaver.GetLong(key, defaultValue);
    }

    private static string KeyOf(GameType game, string key) => Utility.GetGameNameFromGameType(game) + key;

    private static int HighestRank(GameType game) => MyPlayerDataSaver.GetInt(KeyOf(game, PlayerPrefKey.PokerHighestHandRank), 0);

    private static int LowestRank(GameType game) => MyPlayerDataSaver.GetInt(KeyOf(game, PlayerPrefKey.PokerLowestHandRank), NoLowestHand);

    private static int[] LoggedHand(string cardKey) => [.. Enumerable.Range(0, LoggedCards).Select(index => MyPlayerDataSaver.GetInt(cardKey + index, 0))];

    private static void LogHand(string rankKey, int handRank, string cardKey, IEnumerable<int> cardIDs)
    {
        MyPlayerDataSaver.SetInt(rankKey, handRank);
        foreach (var (index, id) in cardIDs.Index())
        {
            MyPlayerDataSaver.SetInt(cardKey + index, id);
        }
    }
}
