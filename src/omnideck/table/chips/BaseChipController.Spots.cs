namespace Omnideck.Table.Chips;

/// <summary>Bets on spots. A spot knows its amount at once, whatever its chips are still doing.</summary>
public partial class BaseChipController
{
    /// <summary>The stakes on all spots together.</summary>
    /// <remarks>The total bet panel reads it in every frame, so it makes no copy of the spots.</remarks>
    public virtual long TotalBet
    {
        get
        {
            var total = 0m;
            for (var i = 0; i < Children.Count; i++)
            {
                total += Children[i] is BetSpot spot ? spot.Amount : 0;
            }

            return MoneyMath.Bounded(total);
        }
    }

    /// <summary>Flies chips from the player onto a spot, where they and any already there become one stack.</summary>
    public Wait Bet(BetSpot spot, long money, Vector2? from = null)
    {
        var added = GetListChipFromMoney(money);
        AnimMoveChip(added, spot.Position, from ?? StartPos, firstLevel: Math.Min(spot.Stake.Count, MAX_CHIP_PER_POS));
        spot.Stake.AddRange(added);
        spot.Show(spot.Amount.Plus(money), spot.Winnings);
        spot.StopMotions();
        return spot.After(FlightTime(added.Count) * Speed, () => Restack(spot, spot.Amount));
    }

    /// <summary>Makes a bet of several equal stacks on an empty spot, one on each place.</summary>
    public void BetStacks(BetSpot spot, long each, IReadOnlyList<Vector2> places, float gap)
    {
        spot.Stake.AddRange(places.SelectMany((place, index) => AddChip(StartPos, place, each, index * gap)));
        spot.Show(each.Times(places.Count), spot.Winnings);
    }

    /// <summary>Makes a spot's stake one stack of the given amount, without a flight.</summary>
    public void Restack(BetSpot spot, long money)
    {
        spot.StopMotions();
        spot.Stake.ForEach(chip => chip.Hide());
        spot.Stake.Clear();
        spot.Stake.AddRange(AddChipAtPosNoAnimMove(spot.Position, money));
        spot.Show(money, spot.Winnings);
    }

    /// <summary>Lays the dealer's chips beside a bet, or <paramref name="at"/> a place of their own.</summary>
    public Wait Pay(BetSpot spot, long winnings, Vector2? at = null) => Pay(spot, winnings, at, spot.Winnings.Plus(winnings));

    /// <summary>Lays a stack of the dealer's chips for a bet whose label says that it has won <paramref name="winnings"/> in all. At long odds the stacks show only a part of a win.</summary>
    public Wait Pay(BetSpot spot, long chips, Vector2? at, long winnings)
    {
        var paid = AddChipWin(chips, at ?? spot.Position, autoDiff: at is null);
        spot.Paid.AddRange(paid);
        spot.Show(spot.Amount, winnings);
        return After(paid.Count > 0 ? FlightTime(paid.Count) * Speed : 0);
    }

    /// <summary>Pays a bet at odds: one stack on each place, front ones first, all of which belong to the spot.</summary>
    public Wait PayStacks(BetSpot spot, long each, IEnumerable<Vector2> places) => Wait.All(places.Select(place => Pay(spot, each, place)));

    /// <summary>Gives a spot's chips to the player.</summary>
    public Wait Return(BetSpot spot, bool isWinChip = false) => MoveListChipToUser(spot.Release(), isWinChip);

    /// <summary>Gives a spot's chips to the dealer.</summary>
    public Wait Collect(BetSpot spot) => MoveListChipToDealer(spot.Release());

    /// <summary>Gives the dealer every stake on the table; what was paid beside the bets stays for the player.</summary>
    public Wait CollectStakes() => MoveListChipToDealer([.. Spots.SelectMany(spot => spot.ReleaseStake())]);

    /// <summary>Leaves a bet that has won where it lies, stake and winnings, as the player's chips until the table is swept.</summary>
    public void Settle(BetSpot spot) => spot.Settle();

    /// <summary>Takes every chip that lies on the table now, and none that come later.</summary>
    public Wait MoveAllChipToUser(bool isWinChip) => MoveListChipToUser(ReleaseAll(), isWinChip);

    public Wait MoveAllChipToDealer() => MoveListChipToDealer(ReleaseAll());

    private List<ChipItem> ReleaseAll()
    {
        foreach (var spot in Spots)
        {
            spot.Release();
        }

        return [.. ChipsInPlay.OrderBy(chip => chip.SiblingIndex)];
    }
}
