namespace Omnideck.Table.Poker.Views;

/// <summary>All the pots as one heap in the middle, from which each winner's share is counted out in turn.</summary>
public sealed class Stud5PotController : Node
{
    private const int CountSteps = 10;
    private const float ShareOffset = 230;
    private const float ArrivalScale = 0.4f;
    private const float TossTime = 0.3f;

    private readonly PokerTimings _timings;
    private readonly Stud5PotWinItem _pot;
    private readonly Stud5PotWinItem _share;

    public Stud5PotController(PokerTimings timings)
    {
        (_timings, Order) = (timings, PokerLayout.ChipOrder);
        _pot = Add(new Stud5PotWinItem(timings).At(PokerLayout.Pot).Hidden());
        _share = Add(new Stud5PotWinItem(timings).Hidden());
    }

    public void UpdateMoney(long money) => _pot.UpdateChip(money, willDoAnim: true);

    public Wait MoveMoneyFromPotToSeat(long money, Stud5Seat seat) => StartRoutine(AnimMoveMoneyFromPotToSeat(money, seat.Place.Avatar));

    public void Dismiss()
    {
        StopMotions();
        _share.StopMotions();
        _pot.UpdateChip(0, willDoAnim: false);
        _share.UpdateChip(0, willDoAnim: false);
    }

    /// <summary>Counts the money out of the pot and sends it to the seat, in a second and a chip's flight all told.</summary>
    private IEnumerable<Wait> AnimMoveMoneyFromPotToSeat(long money, Vector2 seat)
    {
        var total = _pot.Money;
        _share.At(PokerLayout.Pot + new Vector2(Math.Sign(seat.X) * ShareOffset, 0)).Scaled(1);
        for (var step = 1; step <= CountSteps; step++)
        {
            var counted = money.Times((decimal)step / CountSteps);
            TossChip(counted - _share.Money);
            _pot.UpdateChip(total - counted, willDoAnim: false);
            _share.UpdateChip(counted, willDoAnim: false);
            yield return Wait.Seconds((_timings.Beat - _timings.Fade) / CountSteps);
        }

        yield return Wait.Seconds(_timings.Fade);
        _share.ScaleTo(ArrivalScale, _timings.ChipFlight);
        yield return _share.MoveTo(seat, _timings.ChipFlight);
        _share.UpdateChip(0, willDoAnim: false);
    }

    /// <summary>One chip flies from the pot to the share, for all that a step counts out.</summary>
    private void TossChip(long money)
    {
        if (money > 0)
        {
            var picture = ChipArt.Stacked(BaseChipController.Split(money).First());
            var chip = Add(new Sprite(picture).At(_pot.Position + Stud5PotWinItem.Heap).Scaled(Stud5ChipController.PotChipScale));
            chip.MoveTo(_share.Position + Stud5PotWinItem.Heap, TossTime * _timings.Speed).Then(chip.Destroy);
        }
    }
}
