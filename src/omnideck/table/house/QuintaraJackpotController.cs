/*
 * Sets what each poker hand takes from the jackpot, and pays and shows it. The game type picks the
 * pool's key and the wording of the rules. GetJackpotWinMoney is the one source of amounts: ShowOf
 * builds a JackpotShow from it, and AnimWinJackpot plays that show. A share of the pool depends on
 * CurrentValue at the moment of asking, so the amount has to be read before the pool is reduced.
 */
using static Omnideck.Player.PokerJackpotType;

namespace Omnideck.Table.House;

/// <summary>The jackpot of the poker tables.</summary>
public sealed class QuintaraJackpotController(GameType myGameType) : BaseJackpotPanelController(KeyOf(myGameType))
{
    /// <summary>The awards, for a game's rules to quote.</summary>
    public const string Awards = """
        | Hand | Jackpot pays
        | Royal Flush | all of it
        | Straight Flush | 10%
        | Four of a Kind | 4000
        | Full House | 400
        | Flush | 200
        """;

    /// <summary>
    /// The awards quoted here are fixed text, so a change to the amounts in GetJackpotWinMoney has
    /// to be made in Awards as well.
    /// </summary>
    protected override string Rules => $"{RuleText}\n\nEvery deal puts 2 chips into the jackpot.\n\n{Awards}";

    private string RuleText => myGameType switch
    {
        GameType.QUINTARA => "Based on “Player’s Two Hole Cards” & “First Three Community Cards (Flop)”",
        GameType.ULTIMATE_TEXAS_HOLDEM => "Based on “Player’s Two Hole Cards” & “All Five Community Cards”",
        GameType.THREE_CARD_POKER => "Based on “Player’s Three Cards” & “Dealer's First Two Card”",
        GameType.MIS_STUD => "Based on “Player’s Five Cards (Fold doest not count)",
        _ => "Based on “Player’s Five Cards”",
    };

    /// <summary>
    /// The tenth is a whole-number division that drops the remainder: a pool of 12,345 pays 1,234
    /// for a straight flush. Hands without an award give 0.
    /// </summary>
    public long GetJackpotWinMoney(PokerJackpotType jackpotType) => jackpotType switch
    {
        Flush => 200,
        FullHouse => 400,
        FourOfKind => 4000,
        StraightFlush => CurrentValue / 10,
        RoyalFlush => CurrentValue,
        _ => 0,
    };

    /// <summary>
    /// None has to be caught before ShowOf, whose last arm would describe it as a royal flush.
    /// </summary>
    public string GetDescription(PokerJackpotType jackpotType) => jackpotType == None ? "" : ShowOf(jackpotType).Message;

    public Wait AnimWinJackpot(PokerJackpotType type, Purse purse, BaseChipController chips) => type == None ? Wait.Frame : StartRoutine(Win(type, purse, chips));

    /// <summary>Takes a hand's award out of the pool without paying it. A royal flush also starts the pool afresh.</summary>
    public void RequestAward(PokerJackpotType type)
    {
        const long Restart = JackpotController.JackPotBetPrice * 2000;
        // The award is worked out from the pool as it stands before the reduction; the restart
        // values are written only afterwards, so that they are not reduced in turn.
        ReduceBy(GetJackpotWinMoney(type));
        if (type == RoyalFlush)
        {
            SetCounter(ServerDataKey.Quintara, Restart);
            SetCounter(ServerDataKey.Overall, Restart);
        }
    }

    /// <summary>
    /// Static because its result goes to the base constructor, before there is an instance to ask.
    /// Games without an arm of their own, three card poker among them, use the Quintara key.
    /// </summary>
    private static string KeyOf(GameType game) => game switch
    {
        GameType.ULTIMATE_TEXAS_HOLDEM => ServerDataKey.UltimateTexasHoldem,
        GameType.CARIBEAN_POKER => ServerDataKey.CaribbeanStud,
        GameType.LET_IT_RIDE => ServerDataKey.LetItRide,
        GameType.MIS_STUD => ServerDataKey.MisStud,
        _ => ServerDataKey.Quintara,
    };

    private JackpotShow ShowOf(PokerJackpotType type)
    {
        var award = GetJackpotWinMoney(type);
        // The first four hands take tiers 0 to 3, smallest award first. The straight flush keeps
        // its tier's stacks and interval, but its sweep time follows the size of the award.
        return type switch
        {
            Flush => JackpotShow.OfTier(0, "Flush", award),
            FullHouse => JackpotShow.OfTier(1, "Full House", award),
            FourOfKind => JackpotShow.OfTier(2, "Four of a kind", award),
            StraightFlush => JackpotShow.OfTier(3, "Straight Flush", award) with { MoveTime = JackpotShow.MoveTimeOfShare(award) },
            _ => JackpotShow.OfWholePool("Royal Flush", award),
        };
    }

    private IEnumerable<Wait> Win(PokerJackpotType type, Purse purse, BaseChipController chips)
    {
        AnalManager.GetInstance().LogJackPotWin(type);
        // Neither this method nor Play is an iterator, so the log entry and the payment happen
        // during the call, before the dialog opens; only the show is spread over time.
        return ShowOf(type).Play(this, purse, chips);
    }
}
