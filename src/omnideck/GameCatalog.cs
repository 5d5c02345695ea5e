namespace Omnideck;

/// <summary>Every game of the collection, in the order of the switcher.</summary>
public static class GameCatalog
{
    public static IReadOnlyList<GameEntry> Games { get; } =
    [
        Omnideck.Games.HouseStud.Quintara.QuintaraGame.Entry,
        Omnideck.Games.HouseStud.CaribbeanStud.CaribbeanStudGame.Entry,
        Omnideck.Games.HouseStud.ThreeCardHoldem.ThreeCardHoldemGame.Entry,
        Omnideck.Games.HouseStud.LetItRide.LetItRideGame.Entry,
        Omnideck.Games.HouseStud.MisStud.MisStudGame.Entry,
        Omnideck.Games.HouseStud.UltimateTexasHoldem.UltimateTexasHoldemGame.Entry,
        Omnideck.Games.Blackjack.Classic.BlackjackGame.Entry,
        Omnideck.Games.Blackjack.Spanish21.Spanish21Game.Entry,
        Omnideck.Games.Blackjack.Caribbean.CaribbeanBlackjackGame.Entry,
        Omnideck.Games.Blackjack.BanLuck.BanLuckGame.Entry,
        Omnideck.Games.Banked.Baccarat.BaccaratGame.Entry,
        Omnideck.Games.Banked.HiLo.HiLoGame.Entry,
        Omnideck.Games.Banked.War.WarGame.Entry,
        Omnideck.Games.Banked.RedDog.RedDogGame.Entry,
        Omnideck.Games.DiceRace.SicBo.SicboGame.Entry,
        Omnideck.Games.DiceRace.HorseRace.HorseRaceGame.Entry,
        Omnideck.Games.Holdem.TexasHoldemGame.Entry,
        Omnideck.Games.Stud5.Stud5Game.Entry,
        Omnideck.Games.Omaha.OmahaPokerGame.Entry,
        Omnideck.Games.HousePoker.ThreeCardPoker.ThreeCardPokerGame.Entry,
        Omnideck.Games.HousePoker.VideoPoker.VideoPokerGame.Entry,
        Omnideck.Games.HousePoker.HighCardFlush.HighCardFlushGame.Entry,
        Omnideck.Games.HousePoker.Boston5.Boston5Game.Entry,
        Omnideck.Games.HousePoker.BonusSix.BonusSixGame.Entry,
        Omnideck.Games.HousePoker.PaiGow.PaiGowPokerGame.Entry,
    ];
}
