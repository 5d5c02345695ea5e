/*
 * Each constant's value is its own name, through nameof, so renaming one changes the path that is
 * read and written, and data stored under the old word is no longer found. CloudDataConnector,
 * JackpotController and LocalServer join these words into paths.
 */
namespace Omnideck.Player.Cloud;

/// <summary>The words of the paths in the cloud tree.</summary>
public static class ServerDataKey
{
    /// <summary>
    /// The connector picks one of these two as its root, which keeps the two trees apart.
    /// </summary>
    public const string Test = nameof(Test);
    public const string Production = nameof(Production);

    public const string Jackpot = nameof(Jackpot);
    public const string Current = nameof(Current);
    public const string Overall = nameof(Overall);
    /// <summary>
    /// Used in two branches: under Jackpot it holds Max, under User it holds UserPhoto.
    /// </summary>
    public const string Config = nameof(Config);
    public const string Max = nameof(Max);
    public const string TriggerRate = nameof(TriggerRate);

    /// <summary>
    /// Game words name counters beside Overall, as in Jackpot, Current, Quintara. A game gets one
    /// in a new database only if the connector's JackpotSeed lists it.
    /// </summary>
    public const string Quintara = nameof(Quintara);
    public const string ThreeCardPoker = nameof(ThreeCardPoker);
    public const string LetItRide = nameof(LetItRide);
    public const string OmahaPoker = nameof(OmahaPoker);
    public const string MisStud = nameof(MisStud);
    public const string VideoPoker = nameof(VideoPoker);
    public const string CaribbeanStud = nameof(CaribbeanStud);
    public const string UltimateTexasHoldem = nameof(UltimateTexasHoldem);
    public const string Blackjack = nameof(Blackjack);
    public const string TexasHoldem = nameof(TexasHoldem);
    /// <summary>
    /// The spelling is part of the stored path.
    /// </summary>
    public const string Spanih21 = nameof(Spanih21);
    public const string CaribbeanBlackjack = nameof(CaribbeanBlackjack);

    public const string User = nameof(User);
    public const string Count = nameof(Count);
    public const string Info = nameof(Info);
    public const string Basic = nameof(Basic);
    public const string Security = nameof(Security);
    public const string Mapper = nameof(Mapper);
    public const string UserName = nameof(UserName);
    /// <summary>
    /// Holds the hash record that SetPassword writes and FindMade compares.
    /// </summary>
    public const string PassWord = nameof(PassWord);
    public const string Email = nameof(Email);
    public const string PhotoID = nameof(PhotoID);
    public const string UserPhoto = nameof(UserPhoto);
    public const string Version = nameof(Version);
    public const string NickName = nameof(NickName);
    public const string Money = nameof(Money);
    public const string HighestMoney = nameof(HighestMoney);
    public const string LastSeen = nameof(LastSeen);
    public const string JoinDate = nameof(JoinDate);
}
