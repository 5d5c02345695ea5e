namespace Omnideck.Table.House;

/// <summary>The parts of a table at which the player builds an ante from chips, as its layout hands them over.</summary>
/// <param name="WholeAnteSpots">The spots that each take the whole ante: every chip laid lands on each of them, and the deal stakes the ante once a spot.</param>
public sealed record HouseTable(GameType Game, Color Felt, BaseCardController Cards, BaseChipController Chips, IReadOnlyList<BetSpot> WholeAnteSpots)
{
    /// <summary>The deck's usual place, top right.</summary>
    public static readonly CardPlace Deck = new(640, 255, 0.9f, -14);

    /// <summary>The deck's place when a pay table takes the top right corner.</summary>
    public static readonly CardPlace DeckOnTheLeft = new(-690, 45, 0.75f, 14);

    /// <summary>How many times the deal stakes the ante: once on each of its spots.</summary>
    public int AntesStaked => WholeAnteSpots.Count;

    /// <summary>How many antes the chip label sets aside while the ante is built, if more than are staked at the deal.</summary>
    public int? ReserveMultiple { get; init; }

    /// <summary>False where the last ante is remembered only for the visit, and the player's stored last bet is left alone.</summary>
    public bool StoresLastBet { get; init; } = true;

    /// <summary>Where the last bet is whatever lies on the spot, chip by chip, and not only what was last dealt.</summary>
    public bool LastBetFollowsChips { get; init; }

    /// <summary>How Clear stands beside Last bet when the betting opens.</summary>
    public EmptyClear ClearAtOpening { get; init; }

    /// <summary>How Clear stands beside Last bet once Clear has been pressed, if not as at the opening.</summary>
    public EmptyClear? ClearAfterClearing { get; init; }

    /// <summary>Whether the banner and the captions stay while the cards are swept to the pile, and go at once a moment later.</summary>
    public bool KeepsResultThroughSweep { get; init; }

    /// <summary>Whether the chip label shows a result only as the result goes, a moment into the sweep, rather than as the sweep begins.</summary>
    public bool ShowsBalanceAfterResult { get; init; }

    /// <summary>How long the buttons stay away after a chip, in seconds at the table's usual pace.</summary>
    public float ChipPause { get; init; }

    /// <summary>How long the buttons stay away after Clear, in seconds.</summary>
    public float ClearPause { get; init; }

    /// <summary>How long the buttons stay away after Last bet, in seconds.</summary>
    public float LastBetPause { get; init; }

    /// <summary>The caption of the button that ends the building of the ante.</summary>
    public string DealCaption { get; init; } = "Deal";

    public BaseJackpotPanelController? Jackpot { get; init; }

    public PayoutPanelController? PayTable { get; init; }

    public GameResultPanel Banner { get; init; } = new();
}
