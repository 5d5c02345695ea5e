/*
 * Gathers each game's Entry into one list, built once when the class is first used. Program hands
 * it to Edition.Named, which finds a game by its type's name, and Shell.Start then registers each
 * entry's BuildScene under its scene name. A game left out here is refused by --game and gets no
 * scene from Shell.Start.
 */
using Omnideck.Games.Banked.Baccarat;
using Omnideck.Games.Banked.HiLo;
using Omnideck.Games.Banked.RedDog;
using Omnideck.Games.Banked.War;
using Omnideck.Games.Blackjack.BanLuck;
using Omnideck.Games.Blackjack.Caribbean;
using Omnideck.Games.Blackjack.Classic;
using Omnideck.Games.Blackjack.Spanish21;
using Omnideck.Games.DiceRace.HorseRace;
using Omnideck.Games.DiceRace.SicBo;
using Omnideck.Games.Holdem;
using Omnideck.Games.HousePoker.BonusSix;
using Omnideck.Games.HousePoker.Boston5;
using Omnideck.Games.HousePoker.HighCardFlush;
using Omnideck.Games.HousePoker.PaiGow;
using Omnideck.Games.HousePoker.ThreeCardPoker;
using Omnideck.Games.HousePoker.VideoPoker;
using Omnideck.Games.HouseStud.CaribbeanStud;
using Omnideck.Games.HouseStud.LetItRide;
using Omnideck.Games.HouseStud.MisStud;
using Omnideck.Games.HouseStud.Quintara;
using Omnideck.Games.HouseStud.ThreeCardHoldem;
using Omnideck.Games.HouseStud.UltimateTexasHoldem;
using Omnideck.Games.Omaha;
using Omnideck.Games.Stud5;

namespace Omnideck;

/// <summary>Every game of the collection, in the order of the switcher: the best known and the newest first.</summary>
public static class GameCatalog
{
    /// <summary>
    /// Each entry's type also needs its row in GameNames.All. Without one, GameNames.Of falls back
    /// to the collection's names, whose scene is the Texas Hold'em one, so two builders would claim
    /// the same scene name.
    /// </summary>
    public static IReadOnlyList<GameEntry> Games { get; } =
    [
        QuintaraGame.Entry,
        BlackjackGame.Entry,
        TexasHoldemGame.Entry,
        BaccaratGame.Entry,
        HighCardFlushGame.Entry,
        VideoPokerGame.Entry,
        SicboGame.Entry,
        CaribbeanStudGame.Entry,
        Spanish21Game.Entry,
        HorseRaceGame.Entry,
        ThreeCardPokerGame.Entry,
        UltimateTexasHoldemGame.Entry,
        OmahaPokerGame.Entry,
        PaiGowPokerGame.Entry,
        HiLoGame.Entry,
        LetItRideGame.Entry,
        MisStudGame.Entry,
        Stud5Game.Entry,
        CaribbeanBlackjackGame.Entry,
        BanLuckGame.Entry,
        WarGame.Entry,
        RedDogGame.Entry,
        ThreeCardHoldemGame.Entry,
        Boston5Game.Entry,
        BonusSixGame.Entry,
    ];
}
