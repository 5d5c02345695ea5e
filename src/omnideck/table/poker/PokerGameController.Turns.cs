using Omnideck.Table.Poker.Computers;
using Omnideck.Table.Poker.Views;
using static Omnideck.Table.Poker.Stud5Action;

namespace Omnideck.Table.Poker;

/// <summary>One player's turn.</summary>
public abstract partial class PokerGameController
{
    /// <summary>The answer to the turn that is being shown.</summary>
    private PlayerMove? _move;

    /// <summary>True from a computer's decision until it acts on it.</summary>
    public bool IsComputerThinking { get; private set; }

    /// <summary>Whether a user who has folded may cut the hand short.</summary>
    protected abstract bool OffersRestart { get; }

    protected abstract void FoldCards(int seat);

    private IEnumerable<Wait> AnimTurn(PokerTurn turn)
    {
        _move = null;
        Seats[turn.Seat].Timeline.StartCountDown(Server.Options.TurnDuration, Server.Options.TurnDuration);
        yield return Play(turn.Seat == Stud5Player.UserID ? AwaitUser(turn) : AwaitComputer(turn));
        if (_move is not { } move)
        {
            yield break;
        }

        Seats.ShowPlayerAction(move);
        if (move is { Seat: Stud5Player.UserID, Action: FOLD })
        {
            Reporter?.ReportFold();
            _restart.Offer(OffersRestart ? Choice.Forward("Restart", OnClickRestartNow) : null);
            _restart.Alpha = 0;
            _restart.FadeTo(1, Timings.ShowButtons);
        }

        yield return Wait.Seconds(Timings.AfterAction);
        if (move.Action == FOLD)
        {
            yield return Wait.Seconds(Timings.BeforeFoldingCards);
            FoldCards(move.Seat);
            Seats[move.Seat].ShowFoldEffect();
            yield return Wait.Seconds(Timings.ChipFlight);
        }
    }

    private IEnumerable<Wait> AwaitComputer(PokerTurn turn)
    {
        Seats[turn.Seat].ShowEmoticon(EmoticonType.COM_PRE_ACTION);

        // The decision gets a step to itself.
        yield return Wait.Frame;
        ComputerMove? decided = null;
        yield return Play(Server.RequestComAutoAction(turn, Timings.Speed, move => decided = move));
        var (action, money, thinkTime) = decided!;
        IsComputerThinking = true;
        yield return Wait.Seconds(thinkTime);
        IsComputerThinking = false;
        _move = Server.RequestAction(turn.Seat, action, money);
    }

    /// <summary>When the time runs out, the user checks if that is free and otherwise folds. Time under a shared panel, such as the rules, does not count.</summary>
    private IEnumerable<Wait> AwaitUser(PokerTurn turn)
    {
        SoundManager.PlayMyTurnSound();
        ShowButton(turn);
        for (float left = Server.Options.TurnDuration; _move is null && left > 0; left -= ClockDelta(this))
        {
            yield return Wait.Frame;
        }

        Act(turn.Actions.Contains(CHECK) ? CHECK : FOLD);
    }

    /// <summary>Only the first answer to a turn counts.</summary>
    private void Act(Stud5Action action, long money = 0)
    {
        _move ??= Server.RequestAction(Stud5Player.UserID, action, money);
        Buttons.HideAll();
        RaisePanel.Dismiss();
    }

    /// <summary>A bet or raise opens the raise panel, and while that is open its button confirms the amount.</summary>
    private void ShowButton(PokerTurn turn)
    {
        var choices = turn.Actions.OrderBy(action => action is BET or RAISE).Select(action => action switch
        {
            FOLD => Choice.Fold(() => Act(FOLD)),
            BET or RAISE when RaisePanel.IsOpen => new Choice("Confirm", () => Act(action, RaisePanel.GetCurrentRaiseValue())),
            BET or RAISE => new Choice(Stud5AcitonItem.CaptionOf(action), () => OnClickRaise(turn)),
            _ => new Choice(Stud5AcitonItem.CaptionOf(action), () => Act(action)),
        }).ToArray();
        Buttons.Offer([.. choices[..^1], choices[^1] with { Kind = ButtonKind.Forward }]);
        Buttons.Alpha = RaisePanel.IsOpen ? 1 : 0;
        Buttons.FadeTo(1, Timings.ShowButtons);
    }

    private void OnClickRaise(PokerTurn turn)
    {
        RaisePanel.Show(turn, Server.Options.Stake, Server.User.MoneyLeft);
        ShowButton(turn);
    }

    private void OnClickCancelRaise()
    {
        RaisePanel.Dismiss();
        if (Server.Turn is { Seat: Stud5Player.UserID } turn)
        {
            ShowButton(turn);
        }
    }
}
