using Omnideck.Table.Poker.Computers;

namespace Omnideck.Table.Poker.Views;

/// <summary>The seats of a hand, and the shade that falls on all but its winner.</summary>
public sealed class Stud5SeatController : Node
{
    private const float FadeTime = 0.5f;
    private const float SeatGap = FadeTime / 12;

    private readonly List<Stud5Seat> _listSeat = [];
    private readonly Mask _shade = new(Color.Black.Faded(0.45f)) { Order = PokerLayout.ShadeOrder, Alpha = 0, Active = false };
    private readonly PokerTimings _timings;
    private readonly int _firstAvatar;

    /// <param name="firstAvatar">The portrait of seat 1, so that each game has its own regulars.</param>
    public Stud5SeatController(PokerTimings timings, int firstAvatar)
    {
        (_timings, _firstAvatar) = (timings, firstAvatar);
        Add(_shade);
    }

    public Stud5Seat this[int seat] => _listSeat[seat];

    /// <summary>Seats the players one after another, with the chips that they had before the antes or blinds.</summary>
    /// <param name="places">Where they sit, one place each.</param>
    public void UpdateAllSeat(IReadOnlyList<Stud5Player> players, IReadOnlyList<PlayerMove> forcedBets, IReadOnlyList<SeatPlace> places)
    {
        _listSeat.ForEach(seat => seat.Destroy());
        _listSeat.Clear();
        foreach (var (player, place) in players.Zip(places))
        {
            var seat = Add(new Stud5Seat(player, place, new AvatarArt(player.IsUser ? 0 : _firstAvatar + player.ID - 1), _timings) { Alpha = 0 });
            seat.SetStack(forcedBets.FirstOrDefault(bet => bet.Seat == player.ID) is { } posted ? posted.MoneyLeft + posted.RoundBet : player.MoneyLeft);
            seat.FadeTo(1, FadeTime * _timings.Speed).Delayed(player.ID * SeatGap);
            _listSeat.Add(seat);
        }
    }

    /// <summary>Shows an action, and what every computer makes of it.</summary>
    public void ShowPlayerAction(PlayerMove move)
    {
        _listSeat[move.Seat].ShowAction(move);
        foreach (var (index, seat) in _listSeat.Index().Skip(1))
        {
            seat.ShowEmoticon(move.Seat == Stud5Player.UserID
                ? Reactions.GetEmoTypePostActionComForPlayer(move.Action)
                : Reactions.GetEmoTypePostActionComForOtherCom(move.Action, mustPlay: index == move.Seat));
        }
    }

    /// <summary>Takes away what the betting round left around the seats: badges, turn rings, captions and faces. A fold or an all-in still shows.</summary>
    public void ClearAllSeatEffect() => _listSeat.ForEach(seat => seat.DismissAllEffect());

    public Wait MoveActionItemsToPot()
    {
        _listSeat.ForEach(seat => seat.ActionItem.MoveToPot());
        return Wait.Seconds(_timings.Fade + _timings.ChipFlight);
    }

    public Wait ShowWinPlayer(int seatPos)
    {
        _listSeat.ForEach(seat => seat.DoNormalEffect());
        _listSeat[seatPos].DoHightLightWin();
        _shade.Active = true;
        return _shade.FadeTo(1, FadeTime * _timings.Speed);
    }

    public void HideBlackMask() => _shade.FadeTo(0, FadeTime * _timings.Speed).Then(() => _shade.Active = false);

    /// <summary>Stills the seats at once, and lets them fade.</summary>
    public Wait DismissAllSeat()
    {
        foreach (var seat in _listSeat)
        {
            seat.Timeline.Dismiss();
            seat.FadeTo(0, FadeTime * _timings.Speed).Then(() => seat.Active = false);
        }

        return Wait.Seconds(FadeTime * _timings.Speed);
    }
}
