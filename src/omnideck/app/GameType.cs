/*
 * Names the games as code and settings know them: Edition.GameNamed compares these names as text,
 * ignoring case, so renaming a member changes what --game accepts.
 */
namespace Omnideck.App;

/// <summary>The games and the editions.</summary>
public enum GameType
{
    OMNIDECK,
    QUINTARA,
    CARIBEAN_POKER,
    BLACKJACK,
    BAN_LUCK,
    TEXAS_HOLDEM,
    SICBO,
    BACCARAT,
    PAI_GOW_POKER,
    THREE_CARD_POKER,
    THREE_CARD_HOLDEM,
    HIGH_LOW,
    HORSE_RACE,
    LET_IT_RIDE,
    WAR,
    MIS_STUD,
    SPANISH21,
    CARIBBEAN_BLACKJACK,
    BONUS_SIX,
    STUD5,
    OMAHA_POKER,
    RED_DOG,
    BOSTON_5,
    OMNIDECK_2,
    VIDEO_POKER,
    ULTIMATE_TEXAS_HOLDEM,
    HIGH_CARD_FLUSH,
}
