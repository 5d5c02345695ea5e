/*
 * Turns the aces among a set of cards into a jackpot type, a sum and a display. GetJackpotType
 * sorts the cards, and ShowOf maps the type to a JackpotShow, from which the sum, the message and
 * the payout are all read. Award joins these steps for a finished round, while the Request methods
 * use the same sums only to lower the pool.
 */
using Omnideck.Games.Blackjack.Rules;
using static Omnideck.Player.BlackjackJackPot;

namespace Omnideck.Games.Blackjack.Views;

/// <summary>The jackpot of the twenty-one tables, which the player's aces win.</summary>
public sealed class BlackjackJackpotController(string jackPotKey) : BaseJackpotPanelController(jackPotKey)
{
    /// <summary>The awards, for a game's rules to quote.</summary>
    public const string Awards = """
        Every deal puts 2 chips into the jackpot. The aces in all your hands at the end of a round can win from it.

        | Aces | Jackpot pays
        | Four of one suit | all of it
        | Three of one suit | 5000
        | Four of mixed suits | 3000
        | Three of mixed suits | 500
        | Two of one suit | 200
        | Two of mixed suits | 50
        """;

    private const int MostAces = 4;
    private const float RestoreDelay = 0.1f;

    protected override string Rules => Awards;

    /// <summary>
    /// Counts no more than the first four aces in card order, so a fifth neither raises the type
    /// nor affects the suit test. The suit must match across all the aces counted: two aces of
    /// spades and one of hearts give (3, false), which is THREE_A_DIFF_SUIT, and the suited pair
    /// inside earns nothing extra. Fewer than two aces give NONE.
    /// </summary>
    public static BlackjackJackPot GetJackpotType(IEnumerable<int> listCard)
    {
        var aces = listCard.Where(BlackjackHandRanker.IsAceCard).Take(MostAces).ToList();
        return (aces.Count, CardUtils.IsSameSuit(aces)) switch
        {
            (2, false) => TWO_UNSUITED_A,
            (2, true) => TWO_SUITED_A,
            (3, false) => THREE_A_DIFF_SUIT,
            (3, true) => THREE_A_SAME_SUIT,
            (4, false) => FOUR_A_DIFF_SUIT,
            (4, true) => FOUR_RED_BLACK_A,
            _ => NONE,
        };
    }

    public long GetJackpotWinMoney(BlackjackJackPot jackpotType) => ShowOf(jackpotType)?.Award ?? 0;

    public string GetDescription(BlackjackJackPot jackpotType) => ShowOf(jackpotType)?.Message ?? "";

    /// <summary>Pays at once whatever the cards have won, and gives the steps that show it.</summary>
    public IEnumerable<Wait> Award(IEnumerable<int> userCards, Purse purse, BaseChipController chips)
    {
        var type = GetJackpotType(userCards);
        if (ShowOf(type) is not { } show)
        {
            return [];
        }

        // The show was built before this payment, so a whole-pool award is the CurrentValue read
        // at that moment.
        DoReward(show.Award, purse);
        AnalManager.GetInstance().LogJackPotWin(type);
        return show.Show(purse, chips);
    }

    /// <summary>This and the other requests take an award out of the pool without paying it to anybody.</summary>
    public void RequestTwoUnsuited() => ReduceBy(GetJackpotWinMoney(TWO_UNSUITED_A));

    public void RequestTwoSuited() => ReduceBy(GetJackpotWinMoney(TWO_SUITED_A));

    public void Request3AceDiffSuit() => ReduceBy(GetJackpotWinMoney(THREE_A_DIFF_SUIT));

    public void Request4AceDiffSuit() => ReduceBy(GetJackpotWinMoney(FOUR_A_DIFF_SUIT));

    public void Request3AceSameSuit() => ReduceBy(GetJackpotWinMoney(THREE_A_SAME_SUIT));

    /// <summary>
    /// Takes the whole CurrentValue rather than a fixed sum, which is why only this request goes on
    /// to restore the floor.
    /// </summary>
    public void Request4RedBlackAce()
    {
        ReduceBy(GetJackpotWinMoney(FOUR_RED_BLACK_A));
        RestoreFloor(RestoreDelay);
    }

    /// <summary>
    /// The fixed sums are repeated in the Awards text, so change both together. The type for the
    /// whole pool reads CurrentValue afresh at each call, and NONE gives null, which callers turn
    /// into 0, an empty text or no steps.
    /// </summary>
    private JackpotShow? ShowOf(BlackjackJackPot type) => type switch
    {
        TWO_UNSUITED_A => JackpotShow.OfTier(0, "Two Unsuited Aces", 50),
        TWO_SUITED_A => JackpotShow.OfTier(1, "Two Suited Aces", 200),
        THREE_A_DIFF_SUIT => JackpotShow.OfTier(2, "Three Different Suit Aces", 500),
        FOUR_A_DIFF_SUIT => JackpotShow.OfTier(3, "Four Different Suit Aces", 3000),
        THREE_A_SAME_SUIT => JackpotShow.OfTier(4, "Three Suited Aces", 5000),
        FOUR_RED_BLACK_A => JackpotShow.OfWholePool("Aces of same suit", CurrentValue),
        _ => null,
    };
}
