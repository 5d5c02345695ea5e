using Omnideck.Autoplay.Rules;

namespace Omnideck.Autoplay.Referee;

/// <summary>A game's rules as the referee knows them: a round as the player saw it in, its verdict out, or null where what was shown does not decide it.</summary>
public delegate Verdict? GameRules(RoundView round);

/// <summary>
/// Reads off a table's views, at every step of a round, what lies on no spot and is no card: each name's last value is kept. What was
/// read earlier in the round comes with it, for a table that shows the same thing twice in one round.
/// </summary>
public delegate IEnumerable<(string Name, long Value)> TableNotes(Node table, IReadOnlyDictionary<string, long> read);

/// <summary>The rules of each game that the referee judges.</summary>
public static class Rulebook
{
    public static GameRules? Of(GameType game) => game switch
    {
        GameType.QUINTARA => QuintaraRules.Judge,
        GameType.CARIBEAN_POKER => CaribbeanStudRules.Judge,
        GameType.LET_IT_RIDE => LetItRideRules.Judge,
        GameType.MIS_STUD => MississippiStudRules.Judge,
        GameType.THREE_CARD_HOLDEM => ThreeCardHoldemRules.Judge,
        GameType.ULTIMATE_TEXAS_HOLDEM => UltimateTexasHoldemRules.Judge,
        GameType.THREE_CARD_POKER => ThreeCardPokerRules.Judge,
        GameType.BONUS_SIX => BonusSixRules.Judge,
        GameType.BOSTON_5 => Boston5Rules.Judge,
        GameType.PAI_GOW_POKER => PaiGowRules.Judge,
        GameType.HIGH_CARD_FLUSH => HighCardFlushRules.Judge,
        GameType.VIDEO_POKER => VideoPokerRules.Judge,
        GameType.TEXAS_HOLDEM => HoldemRules.Judge,
        GameType.OMAHA_POKER => OmahaRules.Judge,
        GameType.STUD5 => Stud5Rules.Judge,
        GameType.BACCARAT => BaccaratRules.Judge,
        GameType.WAR => WarRules.Judge,
        GameType.RED_DOG => RedDogRules.Judge,
        GameType.SICBO => SicBoRules.Judge,
        GameType.BAN_LUCK => BanLuckRules.Judge,
        GameType.HIGH_LOW => HiLoRules.Judge,
        GameType.HORSE_RACE => HorseRaceRules.Judge,
        GameType.BLACKJACK => BlackjackRules.Judge,
        GameType.SPANISH21 => Spanish21Rules.Judge,
        GameType.CARIBBEAN_BLACKJACK => CaribbeanBlackjackRules.Judge,
        _ => null,
    };

    public static TableNotes? NotesOf(GameType game) => game switch
    {
        GameType.SICBO => (table, _) => SicBoRules.Notes(table),
        GameType.BAN_LUCK => (table, _) => BanLuckRules.Notes(table),
        GameType.HIGH_LOW => HiLoRules.Notes,
        GameType.HORSE_RACE => HorseRaceRules.Notes,
        GameType.BLACKJACK or GameType.SPANISH21 or GameType.CARIBBEAN_BLACKJACK => (table, _) => TwentyOneTable.Notes(table),
        _ => null,
    };
}
