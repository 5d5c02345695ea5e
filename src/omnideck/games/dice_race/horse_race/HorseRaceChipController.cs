namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>
/// The chips of the bets and their winnings. A bet lies in its suit's stall, clear of the badge; its winnings, one stack for
/// each time that it is paid, come where its horse stood before the race, which the winner has left empty.
/// </summary>
public sealed class HorseRaceChipController : BaseChipController
{
    private const int BetSpots = 6;
    private const int WinSpots = 7;
    private const int StacksOfABet = 3;
    private const float PayGap = 0.2f;
    private const float RowWidth = 120;

    // The winnings lie in two rows: three in front, and four behind in the gaps between them.
    private const int FrontStacks = 3;
    private const float WinStep = 58;
    private const float WinRowsApart = 40;

    private readonly List<ChipItem>[] _listChipAtPot = [.. HorseRaceServer.Suits.Select(_ => new List<ChipItem>())];
    private readonly UserBetPanel[] _amounts = [.. HorseRaceServer.Suits.Select(suit => new UserBetPanel { Layer = SortingLayer.InGameUI }.At(Spot(suit, 0.5f, -38)))];

    // Which spots a bet takes is decoration, and must not change which cards a seed deals.
    private readonly Random _random = new(1);

    public HorseRaceChipController() => this.With(_amounts);

    public void AddChipBet(CardSuit suit, long betMoney)
    {
        var stacks = betMoney < StacksOfABet ? 1 : StacksOfABet;
        foreach (var spot in Enumerable.Range(0, BetSpots).OrderBy(_ => _random.Next()).Take(stacks).Order())
        {
            _listChipAtPot[(int)suit].AddRange(AddChip(StartPos, Spot(suit, spot / (BetSpots - 1f), -8), betMoney / stacks));
        }

        _amounts[(int)suit].Show(betMoney);
    }

    public void MoveChipBetAtSuitToDealer(CardSuit suit)
    {
        MoveListChipToDealer(_listChipAtPot[(int)suit]);
        Forget(suit);
    }

    public Wait AddChipWinAtSuit(CardSuit suit, int winMultiplier, long winMoney) => StartRoutine(AnimPay(suit, winMultiplier, winMoney));

    public Wait ReturnAll()
    {
        Array.ForEach([.. HorseRaceServer.Suits], Forget);
        return MoveAllChipToUser(isWinChip: true);
    }

    /// <param name="along">From 0 at the left end of a row to 1 at its right.</param>
    private static Vector2 Spot(CardSuit suit, float along, float y) => new(HorseRaceLayout.StallX - 24 + (along * RowWidth), HorseRaceLayout.LaneY(suit) + y);

    /// <summary>The front row first, because later winnings are drawn behind earlier ones.</summary>
    private static Vector2 WinSpot(CardSuit suit, int index)
    {
        var (column, isFront) = index < FrontStacks ? (index + 0.5f, true) : (index - FrontStacks, false);
        var middle = (HorseRaceLayout.TrackLeft + HorseRaceLayout.Mark(suit, 1).X) / 2;
        var backRow = WinSpots - FrontStacks;
        return new Vector2(middle + ((column - ((backRow - 1) / 2f)) * WinStep), HorseRaceLayout.LaneY(suit) + (isFront ? -WinRowsApart / 2 : WinRowsApart / 2));
    }

    private IEnumerable<Wait> AnimPay(CardSuit suit, int stacks, long winMoney)
    {
        for (var stack = 0; stack < stacks; stack++)
        {
            AddChipWin(winMoney / stacks, WinSpot(suit, stack), autoDiff: false);
            yield return Wait.Seconds(PayGap);
        }

        _amounts[(int)suit].Show(_amounts[(int)suit].GetBetMoney().Plus(winMoney));
    }

    private void Forget(CardSuit suit)
    {
        _listChipAtPot[(int)suit].Clear();
        _amounts[(int)suit].Hide();
    }
}
