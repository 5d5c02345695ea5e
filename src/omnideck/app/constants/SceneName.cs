/*
 * Names each scene by its constant's own identifier, so renaming a constant changes the string as
 * well. Utility.GetCurrentGameType compares the current scene's name with those listed in
 * GameNames to learn which game is running, and falls back to CARIBEAN_POKER when none is equal.
 */
namespace Omnideck.App.Constants;

/// <summary>The names of the scenes.</summary>
public static class SceneName
{
    public const string Entry = nameof(Entry);

    public const string Quintara = nameof(Quintara);
    public const string StudPoker = nameof(StudPoker);
    public const string BlackJack = nameof(BlackJack);
    public const string BanLuck = nameof(BanLuck);
    public const string Stud5 = nameof(Stud5);
    public const string TexasHoldem = nameof(TexasHoldem);
    public const string Sicbo = nameof(Sicbo);
    public const string Baccarat = nameof(Baccarat);
    public const string LetItRide = nameof(LetItRide);
    public const string MisStud = nameof(MisStud);
    public const string HiLo = nameof(HiLo);
    public const string Spanish21 = nameof(Spanish21);
    public const string ThreeCardPoker = nameof(ThreeCardPoker);
    public const string HorseRace = nameof(HorseRace);
    public const string VideoPoker = nameof(VideoPoker);
    /// <summary>
    /// Scene names are compared whole, so this one is not mistaken for TexasHoldem, though it
    /// contains that name.
    /// </summary>
    public const string UltimateTexasHoldem = nameof(UltimateTexasHoldem);
    public const string CaribbeanBlackjack = nameof(CaribbeanBlackjack);
    public const string HighCardFlush = nameof(HighCardFlush);
    public const string OmahaPoker = nameof(OmahaPoker);
    public const string PaiGowPoker = nameof(PaiGowPoker);
    public const string ThreeCardHoldem = nameof(ThreeCardHoldem);
    public const string War = nameof(War);
    public const string BonusSix = nameof(BonusSix);
    public const string RedDog = nameof(RedDog);
    public const string Boston5 = nameof(Boston5);
}
