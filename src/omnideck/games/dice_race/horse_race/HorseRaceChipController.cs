namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>The chips in the stalls: a bet lies in the front row, and its winnings behind it, one stack for each time that it is paid.</summary>
public sealed class HorseRaceChipController : BaseChipController
{
    private const int BetSpots = 6;
    private const int WinSpots = 7;
    private const int StacksOfABet = 3;
    private const float PayGap = 0.2f;
    private const float RowWidth = 150;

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
    private static Vector2 Spot(CardSuit suit, float along, float y) => new(HorseRaceLayout.StallX - 38 + (along * RowWidth), HorseRaceLayout.LaneY(suit) + y);

    private IEnumerable<Wait> AnimPay(CardSuit suit, int stacks, long winMoney)
    {
        for (var stack = 0; stack < stacks; stack++)
        {
            AddChipWin(winMoney / stacks, Spot(suit, stack / (WinSpots - 1f), 16), autoDiff: false);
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
